/*
 * Builds an Animator whose clips pose a merge piece by formula from the clip's progress.
 * Animator() names the states and the ways between them; the clips all go through Pose, which
 * rewrites the rig's position, scale and rotation and the trimmings' visibility, so one state
 * leaves nothing of these behind for the next. The lid is the exception: only Burst turns it.
 * Because Pose overwrites the rig, a lasting offset or scale belongs on a child of it.
 */
using ZorbinMetaGame;

namespace Rimshot.Game.Content.Models.Merge;

/// <summary>How things move on the merge board: they drop in, tremble at their twin, whirl together and spring up renewed.</summary>
/// <param name="rig">Holds the model, and stands on the origin at rest.</param>
/// <param name="trimmings">Shadow and level tag, which are only shown while the piece is at its place.</param>
/// <param name="lid">A chest's lid.</param>
public sealed class PieceMoves(Transform rig, SceneObject trimmings, Transform? lid = null)
{
    public const float LongMergeSeconds = 0.9f;
    public const float ShortMergeSeconds = 0.26f;
    public const float CupPopSeconds = 0.4f;

    /// <summary>
    /// Height by seconds, not by clip progress: up to 2 at 0.25 s, down at 0.5 s, then a hop of
    /// 0.22 that ends at 0.6 s.
    /// </summary>
    private static readonly Curve Fall = Curve.Linear(
        (0, 0), (0.12f, 1.5f), (0.25f, 2), (0.38f, 1.5f), (0.5f, 0), (0.55f, 0.22f), (0.6f, 0));
    private static readonly Curve FallSquash = Curve.Smooth(
        (0, -0.2f), (0.25f, 0), (0.47f, -0.15f), (0.52f, 0.25f), (0.58f, -0.05f), (0.64f, 0.14f), (0.8f, 0));
    private static readonly Curve Orbit = Curve.Smooth((0, 0.3f), (0.35f, 1), (0.7f, 0.85f), (1, 0));

    private readonly float _phase = CosmeticRng.Current.Value;

    /// <summary>
    /// States are linked by name, so a rename must reach each then, to and from as well. Shaking
    /// starts only from Idle, so a piece still in Spawn has to finish that first.
    /// </summary>
    public Animator Animator() => new Animator()
        .State("Idle", Clip.Loop(2.2f, t => Pose(squash: 0.025f * Toy.Wave(t + _phase))))
        .State("Shake", Clip.Loop(0.22f, t => Pose(Vector3.Up * 0.08f, scale: 1.1f, roll: 9 * Toy.Wave(t))))
        .State("Spawn", Clip.Once(0.8f, t => Drop(0.8f * t)), then: "Idle")
        .State("MergeA", Whirl(LongMergeSeconds, side: 1, turns: 2.5f, height: 1.5f))
        .State("MergeB", Whirl(LongMergeSeconds, side: -1, turns: 2.5f, height: 1.5f))
        .State("LilMergeA", Whirl(ShortMergeSeconds, side: 1, turns: 0.2f, height: 0.5f))
        .State("LilMergeB", Whirl(ShortMergeSeconds, side: -1, turns: 0.2f, height: 0.5f))
        .State("MergeSpawn", Spring(fallSeconds: 0.3f, height: 1.5f, swell: 0.7f), then: "Idle")
        .State("LilMergeSpawn", Spring(fallSeconds: 0.2f, height: 0.5f, swell: 0.4f), then: "Idle")
        .State("TrowInGarbage", Clip.Once(SingleDragableObject.ThrowSeconds, Vanish))
        .State("OpenChest", Clip.Once(1, Burst))
        .State("UnCharge", Clip.Once(CupPopSeconds, t => Pose(squash: 0.35f * t, roll: 7 * Toy.Wave(4 * t))))
        .State("Pop", Spring(fallSeconds: 0.2f, height: 0.4f, swell: 0.25f), then: "Idle")
        .On("StartCharging", to: "Pop", from: "UnCharge")
        .On("StopCharging", to: "Pop", from: "Idle")
        .When(animator => animator.GetBool("IsShaking"), to: "Shake", from: "Idle")
        .When(animator => !animator.GetBool("IsShaking"), to: "Idle", from: "Shake");

    private void Pose(Vector3 position = default, float scale = 1, float squash = 0, float roll = 0, bool isAtPlace = true)
    {
        rig.LocalPosition = position;
        // Half of the height lost goes to width and half to depth: a squash of 0.2 gives 1.1, 0.8
        // and 1.1.
        rig.LocalScale = scale * new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2);
        rig.LocalRotation = Quaternion.AngleAxis(roll, Vector3.Forward);
        trimmings.SetActive(isAtPlace);
    }

    private void Drop(float seconds) =>
        Pose(
            Vector3.Up * Fall.Evaluate(seconds), Ease.OutBack.At(seconds / 0.25f), FallSquash.Evaluate(seconds), isAtPlace: seconds > 0.3f);

    private Clip Whirl(float seconds, int side, float turns, float height) => Clip.Once(seconds, t =>
    {
        // Squaring t makes the turn speed up: 2.5 turns stand at 225 degrees halfway and at 900 at
        // the end. A side of -1 negates the radius, which keeps the partner opposite.
        var around = Outline.Polar(360 * turns * t * t, side * Orbit.Evaluate(t));
        Pose(new Vector3(around.X, height * Ease.OutQuad.At(t), around.Y), 1 - 0.2f * t, isAtPlace: false);
    });

    /// <summary>
    /// For the merges, height equals that of the matching Whirl, 1.5 or 0.5, so the new piece
    /// starts where the old two met.
    /// </summary>
    private Clip Spring(float fallSeconds, float height, float swell) => Clip.Once(fallSeconds + 0.45f, t =>
    {
        // The last 0.45 s are the wobble after landing: with a fall of 0.3 s, the piece lands at t
        // = 0.4.
        var seconds = t * (fallSeconds + 0.45f);
        var (fall, rest) = (Scalar.Clamp01(seconds / fallSeconds), Scalar.InverseLerp(fallSeconds, fallSeconds + 0.45f, seconds));
        Pose(Vector3.Up * height * (1 - fall * fall * fall), 1 + swell * (1 - fall * fall), 0.35f * (1 - rest) * Toy.Wave(1.5f * rest));
    });

    private void Vanish(float t) => Pose(Vector3.Up * (0.5f - 1.6f * Ease.InBack.At(t)), 1 - 0.95f * t, roll: 40 * t, isAtPlace: false);

    private void Burst(float t)
    {
        // Strain grows to 1 towards t = 0.6 and then drops to 0 at once, shortly after the lid has
        // begun to turn at 0.55.
        var strain = t < 0.6f ? t / 0.6f : 0;
        Pose(scale: 1 + 0.15f * Scalar.Clamp01(t / 0.6f), squash: 0.2f * strain, roll: 10 * strain * Toy.Wave(9 * t));
        lid?.LocalEulerAngles = new Vector3(100 * Ease.OutBack.At(Scalar.InverseLerp(0.55f, 0.75f, t)), 0, 0);
    }
}
