/*
 * Builds an unlit face of eyes, crosses and mouth, and settles in each late frame which mood it
 * shows and how far it blinks. The whites, pupils and crosses hang under one object, so scaling
 * that object squashes them together while the mouth stays still. CharacterMoves writes the
 * lasting mood from its poses, and Flash lays a passing one over it until a set time. Both reach
 * the screen through Show, which does nothing while the mood stays the same.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models.Character;

/// <summary>Big blinking eyes and a mouth. An eye looks along its own +z, and straight at the camera when it is not turned.</summary>
public sealed class CharacterFace : Component
{
    private const float EyeRadius = 0.245f;
    private const float BlinkSeconds = 0.16f;
    private static readonly Vector3 EyeOffset = new(0.26f, 0, -0.6f);
    /// <summary>
    /// One mesh per mood, baked once and shared between faces. A mood added to the enum without an
    /// arm in Mouth gets the flat line with a tongue.
    /// </summary>
    private static readonly Dictionary<Mood, Mesh> Mouths = Enum.GetValues<Mood>().ToDictionary(mood => mood, mood => Mouth(mood).ToMesh());

    private readonly SceneObject _lids = Toy.Unlit("Eye Whites", Toy.Bake(Whites), new(0, 1.08f, 0));
    private readonly SceneObject _crosses = Toy.Unlit("Crosses", Toy.Bake(Crosses));
    private readonly SceneObject _mouth = Toy.Unlit("Mouth", Mouths[Mood.Content]);
    private (Mood Mood, float Until) _passing;
    private Mood? _shown;
    private float _untilBlink = 1;

    private CharacterFace()
    {
        Eyes = _lids.AddChild("Eyes");
        Eyes.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        // The parent's half turn flips x and z, so (0.26, 0, 0.6) here ends up at (-0.26, 0,
        // -0.6), over the left white.
        LeftEye = Eyes.AddChild(Toy.Unlit("Left Eye", Toy.Bake(Pupil), EyeOffset * new Vector3(1, 1, -1))).Transform;
        RightEye = Eyes.AddChild(Toy.Unlit("Right Eye", Toy.Bake(Pupil), -EyeOffset)).Transform;
        _lids.AddChild(_crosses);
    }

    /// <summary>The parent of both eyes. It faces the camera, so its +x is the screen's left.</summary>
    public SceneObject Eyes { get; }

    public Transform LeftEye { get; }

    public Transform RightEye { get; }

    /// <summary>The lasting mood.</summary>
    public Mood Mood { get; set; }

    /// <summary>Shows another mood for some scaled time.</summary>
    public void Flash(Mood mood, float seconds) => _passing = (mood, Time.Now + seconds);

    internal static CharacterFace Create()
    {
        var face = new CharacterFace();
        new SceneObject("Face").WithChildren(face._lids, face._mouth).With(face);
        // Sets the first mouth and hides the crosses, which would otherwise show over the eyes
        // until the first late frame.
        face.Show(Mood.Content);
        return face;
    }

    protected override void OnLateFrame()
    {
        // A passing mood never covers a knock-out, even if its time is still running.
        Show(Time.Now < _passing.Until && Mood != Mood.KnockedOut ? _passing.Mood : Mood);
        _untilBlink -= Time.UnscaledDelta;
        if (_untilBlink > 0)
            return;

        // The timer runs on below zero to measure the blink: 0.08 seconds past it gives 0.5 and a
        // height of 0.15. The clamp makes a long frame end on exactly 1, where the lids are fully
        // open again.
        var blink = Scalar.Clamp01(-_untilBlink / BlinkSeconds);
        _lids.Transform.LocalScale = new Vector3(1, 1 - 0.85f * float.SinPi(blink), 1);
        if (blink >= 1)
            _untilBlink = 2 + 3 * CosmeticRng.Current.Value;
    }

    private static Shape Whites() =>
        (Shape.Dome(EyeRadius, 14).Turned(x: -90).Shaded(new(0, 0.6f, -1), Color.Hex(0xb4bce8))
            + Shape.Lathe(Outline.Of(EyeRadius, -0.2f, EyeRadius + 0.028f, 0, 0, 0.01f), 14).Turned(x: -90).Painted(Theme.Ink))
        .Turned(y: -18).At(EyeOffset).Mirrored();

    private static Shape Pupil() =>
        Shape.Dome(0.135f, 12).Turned(x: 90).Scaled(1, 1.1f, 0.5f).At(0, 0, EyeRadius - 0.035f).Painted(Theme.Ink)
        + Shape.Disc(0.045f, 8).Turned(y: 180).At(0.045f, 0.06f, EyeRadius + 0.035f);

    /// <summary>
    /// The first mirroring crosses the bar with its own reflection while it is still centred; the
    /// second, after the move, copies the cross to the other eye.
    /// </summary>
    private static Shape Crosses() =>
        Shape.Quad(0.36f, 0.08f).Turned(z: 45).Mirrored().At(EyeOffset + Vector3.Back * 0.27f).Mirrored().Painted(Theme.Ink);

    private static Shape Mouth(Mood mood)
    {
        var tongue = Shape.Disc(0.1f, 10).Painted(0xff8fa8);
        var mouth = mood switch
        {
            Mood.Content => Open(0.17f, 0.15f) + tongue.Scaled(0.85f, 0.42f, 1).At(0, -0.1f, -0.03f),
            Mood.Delighted => Open(0.25f, 0.27f) + tongue.Scaled(1.3f, 0.8f, 1).At(0, -0.17f, -0.04f),
            Mood.Dizzy => Shape.Stroke(Outline.Trace(12, t => new Vector2(0.44f * t - 0.22f, 0.04f * Toy.Wave(2 * t) - 0.08f)), 0.06f)
                .Painted(Theme.Ink),
            _ => Shape.Quad(0.36f, 0.06f).At(0, -0.04f).Painted(Theme.Ink) + tongue.At(0.07f, -0.14f, -0.01f),
        };
        // Bends the flat mouth back around the head: z is -0.68 in the middle and about -0.64 at x
        // = 0.25.
        return mouth.Warped(point => point + new Vector3(0, 0.74f, 0.6f * point.X * point.X - CharacterModel.Radius - 0.03f));

        static Shape Open(float width, float depth) => Shape.Flat(Outline.Arc(1, 180, 360, 8)).Scaled(width, depth, 1).Painted(Theme.Ink);
    }

    private void Show(Mood mood)
    {
        if (mood == _shown)
            return;
        _shown = mood;
        _mouth.Require<MeshRenderer>().Mesh = Mouths[mood];
        _crosses.SetActive(mood == Mood.KnockedOut);
        LeftEye.SceneObject.SetActive(mood != Mood.KnockedOut);
        RightEye.SceneObject.SetActive(mood != Mood.KnockedOut);
    }
}
