/*
 * Runs the fortune wheel from its appearance to the return to the board. ShowWheel presents the
 * free wheel, SpinWheel sets the speed, OnPhysicsStep slows the wheel down, and ShowSpinReward
 * then offers the prize that the arrow selects. RequestRewardedSpin goes on from there, first to
 * the second wheel and the next time to the board. _isAwaitingChoice lets one click through at a
 * time, and _isShownWheel stays set through the prizes, so the idle advert remains held in
 * between.
 */
namespace ZorbinMetaGame;

/// <summary>The fortune wheel: one free spin, then a second chance for a video.</summary>
public sealed partial class UIController
{
    private const string RotationSpeed = "RotationSpeed";

    private float _spinSpeed;
    private bool _isSpinning;
    /// <summary>
    /// True while the free wheel is up and the second chance is still to come, which is why
    /// SpinWheel takes the unrewarded force when it is set.
    /// </summary>
    private bool _hasRewardedSpin;
    private bool _isShownWheel;

    // From when the wheel is shown until one of its buttons is clicked.
    private bool _isAwaitingChoice;

    /// <summary>A star has flicked the pointer.</summary>
    public event Action? ArrowSkipped;

    public event Action? WheelStopped;

    public bool IsShownWheel() => _isShownWheel;

    public void ShowWheel()
    {
        PresentWheel("Show", "LEVEL UP!", isSecondChance: false);
        hud.MetaGameUIAnimator.SetTrigger("Hide");
        Require<BestBallRewardedButton>().HideRewardedButton();
        Levels.UpdatePrices();
        HoldIdleAdvertWhileCovered();
    }

    /// <summary>Goes on from a prize of the wheel: to the second chance, or after that back to the board.</summary>
    public void RequestRewardedSpin()
    {
        if (!_hasRewardedSpin)
        {
            ReturnToBoard();
            return;
        }

        PresentWheel("ShowRewardedSpin", "SECOND CHANCE!", isSecondChance: true);
        Levels.DoubleThePrizes();
    }

    /// <summary>
    /// Declining the free wheel goes straight to the board and so skips the second chance as well.
    /// </summary>
    public void HideWheel()
    {
        if (!TakeChoice())
            return;
        wheel.LuckWheelAnimator.SetTrigger("Hide");
        ReturnToBoard();
    }

    public void SpinWheel()
    {
        if (!TakeChoice())
            return;
        _spinSpeed = _hasRewardedSpin ? Levels.GetWheelPrizeForce() : Levels.GetRewardedWheelPrizeForce();
        wheel.LuckWheelAnimator.SetTrigger("StartSpin");
    }

    public void OnRewardedSpinButtonClick()
    {
        if (!TakeChoice())
            return;
        RvPurchasingManager.Required.RequestPurchase("MetaWheelSpin", isPaid =>
        {
            // Gives the choice back, since TakeChoice used it up and so blocked the other buttons
            // during the request. If paid, SpinWheel takes it at once; if not, the player can
            // choose again.
            _isAwaitingChoice = true;
            if (isPaid)
                SpinWheel();
        });
    }

    public void ShowSpinReward()
    {
        var sector = wheel.WheelArrow.GetSelectedPrice();
        ShowOffer(sector.GetOfferType(), sector.GetOfferAmount());
        wheel.LuckWheelArrowAnimator.SetFloat(RotationSpeed, 0.5f);
        wheel.LuckWheelAnimator.SetTrigger("Hide");
    }

    public void EnableStarsImages(bool state) => wheel.StarsImages.Iterate(star => star.Enabled = state);

    public void MakeArrowSkip()
    {
        if (!_isSpinning)
            return;
        wheel.LuckWheelArrowAnimator.SetTrigger("Skip");
        ArrowSkipped?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        // A step turns the wheel by the current speed and then lowers it: a force of 3 with a loss
        // of 1 turns it 3, 2 and 1 degrees, and the fourth step ends the spin.
        if (_spinSpeed > 0)
        {
            _isSpinning = true;
            wheel.WheelPart.Rotate(Vector3.Forward, -_spinSpeed);
            if (wheel.WheelArrow.HasPassedStar(_spinSpeed))
                MakeArrowSkip();
            _spinSpeed -= wheel.WheelSpeedLost;
            wheel.LuckWheelArrowAnimator.SetFloat(RotationSpeed, MathF.Max(_spinSpeed, 1));
        }
        else if (_isSpinning)
        {
            // Cleared so that the stop is handled once; later steps do nothing until a new spin.
            _isSpinning = false;
            wheel.LuckWheelArrowAnimator.SetFloat(RotationSpeed, 1);
            CallLater(wheel.WheelSpinWinDelay, ShowSpinReward);
            WheelStopped?.Invoke();
        }
    }

    private void WireWheel()
    {
        wheel.SpinWheelButton.Clicked += SpinWheel;
        wheel.RewardedSpinWheelButton.ClickedEvent += OnRewardedSpinButtonClick;
        wheel.NoSpinButton.Clicked += HideWheel;
    }

    /// <summary>
    /// Reads the flag and clears it in one go, so a second click, or a click on another button,
    /// gets false.
    /// </summary>
    private bool TakeChoice()
    {
        var wasAwaited = _isAwaitingChoice;
        _isAwaitingChoice = false;
        return wasAwaited;
    }

    private void PresentWheel(string trigger, string header, bool isSecondChance)
    {
        (_isShownWheel, _isAwaitingChoice, _hasRewardedSpin) = (true, true, !isSecondChance);
        // Both wheels start from the same angle, so the force and the loss per step decide where
        // they stop.
        wheel.WheelPart.LocalRotation = Quaternion.Identity;
        wheel.FortuneWheelImage.Sprite = isSecondChance ? wheel.GoodFortuneWheelImage : wheel.BadFortuneWheelImage;
        wheel.SpinWheelButton.SceneObject.SetActive(!isSecondChance);
        wheel.RewardedSpinWheelButton.SceneObject.SetActive(isSecondChance);

        // Either wheel may be left without a spin, and the free one with its prize.
        wheel.NoSpinButton.SceneObject.SetActive(true);
        wheel.WheelPanelHeader.Text = header;
        wheel.LuckWheelAnimator.SetTrigger(trigger);
        EnableStarsImages(isSecondChance);
    }

    private void ReturnToBoard()
    {
        _isShownWheel = false;
        hud.MetaGameUIAnimator.SetTrigger("Show");
        HoldIdleAdvertWhileCovered();
    }
}
