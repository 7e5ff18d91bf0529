using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Effects;

/// <summary>The layers that effects are put together from. Each is adjusted with <c>with</c> where it is used.</summary>
public static class Recipes
{
    public static Curve Shrink { get; } = Curve.Linear((0, 0.6f), (0.12f, 1), (0.55f, 0.8f), (1, 0));

    public static Curve Swell { get; } = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));

    public static Curve Expand { get; } = Curve.Linear((0, 0.2f), (0.2f, 0.6f), (0.5f, 0.87f), (1, 1));

    public static Curve FadeOut { get; } = Curve.Linear((0.35f, 1), (1, 0));

    public static IReadOnlyList<Color> Party { get; } = [.. Enumerable.Range(0, 6).Select(Theme.Party)];

    public static IReadOnlyList<Color> Golden { get; } = [Theme.Coin, Theme.Coin.Lighter(0.45f)];

    /// <summary>A wave that runs outwards to <paramref name="size"/>.</summary>
    public static ParticleRecipe Wave(float size, Color color, float seconds = 0.35f) => new(ParticleShapes.Ring)
    {
        Burst = 1,
        Size = size,
        Life = seconds,
        Colors = [color],
        SizeOverLife = Expand,
        AlphaOverLife = FadeOut,
    };

    public static ParticleRecipe Flash(float size, Color color) => Wave(size, color, 0.22f) with { Mesh = ParticleShapes.Glow };

    /// <summary>Clouds that billow out to about <paramref name="reach"/>.</summary>
    public static ParticleRecipe Puffs(int count, float reach) => new(ParticleShapes.Puff)
    {
        Burst = count,
        Speed = (4 * reach, 7 * reach),
        Drag = 7,
        Gravity = -1.5f,
        Size = (0.45f * reach, 0.75f * reach),
        Life = (0.35f, 0.55f),
        Spin = 120,
        SizeOverLife = Shrink,
    };

    /// <summary>Needles that shoot out to about <paramref name="reach"/>.</summary>
    public static ParticleRecipe Sparks(int count, float reach, params IReadOnlyList<Color> colors) => new(ParticleShapes.Streak)
    {
        Burst = count,
        Radius = 0.2f * reach,
        Speed = (5 * reach, 8 * reach),
        Drag = 8,
        Size = (0.14f, 0.2f),
        Stretch = 0.07f,
        Life = (0.22f, 0.36f),
        Colors = colors,
        SizeOverLife = Shrink,
        AlphaOverLife = FadeOut,
    };

    public static ParticleRecipe Stars(int count, float reach) => new(ParticleShapes.Star)
    {
        Burst = count,
        Speed = (2.5f * reach, 4.5f * reach),
        Drag = 3.5f,
        Gravity = 7,
        Size = (0.5f, 0.9f),
        Life = (0.55f, 0.9f),
        Spin = 360,
        Colors = Golden,
        SizeOverLife = Shrink,
    };

    /// <summary>Paper that is thrown upwards and flutters down.</summary>
    public static ParticleRecipe Confetti(int count, float speed, float fan) => new(ParticleShapes.Paper)
    {
        Burst = count,
        Fan = fan,
        Lean = 15,
        Speed = (0.35f * speed, speed),
        Drag = 2.4f,
        Gravity = 9,
        Size = (0.26f, 0.42f),
        Life = (1.6f, 2.6f),
        Spin = 300,
        Flutter = (3, 8),
        Colors = Party,
        SizeOverLife = Curve.Linear((0.8f, 1), (1, 0)),
    };

    /// <summary>Glints that come and go within <paramref name="radius"/> for as long as it plays.</summary>
    public static ParticleRecipe Twinkles(float radius, params IReadOnlyList<Color> colors) => new(ParticleShapes.Twinkle)
    {
        Rate = 12,
        Radius = (0.4f * radius, radius),
        Speed = 0.3f,
        Size = (0.35f, 0.7f),
        Life = (0.45f, 0.8f),
        Tilt = 10,
        Spin = 40,
        Colors = colors,
        SizeOverLife = Swell,
        IsLocal = true,
    };

    /// <summary>A dormant effect that waits to be played. The first layer is on the returned object, the others below it.</summary>
    public static ParticleSystem Effect(string name, params ParticleRecipe[] layers) => Stack(name, layers, playsOnEnable: false);

    /// <summary>A dormant effect that plays whenever it becomes active.</summary>
    public static ParticleSystem Running(string name, params ParticleRecipe[] layers) => Stack(name, layers, playsOnEnable: true);

    /// <summary>Places an effect in its parent's space.</summary>
    public static ParticleSystem At(this ParticleSystem effect, Vector3 position, float degrees = 0, float scale = 1)
    {
        effect.Transform.LocalPosition = position;
        effect.Transform.LocalRotation = Quaternion.AngleAxis(degrees, Vector3.Forward);
        effect.Transform.LocalScale = new Vector3(scale);
        return effect;
    }

    /// <summary>The same layers, keeping their pace in slow motion and pauses.</summary>
    public static ParticleRecipe[] Unscaled(params ParticleRecipe[] layers) =>
        [.. layers.Select(layer => layer with { IsUnscaled = true })];

    private static ParticleSystem Stack(string name, ParticleRecipe[] layers, bool playsOnEnable)
    {
        var root = new SceneObject(name).Add(new ParticleSystem(layers[0], playsOnEnable));
        foreach (var layer in layers.AsSpan(1))
            root.SceneObject.AddChild("Layer").Add(new ParticleSystem(layer, playsOnEnable));
        return root;
    }
}
