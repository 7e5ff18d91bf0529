using Rimshot.Game.Content.Kit;
using static Rimshot.Game.Content.Effects.Recipes;

namespace Rimshot.Game.Content.Effects;

/// <summary>Templates of the effects that celebrate. They run in real time and wait to be played, unless they say otherwise.</summary>
public static class RewardEffects
{
    /// <summary>The interface units that one world unit covers on the court.</summary>
    internal const float InterfaceScale = 72;

    /// <summary>Plays by itself: glints around something precious.</summary>
    public static ParticleSystem Sparkle(float radius = 1) => Running("Sparkle", Unscaled(Twinkles(radius, Color.White, Theme.Coin)));

    /// <summary>Something collected, merged or upgraded.</summary>
    public static ParticleSystem StarBurst() => Effect("StarBurst", Unscaled(
        Flash(3.5f, Theme.Cream),
        Wave(3.2f, Theme.Coin.Lighter(0.4f)),
        Stars(8, 1.7f)));

    /// <summary>Confetti in all directions.</summary>
    public static ParticleSystem ConfettiBurst() => Effect("ConfettiBurst", Unscaled(Confetti(70, 20, fan: 300), Stars(10, 4)));

    /// <summary>Shoots confetti along its +y, far enough to cross the court.</summary>
    public static ParticleSystem ConfettiCannon() => Effect("ConfettiCannon", Unscaled(
        Confetti(60, 54, fan: 34) with { Rate = 80, Duration = 0.35f, Life = (2.2f, 3.2f) },
        Sparks(10, 7, Party) with { Fan = 40 },
        Puffs(6, 2) with { Fan = 70 }));

    /// <summary>Confetti that falls for a while from a line of that width.</summary>
    public static ParticleSystem ConfettiRain(float width = 15, float seconds = 1.5f) => Effect("ConfettiRain", Unscaled(
        Confetti(15, 7, fan: 120) with
        {
            Heading = -90,
            Area = new(width, 1, 0),
            Rate = 45,
            Duration = seconds,
            Drag = 1.6f,
            Life = (2.5f, 4),
        }));

    /// <summary>Three shells, one after another, somewhere around its position.</summary>
    public static ParticleSystem Fireworks()
    {
        var show = Shell(Theme.Coin, 0);
        show.SceneObject.WithChildren(
            Shell(Theme.Ticket, 0.35f).At(new(-3.6f, -2.2f, 0)).SceneObject,
            Shell(Theme.Accent, 0.7f).At(new(3.8f, -1.2f, 0)).SceneObject);
        return show;

        static ParticleSystem Shell(Color color, float delay) => Effect("Firework", Unscaled(
            Sparks(26, 3, color, color.Lighter(0.7f)) with
            {
                Delay = delay,
                Speed = (10, 12),
                Drag = 3.5f,
                Gravity = 3,
                Size = (0.2f, 0.26f),
                Life = (0.7f, 0.95f),
            },
            Stars(10, 1.6f) with { Delay = delay, Mesh = ParticleShapes.Twinkle, Gravity = 2, Colors = [Color.White] },
            Flash(6, color.Lighter(0.6f)) with { Delay = delay }));
    }

    /// <summary>
    /// Makes any effect one for a screen: as large as it looks on the court, and drawn over the canvases up to <paramref
    /// name="order"/>.
    /// </summary>
    public static ParticleSystem OverInterface(this ParticleSystem effect, int order)
    {
        effect.Transform.LocalScale *= InterfaceScale;
        effect.SceneObject.Add(new InterfaceOverlay(order));
        return effect;
    }
}
