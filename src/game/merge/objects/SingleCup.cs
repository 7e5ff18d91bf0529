/*
 * Drives the cup between charging and charged. OnFirstFrame restores the state from the stored
 * start time, OnFrame counts down, and StopCharging brings the charged look after a delay. A tap
 * reaches CanPickUp, which calls UnchargeCup; after the same delay MakeUnCharagePopEffect sends
 * out the chests, stores a new start and begins again. The time left is worked out from WallClock,
 * so it also passes while the board is closed.
 */
namespace ZorbinMetaGame;

/// <summary>The cup, which charges by the wall clock. Once it is charged, a tap releases a handful of chests.</summary>
public sealed class SingleCup(
    BoardObjectParts parts, CupParts cup, float chargeTime, float chargeEffectDelay, string startChargeTimeSave = "startChargeTime")
    : SingleDragableObject(DragAbleType.Cup, parts)
{
    private DateTime _startedChargeTime;
    private bool _isCharged;
    /// <summary>
    /// Set from the tap until the chests are released. _isCharged stays true meanwhile, so this
    /// flag is what stops a second tap from releasing them again.
    /// </summary>
    private bool _isUncharging;
    private long _shownSeconds = -1;

    private double SecondsLeft => chargeTime - (WallClock.Now - _startedChargeTime).TotalSeconds;

    public bool IsChargingComplete() => SecondsLeft <= 0;

    /// <summary>
    /// Whole seconds, cut and not rounded: 150.9 left reads "2:30".
    /// </summary>
    public string GetChargingTime() => $"{(long)SecondsLeft / 60}:{(long)SecondsLeft % 60}";

    public override bool CanPickUp()
    {
        if (_isCharged)
            UnchargeCup();
        return !_isCharged;
    }

    public void StartCharging()
    {
        Animator.SetTrigger("StartCharging");
        cup.TimerAnimator.SetTrigger("Show");
        cup.ChargingParticle.Play();
    }

    public void StopCharging()
    {
        cup.ChargingParticle.Stop();
        Animator.SetTrigger("StopCharging");
        cup.TimerAnimator.SetTrigger("Hide");
        CallLater(chargeEffectDelay, MakeCharagePopEffect);
    }

    public void UnchargeCup()
    {
        if (_isUncharging)
            return;
        _isUncharging = true;
        Animator.SetTrigger("UnCharge");
        CallLater(chargeEffectDelay, MakeUnCharagePopEffect);
    }

    public void MakeCharagePopEffect()
    {
        cup.ChargedIdleParticle.Play();
        PopInto(isCharged: true);
    }

    public void MakeUnCharagePopEffect()
    {
        ParticlesManager.Current.StartChestParticle(this, MetaGameManager.Current.GetChestSpawnAmount());
        // Without a new start, SecondsLeft would still be at or below zero, and OnFrame would take
        // the cup for charged again on the next frame.
        UpdateExitTime();
        (_isCharged, _isUncharging) = (false, false);
        cup.ChargedIdleParticle.Stop();
        PopInto(isCharged: false);
        StartCharging();
    }

    /// <summary>Starts the charge now, and stores that.</summary>
    public void UpdateExitTime() => BoardClock.Store(startChargeTimeSave, _startedChargeTime = WallClock.Now);

    public DateTime? GetFromPreferencesExitTime() => BoardClock.Read(startChargeTimeSave);

    protected override void OnFirstFrame()
    {
        // A cup that has never been tapped is charged.
        var stored = GetFromPreferencesExitTime();
        // Set before IsChargingComplete is asked, because that counts from it.
        _startedChargeTime = stored ?? WallClock.Now;
        _isCharged = stored is null || IsChargingComplete();
        if (_isCharged)
            StopCharging();
        else
            StartCharging();
    }

    protected override void OnFrame()
    {
        if (_isCharged)
            return;
        var left = SecondsLeft;
        if (_shownSeconds != (long)left)
            (_shownSeconds, cup.TimerText.Text) = ((long)left, GetChargingTime());
        // Fills up as the time runs out: 50 of 200 seconds left gives 0.75.
        cup.TimerSlider.Value = (float)(1 - left / chargeTime);
        _isCharged = left <= 0;
        if (_isCharged)
            StopCharging();
    }

    private void PopInto(bool isCharged)
    {
        cup.ChargedPopParticle.Play();
        cup.ChargedModel.SetActive(isCharged);
        cup.UnchargedModel.SetActive(!isCharged);
    }
}
