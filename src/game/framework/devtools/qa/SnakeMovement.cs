/*
 * Moves the head forward each frame, then pulls each body part towards the one ahead of it. The
 * list of parts runs from head to tail with the head at index 0, and both growth and following
 * rely on that order. Pointer events shift the head sideways between frames, from the first frame
 * until the component is destroyed.
 */
namespace Rimshot.Game.Framework.DevTools.Qa;

/// <summary>
/// A movement prototype: a head that the pointer and the arrows steer, and a body that trails it. Q grows it and W speeds it up.
/// </summary>
/// <param name="beginSize">How many parts it starts with, the head included.</param>
public sealed class SnakeMovement(
    Transform head,
    Func<SceneObject> bodyTemplate,
    AbstractInputController mouseInputController,
    int beginSize = 0,
    float minDistance = 0.25f,
    float speed = 1,
    float rotationSpeed = 50) : Component
{
    private const float FrameTimeSmoothing = 0.2f;

    private readonly List<Transform> _bodyParts = [head];
    private Vector3 _prev;
    private float _smoothedDelta;

    public IReadOnlyList<Transform> BodyParts => _bodyParts;

    public void AddBodyPart()
    {
        // The new part starts exactly on the last one. At distance zero its follow factor is zero
        // too, so it waits there until the part ahead moves away.
        var part = SceneObject.AddChild(bodyTemplate()).Transform;
        (part.Position, part.Rotation) = (_bodyParts[^1].Position, _bodyParts[^1].Rotation);
        _bodyParts.Add(part);
    }

    protected override void OnFirstFrame()
    {
        _smoothedDelta = Time.Delta;
        mouseInputController.MouseMoveEvent += OnMouseMove;
        for (var i = 1; i < beginSize; i++)
            AddBodyPart();
    }

    protected override void OnFrame()
    {
        Move();
        // Tests for held, not pressed, so a part is added in every frame while Q is down.
        if (Keyboard.IsHeld(Key.Q))
            AddBodyPart();
    }

    protected override void OnDestroy() => mouseInputController.MouseMoveEvent -= OnMouseMove;

    /// <summary>Along the arc about the origin, with the distance from it changing evenly.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        // A point at the origin has no direction to turn from or to, so it takes the straight
        // line.
        if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
            return Vector3.Lerp(from, to, t);
        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
        return turn.Rotate(from.Normalized) * Scalar.Lerp(from.Length(), to.Length(), t);
    }

    private void OnMouseMove(Vector3 position)
    {
        head.Position += Vector3.Right * (_prev.X - position.X);
        _prev = position;
    }

    private void Move()
    {
        var currentSpeed = Keyboard.IsHeld(Key.W) ? speed * 2 : speed;
        _smoothedDelta = Scalar.Lerp(_smoothedDelta, Time.Delta, FrameTimeSmoothing);
        head.Position += head.Forward * currentSpeed * _smoothedDelta;
        if (Keyboard.HorizontalAxis != 0)
            head.Rotation = Quaternion.AngleAxis(rotationSpeed * Time.Delta * Keyboard.HorizontalAxis, Vector3.Up) * head.Rotation;

        for (var i = 1; i < _bodyParts.Count; i++)
        {
            // Working from the head back, each part follows a neighbour that has already moved in
            // this frame.
            var (part, ahead) = (_bodyParts[i], _bodyParts[i - 1]);
            // The further behind a part is, the larger its share of the gap: speed 1, a frame of
            // 0.02 s, distance 0.5 and minDistance 0.25 give 0.04. The cap of 0.5 keeps a long
            // frame from carrying it past the halfway point.
            var t = MathF.Min(currentSpeed * Time.Delta * Vector3.Distance(ahead.Position, part.Position) / minDistance, 0.5f);
            part.Position = Swing(part.Position, ahead.Position with { Y = head.Position.Y }, t);
            part.Rotation = Quaternion.Slerp(part.Rotation, ahead.Rotation, t);
        }
    }
}
