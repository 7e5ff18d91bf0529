/*
 * Turns a clip's progress, from 0 to 1, into a whole pose of body, hands and face. Animator wires
 * the pose methods into states, and each of them ends in Pose and Hands, which set absolute
 * values, so nothing lingers when one state gives way to another. The methods keep no state
 * between calls.
 */
using static Rimshot.Game.Content.Models.Toy;

namespace Rimshot.Game.Content.Models.Character;

/// <summary>
/// A character's animations. The triggers are "Moving" (idle, or a waddle while "Speed" is up), "Death", "Exited" (a cheer) and "Dancing",
/// which picks one of five dances by "DancingIndex".
/// </summary>
internal sealed class CharacterMoves(Transform body, Transform leftHand, Transform rightHand, CharacterFace face)
{
    /// <summary>
    /// Waddling starts above 1.5 but stops only below 0.75, so a speed that hovers around one
    /// threshold does not flicker between the two states.
    /// </summary>
    private const float WaddleSpeed = 1.5f;

    public Animator Animator()
    {
        var animator = new Animator(rest: Rest)
            .State("Moving", Clip.Loop(1.6f, Breathe))
            .State("Waddle", Clip.Loop(0.45f, Waddle))
            .State("Death", Clip.Once(0.6f, KeelOver))
            .State("Exited", Clip.Once(1.1f, Cheer), then: "Moving")
            .When(values => values.GetFloat("Speed") > WaddleSpeed, "Waddle", from: "Moving")
            .When(values => values.GetFloat("Speed") < WaddleSpeed / 2, "Moving", from: "Waddle");

        // The order is the meaning of "DancingIndex": 0 sways and 4 somersaults. Another number
        // matches no transition.
        Action<float>[] dances = [Sway, Cheer, Twirl, Disco, Somersault];
        foreach (var (index, dance) in dances.Index())
        {
            animator
                .State($"Dance {index}", Clip.Loop(1.2f, dance))
                .On("Dancing", $"Dance {index}", when: values => values.GetInteger("DancingIndex") == index);
        }

        return animator;
    }

    private static float Hop(float rounds) => MathF.Abs(float.SinPi(rounds));

    private void Rest()
    {
        Pose(Mood.Content);
        Hands(Vector2.Zero, Vector2.Zero);
    }

    private void Breathe(float t)
    {
        // The hands trail the body by 0.1 and 0.15 of the clip, which is 0.16 and 0.24 seconds.
        Pose(Mood.Content, stretch: 0.035f * Wave(2 * t), lean: 2 * Wave(t));
        Hands(new(0, 0.04f * Wave(2 * t - 0.2f)), new(0, 0.04f * Wave(2 * t - 0.3f)));
    }

    private void Waddle(float t)
    {
        Pose(Mood.Content, stretch: 0.05f, lean: 5 * Wave(t));
        Hands(new(0, 0.1f * Wave(t)), new(0, -0.1f * Wave(t)));
    }

    private void KeelOver(float t)
    {
        var fallen = Ease.OutBounce.At(t);
        // The body turns about its feet, so it is lifted by 0.6 to lie on the floor, not half in
        // it, and moved by 0.8 to keep its middle near where it stood.
        Pose(Mood.KnockedOut, new(0.8f * fallen, 0.6f * fallen), lean: 88 * fallen);
        Hands(new(-0.3f * fallen, -0.45f * fallen), new(0.2f * fallen, -0.45f * fallen));
    }

    private void Sway(float t)
    {
        Pose(Mood.Delighted, new(0.2f * Wave(t), 0.15f * Hop(2 * t)), 0.08f * Wave(4 * t), -16 * Wave(t));
        Hands(new(0.5f * Wave(t), 1.1f + 0.25f * Wave(t)), new(0.5f * Wave(t), 1.1f - 0.25f * Wave(t)));
    }

    private void Cheer(float t)
    {
        var hop = Hop(2 * t);
        Pose(Mood.Delighted, new(0, 0.7f * hop), 0.3f * hop - 0.18f);
        Hands(new(0, 1.9f * hop), new(0, 1.9f * hop));
    }

    private void Twirl(float t)
    {
        var hop = Hop(t);
        Pose(Mood.Delighted, new(0, 0.4f * hop), 0.1f * hop, turn: 360 * Ease.InOutQuad.At(t));
        Hands(new(-0.25f * hop, 0.9f * hop), new(0.25f * hop, 0.9f * hop));
    }

    private void Disco(float t)
    {
        // Doubling and clamping flattens the wave's crests, so the body holds each side for a
        // while.
        var beat = Math.Clamp(2 * Wave(t), -1, 1);
        Pose(Mood.Delighted, stretch: 0.09f * Wave(4 * t), lean: 10 * beat, turn: 25 * beat);
        Hands(new(-0.15f * beat, 0.6f + 0.8f * beat), new(-0.15f * beat, 0.6f - 0.8f * beat));
    }

    private void Somersault(float t)
    {
        var flight = Scalar.InverseLerp(0.25f, 1, t);
        var (angle, middle) = (360 * Ease.InOutSine.At(flight), CharacterModel.Height / 2);
        // The feet circle the body's middle, because the pivot is at the feet. Halfway through the
        // flight the middle is at 1.7 and the feet are above it at 2.6.
        var feet = new Vector2(0, middle + 0.8f * Hop(flight)) + Outline.Polar(angle - 90, middle);
        Pose(Mood.Delighted, feet, -0.25f * Hop(Scalar.InverseLerp(0, 0.25f, t)), angle);
        Hands(new(-0.2f, 1.3f * Hop(flight)), new(0.2f, 1.3f * Hop(flight)));
    }

    private void Pose(Mood mood, Vector2 offset = default, float stretch = 0, float lean = 0, float turn = 0)
    {
        // Overwrites a lasting mood set from elsewhere; Flash is the way to show one over a clip.
        face.Mood = mood;
        body.LocalPosition = offset.WithZ();
        body.LocalRotation = Quaternion.Euler(0, turn, lean);
        // Thins the body as it stretches, to keep its volume roughly: a stretch of 0.1 gives 0.95
        // * 1.1 * 0.95, about 0.99.
        body.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }

    private void Hands(Vector2 left, Vector2 right) => (leftHand.LocalPosition, rightHand.LocalPosition) = (left.WithZ(), right.WithZ());
}
