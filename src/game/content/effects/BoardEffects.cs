/*
 * Composes each effect from layers made by the shared recipes, adjusting single values with "with"
 * expressions. ChestFlight goes further: it hangs a chest model under a sparkle trail and adds the
 * component that gets the trail, the speed, the height and the Arc curve.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models.Merge;
using ZorbinMetaGame;
using static Rimshot.Game.Content.Effects.Recipes;

namespace Rimshot.Game.Content.Effects;

/// <summary>Templates of the merge board's effects.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Eleven points of a parabola, from 0 up to 1 and back: i = 5 gives 5 * 5 / 25 = 1, and i = 0
    /// and i = 10 give 0.
    /// </summary>
    private static readonly Curve Arc = Curve.Linear([.. Enumerable.Range(0, 11).Select(i => (i / 10f, i * (10 - i) / 25f))]);

    public static ParticleSystem Dust() => Effect("Dust", Puffs(7, 1) with { Radius = 0.4f, Size = (0.3f, 0.5f), Gravity = -4 });

    public static ParticleSystem Puff() =>
        Effect("Puff", Stars(6, 1.4f) with { Gravity = -1 }, Wave(3.6f, Theme.Accent), Sparks(10, 2, Party));

    public static ParticleSystem StarPuff() => Effect(
        "StarPuff",
        Confetti(36, 11, fan: 360) with { Gravity = 0.5f, Life = (0.8f, 1.3f) },
        Stars(12, 2.8f) with { Gravity = -1 },
        Flash(5, Color.White),
        Wave(6.5f, Theme.Coin, 0.45f));

    public static ParticleSystem DragLight() =>
        Effect("Drag Light", Twinkles(1, Theme.Coin, Theme.Ticket) with { Rate = 26, IsLocal = false });

    public static ParticleSystem Shine() =>
        Effect("Shine", Twinkles(1.2f, Color.White, Theme.Coin) with { Rate = 8 }).At(new(0, 1.3f, -0.6f));

    /// <summary>
    /// The negative speed draws the twinkles inwards from the radius, as if they were being
    /// gathered.
    /// </summary>
    public static ParticleSystem Charging() =>
        Effect("Charging", Twinkles(1, Theme.Player) with { Rate = 5, Radius = 1, Speed = -1.2f, Size = 0.35f }).At(Vector3.Up * 1.6f);

    public static SingleChestSpawnParticle ChestFlight()
    {
        var trail = Effect("Chest Flight", Twinkles(0.4f, Theme.Coin, Color.White) with { Rate = 40, IsLocal = false });
        var chest = trail.SceneObject.AddChild(TreasureModels.Chest(1, out _)).Transform;
        (chest.LocalScale, chest.LocalEulerAngles) = (new Vector3(0.55f), new Vector3(90, 0, 0));
        // Switched off before the component is added, so the template is handed out inactive.
        trail.SceneObject.SetActive(false);
        return trail.SceneObject.Add(new SingleChestSpawnParticle(trail, movementSpeed: 30, hight: 4, Arc));
    }
}
