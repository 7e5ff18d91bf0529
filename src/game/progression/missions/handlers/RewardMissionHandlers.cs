/*
 * Measures coins, unlocked skins, multipliers and gifts. Each handler joins one event in its
 * constructor and keeps no state of its own, so the base class does the rest. The coin missions
 * add the amount that the event carries, and the others add one for each event that counts.
 */
using Rimshot.Game.Progression.Gifts;
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Progression.Missions.Handlers;

// The missions that count coins, gifts and purchases.

public sealed class CollectNCoinsMissionHandler : MissionHandlerBase
{
    /// <summary>
    /// One pickup can be worth many coins: 90 of 100 plus 25 is clamped to 100 and completes the
    /// mission.
    /// </summary>
    public CollectNCoinsMissionHandler(MissionProgress start, PlayerCoinManager coins)
        : base(start) =>
        Listen<Action<int>>(amount => AddCurrentValue(amount), on => coins.CoinAddedEvent += on, on => coins.CoinAddedEvent -= on);
}

public sealed class SpentNCoinsMissionHandler : MissionHandlerBase
{
    /// <summary>
    /// Counts coins that leave the purse, so coins earned in between do not lower the progress.
    /// </summary>
    public SpentNCoinsMissionHandler(MissionProgress start, PlayerCoinManager coins)
        : base(start) =>
        Listen<Action<int>>(amount => AddCurrentValue(amount), on => coins.CoinRemovedEvent += on, on => coins.CoinRemovedEvent -= on);
}

public sealed class UnlockNNewSkinsMissionHandler : MissionHandlerBase
{
    /// <summary>
    /// Which item was unlocked does not matter, so both arguments are dropped and each unlock adds
    /// one.
    /// </summary>
    public UnlockNNewSkinsMissionHandler(MissionProgress start, ShopPopup shop)
        : base(start) =>
        Listen<ShopItemHandler>((_, _) => Count(), on => shop.ShopItemUnlockedEvent += on, on => shop.ShopItemUnlockedEvent -= on);
}

public sealed class GetNMultiplierAfterLevelWinMissionHandler : MissionHandlerBase
{
    /// <summary>
    /// The multiplier must match exactly: a task for 5 counts a win multiplied by 5, but not one
    /// multiplied by 3.
    /// </summary>
    public GetNMultiplierAfterLevelWinMissionHandler(MissionProgress start, NewLevelUpPopup reward)
        : base(start) => Listen<Action<int>>(
            multiplier => CountIf(multiplier == (int)start.Task.MaxValue),
            on => reward.LevelUpWinningsMultiplied += on,
            on => reward.LevelUpWinningsMultiplied -= on);
}

public sealed class GetGiftMissionHandler : MissionHandlerBase
{
    /// <summary>
    /// Counts when the gift is taken, not when the popup offers it.
    /// </summary>
    public GetGiftMissionHandler(MissionProgress start, LevelUpGiftPopup gift)
        : base(start) => Listen<Action>(Count, on => gift.GiftTakenEvent += on, on => gift.GiftTakenEvent -= on);
}

public sealed class AccelerateGiftMissionHandler : MissionHandlerBase
{
    /// <summary>
    /// Speeding a gift up counts by itself, whether or not the gift is taken afterwards.
    /// </summary>
    public AccelerateGiftMissionHandler(MissionProgress start, LevelUpGiftPopup gift)
        : base(start) => Listen<Action>(Count, on => gift.GiftAcceleratedEvent += on, on => gift.GiftAcceleratedEvent -= on);
}
