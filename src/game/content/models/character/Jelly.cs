namespace Rimshot.Game.Content.Models.Character;

/// <summary>Makes its object wobble by watching it move: it squashes on landing, sways when shoved and pops after a teleport.</summary>
public sealed class Jelly : Component
{
    private const float Stiffness = 260;
    private const float Damping = 11;
    private const float TeleportDistance = 1.2f;

    // x is the sideways lean and y the stretch.
    private Vector2 _strain;
    private Vector2 _strainSpeed;
    private Vector3 _position;
    private Vector2 _velocity;

    /// <summary>Sets it wobbling. About 5 is a hearty squash; a negative strength stretches first.</summary>
    public void Poke(float strength) => _strainSpeed.Y -= strength;

    protected override void OnEnable() => (_position, _velocity) = (Transform.Position, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var step = (Transform.Position - _position).XY;
        _position = Transform.Position;
        if (step.Length() > TeleportDistance)
        {
            (_strain.Y, _velocity) = (0.35f, Vector2.Zero);
        }
        else if (Time.Delta > 0)
        {
            var jolt = step / Time.Delta - _velocity;
            _velocity += jolt;
            _strainSpeed += Vector2.Clamp(jolt * new Vector2(0.3f, -0.4f), new(-6), new(6));
        }

        // Real time, so that the pop after a tap is not lost in the slow motion that the tap starts.
        var seconds = MathF.Min(Time.UnscaledDelta, 1 / 30f);
        _strainSpeed -= (Stiffness * _strain + Damping * _strainSpeed) * seconds;
        _strain = Vector2.Clamp(_strain + _strainSpeed * seconds, new(-0.35f), new(0.35f));

        var girth = 1 / MathF.Sqrt(1 + _strain.Y);
        Transform.LocalScale = new Vector3(girth, 1 + _strain.Y, girth);
        Transform.LocalRotation = Quaternion.Euler(0, 0, 50 * _strain.X);
    }
}
