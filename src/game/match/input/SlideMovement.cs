/*
 * A tap stores the starting position and lets the body move; each physics step then turns the
 * slide since the previous step into a velocity, until a release stops the body.
 */
namespace Rimshot.Game.Match.Input;

/// <summary>Slides a body sideways by as much as the held pointer slides.</summary>
public sealed class SlideMovement(SlideControl slideControl, Body body) : Component
{
    private bool _shouldMove;
    private float _previousSlidePosition;

    protected override void OnCreate()
    {
        slideControl.MouseTapEvent += position => (_shouldMove, _previousSlidePosition) = (true, position);
        slideControl.MouseReleaseEvent += _ => (_shouldMove, body.Velocity) = (false, Vector3.Zero);
    }

    protected override void OnPhysicsStep()
    {
        if (!_shouldMove)
            return;
        var currentSlidePosition = slideControl.GetCurrentSlidePosition();
        // Dividing by the step's length makes the body cover the slide in one step: 0.1 over 0.02
        // seconds gives a velocity of 5.
        body.Velocity = Vector3.Right * (currentSlidePosition - _previousSlidePosition) / Time.PhysicsStep;
        _previousSlidePosition = currentSlidePosition;
    }
}
