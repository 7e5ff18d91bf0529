/*
 * Holds a trauma level that stress raises and each frame lowers. The first frame stores the rest
 * pose and a random seed. Every frame after that builds the pose anew from the rest pose and some
 * noise, so the offsets never add up over time.
 */
namespace Rimshot.Game.Match.Feedback;

/// <summary>
/// Shakes its object while it has trauma, which wears off. It rewrites the local pose every frame, so give it an object of its own.
/// </summary>
public sealed class ShakeableTransform(
    float frequency = 25,
    Vector3? maximumTranslationShake = null,
    Vector3? maximumAngularShake = null,
    float recoverySpeed = 1.5f,
    float traumaExponent = 2,
    float smallTrauma = 0.3f,
    float middleTrauma = 0.6f,
    float bigTrauma = 1,
    bool ignoreTimeScale = false) : Component
{
    private readonly Vector3 _maximumTranslationShake = maximumTranslationShake ?? new Vector3(0.5f);
    private readonly Vector3 _maximumAngularShake = maximumAngularShake ?? new Vector3(2);
    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    private float _seed;

    /// <summary>
    /// The clamp in the setter spares callers any check: 0.6 + 0.6 stays at 1, and the decay stops
    /// at 0.
    /// </summary>
    public float Trauma { get; private set => field = Scalar.Clamp01(value); }

    public void AddSmallTrauma() => InduceStress(smallTrauma);

    public void AddMiddleTrauma() => InduceStress(middleTrauma);

    public void AddBigTrauma() => InduceStress(bigTrauma);

    public void InduceStress(float stress) => Trauma += stress;

    protected override void OnFirstFrame() =>
        (_initialPosition, _initialRotation, _seed) = (Transform.LocalPosition, Transform.LocalRotation, CosmeticRng.Current.Value);

    protected override void OnFrame()
    {
        // With an exponent of 2, half the trauma gives a quarter of the shake, so it dies away
        // softly.
        var shake = MathF.Pow(Trauma, traumaExponent);
        var t = Time.Now;
        // Each axis has a channel of its own, so that the axes do not move in step.
        var offset = new Vector3(Wobble(0, t + 10), Wobble(1, t + 20), Wobble(2, t + 30));
        var turn = new Vector3(Wobble(3, t), Wobble(4, t), Wobble(5, t));
        Transform.LocalPosition = _initialPosition + shake * _maximumTranslationShake * offset;
        Transform.LocalRotation = _initialRotation * Quaternion.Euler(shake * _maximumAngularShake * turn);
        // At 1.5 a second, full trauma lasts two thirds of a second.
        Trauma -= recoverySpeed * (ignoreTimeScale ? Time.UnscaledDelta : Time.Delta);
    }

    private float Wobble(int channel, float time) => 2 * Noise.At(_seed + channel, time * frequency) - 1;
}
