/*
 * Opens the name field in a popup and holds the game and the no-touch ads while it is up. Show may
 * wait first, and OnShow then fills in the field, pauses both and animates the content in. OnHide
 * resumes both once the closing animation is over.
 */
namespace Rimshot.Game.Progression.Names;

/// <summary>Asks a newcomer for a name. Time stands still meanwhile, so it must lie over every popup that needs time to close.</summary>
public sealed class PlayerNameChangerPopup(Transform content, NameChangerInputField inputField, Button save) : AbstractPopup
{
    private const float AnimationSeconds = 0.7f;

    private NoTouchAdManager? _noTouchAdManager;
    private GamePauseController? _gamePauseController;
    /// <summary>
    /// Read when Show is called, so SetUseDelay has to come before it.
    /// </summary>
    private bool _useDelay = true;

    public void Init()
    {
        // Looked up once and kept. The ad manager may be missing, so its calls are skipped on
        // null.
        _noTouchAdManager ??= NoTouchAdManager.Instance;
        _gamePauseController ??= GamePauseController.Required;
    }

    public void SetUseDelay(bool useDelay) => _useDelay = useDelay;

    public override void Show()
    {
        if (_useDelay)
            TarvTimer.DelayedCallback(1, base.Show);
        else
            base.Show();
    }

    /// <summary>
    /// Saves the name but does not close the popup.
    /// </summary>
    public void OnSaveButtonClick() => inputField.Save();

    protected override void OnCreate() => save.Clicked += OnSaveButtonClick;

    protected override void OnShow()
    {
        Init();
        inputField.Init();
        _noTouchAdManager?.Pause();
        _gamePauseController?.Pause();
        CommonShow(content, AnimationSeconds);
    }

    /// <summary>
    /// Resuming waits for the animation to complete, so play does not go on behind a popup that
    /// still covers it.
    /// </summary>
    protected override void OnHide() => CommonHide(content, AnimationSeconds).OnComplete(() =>
    {
        _noTouchAdManager?.Resume();
        _gamePauseController?.Resume();
    });
}
