using Rimshot.Game.Content.Models.Basket;

namespace Rimshot.Game.Content.Models;

/// <summary>A ball's look: a sphere with a picture from assets/textures/balls on its front and its back.</summary>
public static class BallModel
{
    public const float Radius = 0.44f;

    /// <summary>The player's orange ball or the rival's violet one.</summary>
    public static SceneObject Create(bool isPlayer = true) => Create(isPlayer ? "classic" : "rival-classic");

    /// <summary>One object with its renderer on it. Nets give way to it.</summary>
    public static SceneObject Create(string picture) =>
        new SceneObject("Ball Look").With(new MeshRenderer(Toy.Bake(Ball), Toy.Plastic($"textures/balls/{picture}")), new NetPusher());

    private static Shape Ball() =>
        Shape.Lathe(Outline.Arc(Radius, -90, 90, 7), 20).Turned(x: 90).Projected(2.06f * Radius, 2.06f * Radius).Inked();
}
