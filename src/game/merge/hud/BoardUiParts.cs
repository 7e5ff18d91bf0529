namespace ZorbinMetaGame;

/// <summary>The board's overlay: the ball counter and its buttons, the level bar and the way out.</summary>
public sealed record HudParts(
    Animator MetaGameUIAnimator,
    SceneObject MetaHasBallsImage,
    Label BallsAmountTextInMetaGame,
    Button MetaBallSpawnButon,
    PurchaseByRVButton MetaBallRewardSpawnButon,
    Animator LevelUpSliderAnimator,
    Slider LevelUpSlider,
    Label LevelText,
    Label GoalLevelText,
    Button CloseMetaGameButton);

/// <summary>The fortune wheel and its buttons.</summary>
/// <param name="WheelPart">What turns.</param>
/// <param name="WheelSpeedLost">The speed that it loses with each physics step, in degrees per step.</param>
public sealed record WheelParts(
    Animator LuckWheelAnimator,
    Animator LuckWheelArrowAnimator,
    Transform WheelPart,
    FortuneWheelArrow WheelArrow,
    Label WheelPanelHeader,
    Button SpinWheelButton,
    PurchaseByRVButton RewardedSpinWheelButton,
    Button NoSpinButton,
    Image FortuneWheelImage,
    string GoodFortuneWheelImage,
    string BadFortuneWheelImage,
    IReadOnlyList<Image> StarsImages,
    float WheelSpeedLost,
    float WheelSpinWinDelay = 0.6f);

/// <summary>The panel that tells what the board made while it was closed.</summary>
public sealed record OfflineIncomeParts(Animator Animator, Label Text, Button GetButton);
