namespace Rimshot.Game.Progression.Names;

/// <summary>Asks a newcomer for a name. Time stands still meanwhile, so it must lie over every popup that needs time to close.</summary>
public sealed class PlayerNameChangerPopup(Transform content, NameChangerInputField inputField, Button save) : AbstractPopup
{
    private const float AnimationSeconds = 0.7f;

    private bool _useDelay = true;

    public void SetUseDelay(bool useDelay) => _useDelay = useDelay;

    public override void Show()
    {
        if (_useDelay)
            TarvTimer.DelayedCallback(1, base.Show);
        else
            base.Show();
    }

    public void OnSaveButtonClick() => inputField.Save();

    protected override void OnCreate() => save.Clicked += OnSaveButtonClick;

    protected override void OnShow()
    {
        inputField.Init();
        NoTouchAdManager.Instance?.Pause();
        GamePauseController.Required.Pause();
        CommonShow(content, AnimationSeconds);
    }

    protected override void OnHide() => CommonHide(content, AnimationSeconds).OnComplete(() =>
    {
        NoTouchAdManager.Instance?.Resume();
        GamePauseController.Required.Resume();
    });
}
