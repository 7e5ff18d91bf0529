namespace Rimshot.Game.Match.Menu;

/// <summary>A feature's button on the main menu. It slides in once its detector allows it, and may be introduced the first time.</summary>
/// <param name="icon">The picture that the introduction borrows.</param>
/// <param name="buttonShownKey">The preference key that marks the button as introduced.</param>
public sealed class MainMenuButton(
    Button button,
    Transform icon,
    string buttonShownKey,
    string message = "",
    bool shouldShowWithIntroduction = false,
    bool isFromRight = false,
    float iconScaleFactor = 1) : Component
{
    private const float SlideDistance = 300;

    private Vector2? _home;

    public event Action? ButtonClickedEvent;

    /// <summary>The player chose to open the feature straight from its introduction.</summary>
    public event Action? OpenAfterIntroductionEvent;

    public event Action? IntroductionStartedEvent;

    public event Action? IntroductionFinishedEvent;

    public Button Button { get; } = button;

    public Transform Icon { get; } = icon;

    public Rect RectTransform => Button.Rect;

    public string IntroduceMessage { get; } = message;

    public string ButtonShownKey { get; } = buttonShownKey;

    public float IconScaleFactor { get; } = iconScaleFactor;

    public bool IsFromRight { get; } = isFromRight;

    /// <summary>Moves <paramref name="rect"/> aside at once, and returns the tween that brings it back.</summary>
    public static Tween AnimateButton(Rect rect, bool isFromRight)
    {
        var home = rect.AnchoredPosition;
        rect.AnchoredPosition += new Vector2(isFromRight ? SlideDistance : -SlideDistance, 0);
        return rect.MoveAnchoredTo(home, 0.4f).Eased(Ease.OutBack);
    }

    public Tween ShowButtonWithAnimation()
    {
        // A slide that was cut short must not leave its end as the button's new place.
        RectTransform.AnchoredPosition = _home ??= RectTransform.AnchoredPosition;
        return AnimateButton(RectTransform, IsFromRight);
    }

    public void AddListener(Action listener) => Button.Clicked += listener;

    public bool ShouldShowWithIntroduction() => shouldShowWithIntroduction;

    public bool ShouldShowButton() => Require<AbstractButtonShouldShowDetector>().ShouldShowButton();

    public void EnableButton() => Button.SceneObject.SetActive(true);

    public bool IsFirstButtonShow() => !Preferences.Has(ButtonShownKey);

    public void SetFirstTimeShown()
    {
        Preferences.SetInt(ButtonShownKey, 1);
        Preferences.Flush();
    }

    public void OnIntroductionStarted() => IntroductionStartedEvent?.Invoke();

    public void OnIntroductionFinished() => IntroductionFinishedEvent?.Invoke();

    public void OnOpenAfterIntroduction() => OpenAfterIntroductionEvent?.Invoke();

    protected override void OnCreate() => AddListener(() => ButtonClickedEvent?.Invoke());
}
