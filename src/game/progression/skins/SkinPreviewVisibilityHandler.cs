namespace Rimshot.Game.Progression.Skins;

/// <summary>Keeps its object switched on only while the skin shop is open.</summary>
public sealed class SkinPreviewVisibilityHandler(ShopPopup shopPopup) : Component
{
    public void ChangeVisibility(bool isVisible) => SceneObject.SetActive(isVisible);

    protected override void OnFirstFrame()
    {
        shopPopup.VisibilityChangedEvent += ChangeVisibility;
        ChangeVisibility(false);
    }
}
