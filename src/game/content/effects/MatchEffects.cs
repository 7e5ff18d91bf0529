using Rimshot.Game.Content.Kit;
using static Rimshot.Game.Content.Effects.Recipes;

namespace Rimshot.Game.Content.Effects;

/// <summary>Templates of the effects of balls, characters and obstacles. They wait to be played, unless they say otherwise.</summary>
public static class MatchEffects
{
    private static readonly Color Electric = Color.Hex(0x7df9ff);

    // Made once, since a ball asks for a puff at every contact.
    private static readonly ParticleRecipe[] HitPuffLayers = [Puffs(6, 0.95f), Sparks(6, 1.4f, Color.White), Wave(2, Color.White, 0.25f)];

    /// <summary>Where a ball has hit something.</summary>
    public static ParticleSystem HitPuff() => Effect("HitPuff", HitPuffLayers);

    /// <summary>At the rim, when a ball has gone through.</summary>
    public static ParticleSystem BasketBurst() => Effect("BasketBurst", Unscaled(
        Flash(4, Theme.Coin.Lighter(0.6f)),
        Wave(4.4f, Color.White.WithAlpha(0.8f), 0.4f),
        Sparks(12, 3, Color.White, Theme.Coin),
        Stars(8, 2.8f) with { Fan = 220, Radius = 0.7f, Size = (0.4f, 0.65f) }));

    public static ParticleSystem BasketConfetti() =>
        Effect("BasketConfetti", Unscaled(Confetti(45, 16, fan: 80) with { Life = (1.1f, 1.8f) }));

    /// <summary>Stars that circle a head. It lays itself nearly flat, so give it a parent at the height of the crown.</summary>
    public static ParticleSystem DizzyStars()
    {
        var stars = Effect("DizzyStars", new ParticleRecipe(ParticleShapes.Star)
        {
            Burst = 5,
            Radius = 0.75f,
            Swirl = 420,
            Size = (0.46f, 0.56f),
            Life = 1.2f,
            Spin = 200,
            Colors = Golden,
            SizeOverLife = Shrink,
            IsLocal = true,
        });
        stars.Transform.LocalEulerAngles = new Vector3(68, 0, 0);
        return stars;
    }

    /// <summary>Plays by itself where a character has vanished.</summary>
    public static ParticleSystem TeleportOut(Color color) => Running("TeleportOut", Unscaled(
        Puffs(9, 1.25f) with { Area = new(0.3f, 0.9f, 0), Colors = [Color.White, color.Lighter(0.75f)] },
        Wave(3, color.Darker(0.1f), 0.25f) with { SizeOverLife = Curve.Linear((0, 1), (1, 0.1f)) }));

    /// <summary>Plays by itself where a character has appeared.</summary>
    public static ParticleSystem TeleportIn(Color color) => Running("TeleportIn", Unscaled(
        Wave(3.6f, Color.White),
        Wave(2.6f, color.Darker(0.1f)),
        Sparks(12, 2.2f, Color.White, color.Darker(0.1f)) with { Radius = 0.7f }));

    /// <summary>On a character that has touched a no-player zone.</summary>
    public static ParticleSystem ElectricZap() => Effect(
        "ElectricZap",
        new(ParticleShapes.Bolt)
        {
            Burst = 5,
            Rate = 60,
            Duration = 0.6f,
            Radius = (0.9f, 1.25f),
            Speed = 2,
            Stretch = 0.01f,
            Size = (1.1f, 1.6f),
            Life = (0.09f, 0.16f),
            Colors = [Color.White, Theme.Coin, Theme.Violet],
            IsLocal = true,
        },
        Flash(4.2f, Electric.WithAlpha(0.6f)) with { Rate = 8, Duration = 0.5f, IsLocal = true },
        Sparks(12, 2, Electric, Theme.Coin) with { Gravity = 14 });

    /// <summary>Plays by itself: leaves that are blown through a box of that size along its +x.</summary>
    public static ParticleSystem WindLeaves(Vector2 size) => Running("WindLeaves", new ParticleRecipe(ParticleShapes.Leaf)
    {
        Rate = size.X * size.Y / 3,
        Heading = 0,
        Fan = 14,
        Area = new(size.X / 4, size.Y * 0.8f, 1),
        Radius = -size.X * 0.375f,
        Speed = 6,
        Life = size.X * 0.75f / 6,
        Size = (0.5f, 0.7f),
        Spin = 500,
        Flutter = (2, 5),
        Colors = [Theme.Accent, Theme.Coin],
        SizeOverLife = Shrink,
        IsLocal = true,
    });

    /// <summary>Plays by itself: sparks that spiral into, or out of, a portal whose radius is 1.</summary>
    public static ParticleSystem PortalSwirl(Color color, bool isEntry) => Running("PortalSwirl", new ParticleRecipe(ParticleShapes.Streak)
    {
        Rate = 20,
        Radius = isEntry ? (1.5f, 1.8f) : (0.4f, 0.7f),
        Speed = isEntry ? -1.4f : 1.4f,
        Swirl = isEntry ? 220 : -220,
        Life = 0.85f,
        Size = (0.12f, 0.2f),
        Stretch = 0.07f,
        Colors = [Color.White, color],
        AlphaOverLife = Swell,
        IsLocal = true,
    });

    public static ParticleSystem Explosion() => Effect(
        "Explosion",
        Puffs(8, 1.9f) with { Colors = [Theme.Ink.Lighter(0.45f)], Life = (0.6f, 0.9f), Gravity = -6, Delay = 0.05f },
        Puffs(10, 1.5f) with { Colors = Golden, EndColor = Theme.Rival },
        Flash(6, Theme.Cream),
        Wave(5, Theme.Cream),
        Sparks(14, 3, Theme.Coin, Theme.Accent));

    /// <summary>Plays by itself: a column of smoke, as thick as its <see cref="ParticleSystem.RateMultiplier"/> says.</summary>
    public static ParticleSystem Smoke() => Running("Smoke", Puffs(0, 1.6f) with
    {
        Rate = 10,
        Fan = 50,
        Speed = (1, 2),
        Drag = 1,
        Gravity = -2.5f,
        Life = (0.9f, 1.4f),
        SizeOverLife = Swell,
        Colors = [Theme.Ink.Lighter(0.3f), Theme.Ink.Lighter(0.5f)],
    });

    /// <summary>Something that bursts, such as a balloon or a target.</summary>
    public static ParticleSystem Pop(Color color) => Effect(
        "Pop",
        Wave(2.8f, color.Lighter(0.5f), 0.3f),
        Confetti(12, 9, fan: 360) with { Colors = [color, color.Lighter(0.4f)], Life = (0.4f, 0.7f) },
        Sparks(8, 1.6f, Color.White));
}
