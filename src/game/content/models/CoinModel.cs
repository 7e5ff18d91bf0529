using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models;

/// <summary>A gold coin with a star on each face, one unit across and facing the camera.</summary>
public static class CoinModel
{
    public static Mesh Mesh => Toy.Bake(Coin);

    /// <summary>The returned object stays still and may be placed and scaled freely; only its child spins.</summary>
    public static SceneObject Create(bool spins = true)
    {
        var coin = Toy.Solid("Gold", Mesh);
        coin.Require<MeshRenderer>().Material.Emission = Color.Hex(0x2a1c00);
        return new SceneObject("Coin Look").WithChildren(spins ? coin.Spinning(Vector3.Up, 1.8f) : coin);
    }

    private static Shape Coin() => Shape.Join(
        Shape.Torus(0.42f, 0.085f, 16, 5).Turned(x: 90).Painted(Theme.Coin),
        Shape.Disc(0.4f, 16).At(0, 0, -0.04f).Around(Vector3.Up, 2).Painted(0xf59e0b),
        Shape.Extruded(Outline.Star(0.27f, 0.13f), 0.17f).Painted(0xffe680));
}
