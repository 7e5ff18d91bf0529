using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Character;
using Rimshot.Game.Content.Models.Skins;
using Rimshot.Game.Progression.Skins;

namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>The shop's model, with the chosen ball circling it, and the camera that draws them over the shop's page.</summary>
public static class SkinPreviewRig
{
    /// <summary>Out of every other camera's sight.</summary>
    private static readonly Vector3 Backstage = new(0, -600, 0);

    public static SceneObject Create(ShopPopup shop, Viewport viewport)
    {
        var root = new SceneObject("SkinPreview", Backstage);
        root.AddChild("Camera", new Vector3(0, 1.3f, -12)).Add(new SceneCamera(22.5f, isMain: false)
        {
            Sky = null,
            Far = 30,
            Viewport = viewport,
            InterfaceOrder = CanvasOrder.Page,
        });

        var model = Wardrobe.DressedCharacter(isPlayer: true);
        model.Root.Add(new EyeRandomRotation(model.Face.LeftEye, model.Face.RightEye, lookToTargetFactor: 0.6f));
        var ball = new SceneObject("Ball", Orbit(0))
            .WithChildren(Wardrobe.DressedBall(isPlayer: true).Spinning(Vector3.Up, 3), Wardrobe.DressedTrail(isPlayer: true))
            .Looping(3, (transform, t) => transform.LocalPosition = Orbit(t));
        return root
            .WithChildren(model.Root, ball)
            .With(new SkinPreviewAnimationController(shop, model.Animator), new SkinPreviewVisibilityHandler(shop));
    }

    // Low in front, where it hides no face, and higher behind.
    private static Vector3 Orbit(float t)
    {
        var (across, towards) = (Toy.Wave(t + 0.25f), Toy.Wave(t));
        return new Vector3(1.5f * across, CharacterModel.Feet + 0.95f - 0.5f * towards, -1.6f * towards);
    }
}
