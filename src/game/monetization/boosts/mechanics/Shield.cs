/*
 * Scales the bubble in and out with unscaled tweens and, while it is shown, shifts the material's
 * texture a little each frame. Show and Hide do nothing when IsShown already has their value, so a
 * repeated call does not restart the animation.
 */
namespace Rimshot.Game.Monetization.Boosts.Mechanics;

/// <summary>The shield's bubble, over which a pattern slowly wanders.</summary>
public sealed class Shield(Transform view, Material shieldMaterial, float speed = 0.1f, float heightScale = 0.1f) : Component
{
    private Vector2 _offset;

    public bool IsShown { get; private set; }

    public void Show()
    {
        if (IsShown)
            return;
        IsShown = true;
        view.SceneObject.SetActive(true);
        view.LocalScale = Vector3.Zero;
        view.KillTweens();
        view.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Unscaled();
    }

    public void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        view.KillTweens();
        view.ScaleTo(0, 0.5f).Eased(Ease.InBack).Unscaled().OnComplete(() => view.SceneObject.SetActive(false));
    }

    protected override void OnFrame()
    {
        if (!IsShown)
            return;
        var along = Time.UnscaledNow * speed;
        // Taking off 0.5 lets the drift go either way: noise of 0.7 at a heightScale of 0.1 adds
        // 0.02.
        _offset += new Vector2(Noise.At(along, 0) - 0.5f, Noise.At(100, along) - 0.5f) * heightScale;
        shieldMaterial.TextureOffset = _offset;
    }
}
