/*
 * Builds the chests and the cup from baked shapes, with their fronts towards -z and their feet at
 * y = 0. Chest makes the body and hangs the lid on it as a child, so that both share one scale and
 * turn, and hands out the lid's transform for the caller to swing. The shape methods take their
 * look from the level or the charge alone.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models.Merge;

/// <summary>The merge board's chests and its cup, standing on the origin.</summary>
public static class TreasureModels
{
    public const int ChestLevels = 3;

    private const float Width = 1.3f, Depth = 0.9f, Height = 0.62f;

    /// <summary>Wood, then blue and silver, then purple and gold.</summary>
    /// <param name="lid">Turns about its hinge.</param>
    public static SceneObject Chest(int level, out Transform lid)
    {
        var chest = Toy.Solid("Chest", Toy.Bake(level, ChestBody));
        // The hinge is the body's top back edge. ChestLid shifts its shape by -Depth / 2 to bring
        // that edge onto its own origin, so change the two together or the lid turns about the
        // wrong line.
        lid = chest.AddChild(Toy.Solid("Lid", Toy.Bake(level, ChestLid), new(0, Height, Depth / 2))).Transform;
        // Levels 1 to 3 give scales of 0.99, 1.13 and 1.27.
        chest.Transform.LocalScale = new Vector3(0.85f + 0.14f * level);
        chest.Transform.LocalEulerAngles = new Vector3(0, -14, 0);
        return chest;
    }

    public static SceneObject Cup(bool isCharged) => Toy.Solid("Cup", Toy.Bake(isCharged, Trophy));

    /// <summary>
    /// A level other than 1 or 2 gets the purple finish, while the lock's special colour in
    /// ChestLid needs exactly ChestLevels.
    /// </summary>
    private static (Color Wood, Color Metal) Finish(int level) => level switch
    {
        1 => (Color.Hex(0xd0843c), Color.Hex(0x7d4a26)),
        2 => (Theme.Player, Color.Hex(0xeef3ff)),
        _ => (Theme.Purple, Theme.Coin),
    };

    private static Shape ChestBody(int level)
    {
        var (wood, metal) = Finish(level);
        return Shape.Join(
            Shape.Box(Width, Height, Depth, 0.08f, 1).At(0, Height / 2).Painted(wood.Darker(0.15f), wood).Inked(0.06f),
            Shape.Box(0.18f, Height - 0.02f, Depth + 0.06f).At(0.42f, Height / 2).Mirrored().Painted(metal),
            Shape.Box(Width - 0.2f, 0.04f, Depth - 0.2f).At(0, Height).Painted(Theme.Gold));
    }

    private static Shape ChestLid(int level)
    {
        var (wood, metal) = Finish(level);
        return Shape.Join(
            Vault(Depth / 2, Width).Painted(wood, wood.Lighter(0.2f)).Inked(0.06f),
            Vault(Depth / 2 + 0.035f, 0.18f).At(0.42f, 0).Mirrored().Painted(metal),
            Shape.Box(Width + 0.04f, 0.05f, Depth + 0.04f).Painted(Theme.Ink),
            Shape.Box(0.3f, 0.34f, 0.1f).At(0, 0, -Depth / 2 - 0.04f).Painted(Theme.Coin),
            Shape.Disc(0.08f, 6).At(0, 0, -Depth / 2 - 0.1f).Painted(level == ChestLevels ? Theme.Rival : Theme.Ink))
            .At(0, 0, -Depth / 2);

        // The half circle is extruded along z, so a quarter turn about y lays its length along the
        // chest's width.
        static Shape Vault(float radius, float length) => Shape.Extruded(Outline.Arc(radius, 0, 180, 6), length).Turned(y: 90);
    }

    private static Shape Trophy(bool isCharged)
    {
        var metal = isCharged ? Theme.Coin : Theme.Steel;
        // Pairs of radius and height: up the outside to the rim at 1.6, then down the inside to
        // the axis at 1.3, which leaves the cup hollow.
        var bowl = Outline.Of(
            0.34f, 0.26f, 0.13f, 0.42f, 0.13f, 0.66f, 0.44f, 0.86f, 0.6f, 1.2f, 0.64f, 1.6f, 0.54f, 1.6f, 0.45f, 1.35f, 0, 1.3f);
        return Shape.Join(
            Shape.Cone(0.55f, 0.26f, 0.46f, 14).At(0, 0.13f).Painted(Theme.Violet).Inked(0.06f),
            Shape.Lathe(bowl, 16).Painted(metal.Darker(0.1f), metal.Lighter(0.25f)).Inked(0.06f),
            Shape.Tube(Outline.Arc(0.3f, -110, 100, 6, new(0.62f, 1.16f)), 0.07f).Mirrored().Painted(metal).Inked(0.05f),
            Shape.Flat(Outline.Star(0.22f, 0.1f)).Turned(x: -10).At(0, 1.2f, -0.64f).Painted(isCharged ? Theme.Rival : Color.White));
    }
}
