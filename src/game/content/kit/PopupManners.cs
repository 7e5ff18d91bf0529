namespace Rimshot.Game.Content.Kit;

/// <summary>Fades a popup's dimmer with the scale of its content, and deadens its controls while it is on its way out.</summary>
public sealed class PopupManners(CanvasGroup group, Transform content, Image? dimmer) : Component
{
    private float _dimmerAlpha;
    private float _shownScale = 1;

    protected override void OnCreate()
    {
        _dimmerAlpha = dimmer?.Alpha ?? 0;
        if (Get<AbstractPopup>() is not { } popup)
            return;
        popup.PopupShownEvent += Follow;
        popup.PopupHiddenEvent += Follow;

        void Follow() => group.Interactable = popup.IsShown;
    }

    protected override void OnEnable() => group.Interactable = true;

    protected override void OnLateFrame()
    {
        // Written only on a change, so that a popup which keeps its scale may fade the dimmer itself.
        var scale = Scalar.Clamp01(content.LocalScale.X);
        if (scale != _shownScale)
            dimmer?.Alpha = _dimmerAlpha * scale;
        _shownScale = scale;
    }
}
