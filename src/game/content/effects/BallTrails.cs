/*
 * Builds each trail as a new scene object holding one or more trail renderers and, except for
 * Classic and Rainbow, a particle system. Trail makes the object from the strips that Band and
 * Core supply, and Shedding adds the particles to it. The particle recipes start from the defaults
 * in Motes, and each trail replaces only the values that set it apart. A change to Motes, Band or
 * Core therefore reaches many trails at once.
 */
using Rimshot.Game.Content.Kit;
using static Rimshot.Game.Content.Effects.Recipes;

namespace Rimshot.Game.Content.Effects;

/// <summary>Templates of what balls leave behind them: one for each ball skin, and the comet of the last shot.</summary>
public static class BallTrails
{
    /// <summary>
    /// Width of a Band; a Core takes a third of it, 0.24. Rainbow's stripes and Comet's outer strip
    /// bring their own widths and times.
    /// </summary>
    private const float Width = 0.72f;
    private const float Seconds = 0.38f;

    private static readonly Color Aqua = Color.Hex(0x3fe0ff);
    private static readonly Color Lime = Color.Hex(0xb6ff3c);

    public static SceneObject Classic() => Trail("Classic", Band(Color.White.WithAlpha(0.75f), Color.White));

    public static SceneObject Fire() => Trail("Fire", Band(Theme.Coin, Theme.Rival)).Shedding(Motes(ParticleShapes.Puff, Golden) with
    {
        RatePerUnit = 6,
        Size = (0.4f, 0.75f),
        Life = (0.25f, 0.45f),
        Gravity = -9,
        EndColor = Theme.Rival,
    });

    public static SceneObject Frost() => Trail("Frost", Band(Color.White, Aqua))
        .Shedding(Motes(ParticleShapes.Snowflake, Color.White) with { Gravity = 2 });

    public static SceneObject Rainbow()
    {
        Color[] stripes = [Theme.Rival, Theme.Accent, Theme.Coin, Theme.Go, Theme.Player, Theme.Violet];
        // With six colours i runs from 0 to 5, so the shifts run from -2.5 to 2.5 and the stripes
        // lie evenly about the middle. Another number of colours needs another offset: half of one
        // less than the count.
        return Trail("Rainbow", [.. stripes.Select((color, i) =>
            new TrailRenderer(0.55f, 0.14f, color, color.WithAlpha(0.6f), shift: i - 2.5f))]);
    }

    public static SceneObject Gold() => Trail("Gold", Band(Theme.Coin, Theme.Cream))
        .Shedding(Motes(ParticleShapes.Star, Golden) with { Gravity = 4 });

    public static SceneObject Hearts() => Trail("Hearts", Band(Theme.Ticket.Lighter(0.4f), Theme.Ticket))
        .Shedding(Motes(ParticleShapes.Heart, Theme.Ticket, Theme.Rival) with { Tilt = 25, Spin = 0, Gravity = -2 });

    public static SceneObject Bubbles() => Trail("Bubbles", Band(Aqua.WithAlpha(0.6f), Theme.Player))
        .Shedding(Motes(ParticleShapes.Bubble, Color.White) with { Size = (0.25f, 0.65f), Tilt = 0, Spin = 0, Gravity = -3 });

    public static SceneObject Lightning() => Trail("Lightning", Band(Theme.Player, Aqua), Core(Color.White))
        .Shedding(Motes(ParticleShapes.Bolt, Theme.Coin, Color.White) with { Size = (0.7f, 1), Life = (0.15f, 0.3f), Spin = 0 });

    public static SceneObject Leaves() => Trail("Leaves", Band(Lime.WithAlpha(0.7f), Theme.Go))
        .Shedding(Motes(ParticleShapes.Leaf, Theme.Go, Theme.Go.Darker(0.25f), Lime) with { Flutter = (1, 3), Gravity = 3 });

    /// <summary>
    /// Only the band lasts 0.55 seconds. The core keeps the usual 0.38, so it ends before the band
    /// does.
    /// </summary>
    public static SceneObject Galaxy() => Trail("Galaxy", Band(Theme.Ink, Theme.Violet, seconds: 0.55f), Core(Theme.Ticket))
        .Shedding(Motes(ParticleShapes.Twinkle, Color.White, Aqua) with { RatePerUnit = 4, Speed = 0.2f, Tilt = 0, Spin = 0 });

    /// <summary>
    /// Has no band, only the thin core, so the squares carry most of the look.
    /// </summary>
    public static SceneObject Pixels() => Trail("Pixels", Core(Lime)).Shedding(Motes(ParticleShapes.Pixel, Lime, Aqua, Theme.Violet) with
    {
        RatePerUnit = 6,
        Size = (0.2f, 0.36f),
        Speed = 0,
        Tilt = 0,
        Spin = 0,
    });

    public static SceneObject Carnival() => Trail("Carnival", Band(Theme.Cream, Theme.Ticket))
        .Shedding(Motes(ParticleShapes.Paper, Party) with { RatePerUnit = 5, Size = (0.22f, 0.34f), Flutter = (3, 7), Gravity = 5 });

    /// <summary>The blaze behind a winning shot. Time almost stands still then, so its sparks run in real time.</summary>
    public static SceneObject Comet() =>
        Trail("Comet", new TrailRenderer(0.25f, 1.2f, Theme.Coin, Theme.Accent.WithAlpha(0.3f)), Core(Color.White))
        .Shedding(Motes(ParticleShapes.Twinkle, Golden) with { Rate = 40, Speed = (1, 3), IsUnscaled = true });

    /// <summary>
    /// Adds the suffix itself: "Fire" becomes "FireTrail", so callers pass the bare name.
    /// </summary>
    private static SceneObject Trail(string name, params TrailRenderer[] bands) => new SceneObject($"{name}Trail").With(bands);

    /// <summary>
    /// The particles start whenever the object is enabled, so nobody has to play them.
    /// </summary>
    private static SceneObject Shedding(this SceneObject trail, ParticleRecipe motes) =>
        trail.With(new ParticleSystem(motes, playsOnEnable: true));

    /// <summary>
    /// The tail's own alpha is replaced by 0.15, while the head keeps the alpha it is given. Order
    /// -2 against the core's -1 keeps the two apart where they overlap.
    /// </summary>
    private static TrailRenderer Band(Color head, Color tail, float seconds = Seconds) =>
        new(seconds, Width, head, tail.WithAlpha(0.15f)) { Material = { Order = -2 } };

    private static TrailRenderer Core(Color color) => new(Seconds, Width / 3, color, color.WithAlpha(0.3f)) { Material = { Order = -1 } };

    /// <summary>
    /// Values that a trail doesn't replace stay in force: Comet sets Rate but keeps the 1.8 of
    /// RatePerUnit as well, and every shedding trail keeps the Shrink curve.
    /// </summary>
    private static ParticleRecipe Motes(Mesh shape, params IReadOnlyList<Color> colors) => new(shape)
    {
        RatePerUnit = 1.8f,
        Radius = (0, 0.4f),
        Speed = (0.3f, 1.2f),
        Size = (0.32f, 0.55f),
        Life = (0.45f, 0.8f),
        Spin = 200,
        Colors = colors,
        SizeOverLife = Shrink,
    };
}
