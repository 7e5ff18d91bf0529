using static Rimshot.Game.Content.Models.Toy;

namespace Rimshot.Game.Content.Models.Court;

/// <summary>What lies beyond the court: a landscape, the sun, drifting clouds and a few birds. It can also stand alone.</summary>
public sealed class Backdrop(CourtTheme theme) : Drawable
{
    private const float SkyWidth = 24;
    private const float SkyHeight = 30;

    /// <summary>The landscape's nearest layer, of plants, is round; those beyond it are flat.</summary>
    private const float FlatFrom = 17;

    /// <summary>Between the birds and the clouds: the flat layers lie either side of it, in front of the clouds or behind the sun.</summary>
    private const float Parting = 66;

    private static readonly Vector3 Eye = new(0, 0.5f, -30);

    private readonly Instance[] _clouds = new Instance[9];
    private readonly Instance[] _birds = new Instance[3];

    // Nothing passes behind the backdrop, so it is painted from far to near without depth: its parts, and the layers within each.
    private readonly Material _solid = new(Color.White) { IsLit = false, IsBackdrop = true };
    private readonly Material _glow = new(Color.White) { IsLit = false, IsBackdrop = true, Blend = Blend.Alpha };

    private (CourtTheme Theme, Mesh Near, Mesh Beyond)? _landscape;

    public CourtTheme Theme { get; set; } = theme;

    public override void Draw(DrawList list)
    {
        if (!ReferenceEquals(_landscape?.Theme, Theme))
        {
            var (front, back) = Landscape(Theme);
            _landscape = (Theme, front, back);
        }

        var (_, near, beyond) = _landscape.Value;
        list.Add(near, _solid, Transform.LocalToWorld);
        if (beyond.Indices.Length > 0)
            list.Add(beyond, _solid, Transform.LocalToWorld);
        list.Add(Bake(Sun), _glow, [new Instance(Far(new(-3.6f, 6.6f), 1, 150), Theme.Sun)]);
        for (var i = 0; i < _birds.Length; i++)
        {
            var flap = Matrix4x4.CreateScale(1, 0.8f + 0.5f * Wave(1.3f * Time.Now + 0.3f * i), 1);
            _birds[i] = new Instance(
                flap * Far(new(Drift(0.3f - 0.03f * i, 0.45f), 3.4f + Scatter(i, 4, -0.5f, 0.5f)), 0.24f, 62), Theme.Cloud);
        }

        list.Add(Bake(Bird), _solid, _birds);

        // The clouds repeat upwards, so that a climbing camera never runs out of them. The fourth rung is the scoreboard's.
        const float depth = 70;
        var climb = (list.Camera.Transform.Position.Y - Transform.Position.Y - Eye.Y) / Magnification(depth);
        for (var i = 0; i < _clouds.Length; i++)
        {
            var height = 2.6f + 3 * (i < 3 ? i : i + 1);
            height += SkyHeight * MathF.Max(MathF.Round((climb - height) / SkyHeight), 0);
            var place = new Vector2(Drift(i * 0.39f + 0.2f, Scatter(i, 1, 0.08f, 0.2f)), height);
            _clouds[i] = new Instance(Far(place, Scatter(i, 2, 0.65f, 1.15f), depth), Theme.Cloud);
        }

        list.Add(Bake(Cloud), _solid, _clouds);
    }

    /// <summary>
    /// A theme's landscape, in front of the clouds and beyond them, baked on first use by whichever thread comes first. A bonus game's
    /// place that is one of the courts in other colours has that court's landscape, and shares its meshes.
    /// </summary>
    public static (Mesh Near, Mesh Beyond) Landscape(CourtTheme theme) => (
        Bake(theme.Landscape, static land => Painted(land, isBeyond: false)),
        Bake(theme.Landscape, static land => Painted(land, isBeyond: true)));

    /// <summary>Sends a shape back to a depth and enlarges it to match, so that the court's camera sees it where it was modelled.</summary>
    internal static Shape Recede(Shape shape, float depth) => shape.At(0, -Eye.Y).Scaled(Magnification(depth)).At(0, Eye.Y, depth);

    private static float Magnification(float depth) => 1 - depth / Eye.Z;

    private static float Drift(float start, float speed) => Scalar.Repeat(start * SkyWidth + speed * Time.Now, SkyWidth) - SkyWidth / 2;

    /// <summary>The landscape's layers beyond the clouds, or those in front of them, in the order of painting.</summary>
    private static Shape Painted(Func<Shape> land, bool isBeyond)
    {
        var landscape = land();
        var flat = landscape.Where(point => point.Z >= FlatFrom && point.Z >= Parting == isBeyond).BackToFront(Vector3.Forward);
        return isBeyond ? flat : flat + landscape.Where(point => point.Z < FlatFrom);
    }

    private static Shape Sun() =>
        Shape.Disc(1.25f, 32)
        + Shape.Ring(1.25f, 1.7f).Painted(Color.White.WithAlpha(0.35f))
        + Shape.Ring(1.7f, 2.3f).Painted(Color.White.WithAlpha(0.14f));

    private static Shape Cloud()
    {
        var puffs = Shape.Join(Puff(-1.25f, 0.55f), Puff(-0.45f, 0.95f), Puff(0.55f, 0.72f), Puff(1.3f, 0.45f));
        return puffs.Painted(point => Color.Lerp(Color.Hex(0xdde6fb), Color.White, point.Y * 1.2f));

        static Shape Puff(float x, float radius) =>
            Shape.Flat(Outline.Arc(radius, 0, 360, 20)).At(x, radius * 0.75f).Warped(point => point with { Y = MathF.Max(point.Y, 0) });
    }

    private static Shape Bird() => Shape.Flat(Outline.Of(0, 0, 0.45f, 0.42f, 1, 0.3f, 0.45f, 0.58f, 0, 0.22f)).Mirrored();

    private Matrix4x4 Far(Vector2 place, float size, float depth) =>
        Matrix4x4.CreateScale(size * Magnification(depth))
        * Matrix4x4.CreateTranslation(((place - Eye.XY) * Magnification(depth) + Eye.XY).WithZ(depth))
        * Transform.LocalToWorld;
}
