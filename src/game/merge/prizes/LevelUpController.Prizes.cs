/*
 * Keeps one saved position in the level prize table and one in the chest prize table, and turns
 * the current rows into payments. For a chest, ShowChestReward resolves the row and stores the
 * result, and GetUpgradeByChest pays that stored pair. For a level, GetLevelUpgrade pays either
 * the sector under the wheel's pointer or the pair that FinishLevelingUp stored. These payments go
 * through AddUpgradeAmount, and the position moves on only after paying.
 */
using Rimshot.Game.Merge.Hooks;
using Rimshot.Game.Progression.Skins;

namespace ZorbinMetaGame;

/// <summary>Walking through the prize tables, and paying prizes into the main game.</summary>
public sealed partial class LevelUpController
{
    private const string LevelUpPrizeKey = "MergeMetaLevelUpPrize";
    private const string ChestPrizeKey = "MergeMetaChestPrize";

    /// <summary>
    /// Read once by FinishLevelingUp to show a prize and again by GetLevelUpgrade to pay it, so it
    /// must not change in between: only the route without the wheel fills _shownLevelPrize.
    /// </summary>
    private bool _useWheel = useWheel;
    private (OfferType Type, float Amount) _shownLevelPrize;
    /// <summary>
    /// Holds type 0 until ShowChestReward has run. No case in AddUpgradeAmount matches that, so an
    /// earlier payment would add nothing.
    /// </summary>
    private (OfferType Type, float Amount) _shownChestPrize;

    /// <summary>Raised just before a chest's prize is paid.</summary>
    public event Action? ChestPrizeGranting;

    public void EnableWheel(bool state) => _useWheel = state;

    public bool HasSkin() => SkinGiftHandler.Instance?.HasSkinGift() ?? false;

    public string? GetSkinSprite() => HasSkin() ? SkinGiftHandler.Required.GetCurrentSkinIcon() : null;

    public SingleLevel GetLevelUpPrize() => Row(levelUps, LevelUpPrizeKey);

    /// <summary>The next level's prize, which the second chance pays.</summary>
    public SingleLevel GetRewardedLevelUpPrize() => Row(levelUps, LevelUpPrizeKey, ahead: 1);

    public SingleChestReward GetChestPrize() => Row(chestRewards, ChestPrizeKey);

    public float GetLevelUpOfferAmount() => GetLevelUpPrize().OfferAmount;

    public OfferType GetLevelUpOfferType() => GetLevelUpPrize().OnAchiveOfferType;

    public void CountPrize() => Advance(LevelUpPrizeKey);

    public void CountChestPrize() => Advance(ChestPrizeKey);

    public void ShowChestReward()
    {
        var row = GetChestPrize();
        _shownChestPrize = Resolve(row.OnAchiveOfferType, row.OfferAmount);
        Hud.ShowChestOffer(_shownChestPrize.Type, _shownChestPrize.Amount);
    }

    public void GetUpgrade() => GetLevelUpgrade(1);

    public void GetDoubleUpgrade() => GetLevelUpgrade(2);

    public void GetUpgradeByFortuneWheel(float multiplier)
    {
        var sector = fortuneWheelArrow.GetSelectedPrice();
        AddUpgradeAmount(sector.GetOfferType(), sector.GetOfferAmount() * multiplier);
        // Follows the payment, so that the skin just won is already unlocked when RenewSkinSectors
        // chooses the next one.
        if (sector.GetOfferType() == OfferType.Skin)
            RenewSkinSectors();
        Hud.HideOfferPanel();
        Hud.RequestRewardedSpin();
        CountPrize();
    }

    public void GetUpgradeByLevelUpPlan(float multiplier)
    {
        AddUpgradeAmount(_shownLevelPrize.Type, _shownLevelPrize.Amount * multiplier);
        Hud.HideOfferPanel();
        CountPrize();
    }

    public void GetChestUpgrade() => GetUpgradeByChest(1);

    public void GetDoubleChestUpgrade() => GetUpgradeByChest(2);

    public void GetUpgradeByChest(float multiplier)
    {
        ChestPrizeGranting?.Invoke();
        AddUpgradeAmount(_shownChestPrize.Type, _shownChestPrize.Amount * multiplier);
        Hud.HideChestOfferPanel();
        CountChestPrize();
    }

    public void AddUpgradeAmount(OfferType type, float offerAmount)
    {
        // The amount matters only for tickets, balls and skins. The other three upgrades ignore
        // it, so a doubled one has the same effect as a single one. Casting to int cuts fractions
        // off: 2.5 balls pay 2.
        switch (type)
        {
            case OfferType.SlowMo:
                MergeMetaUpgradeProvider.Required.OnSlowMoUpgrade();
                break;
            case OfferType.Accuaracy:
                MergeMetaUpgradeProvider.Required.OnAccuracyUpgrade();
                break;
            case OfferType.Speed:
                MergeMetaUpgradeProvider.Required.OnSpeedUpgrade();
                break;
            // Without a ticket manager this case does not match, and nothing is added.
            case OfferType.DoraVes when PlayerTicketManager.Instance is { } tickets:
                tickets.Placement = "MergeMeta";
                tickets.Add((int)offerAmount);
                break;
            case OfferType.Balls:
                MetaGameManager.Current.AddBall((int)offerAmount);
                break;
            case OfferType.Skin:
                SkinGiftHandler.Required.UnlockSkin();
                // A skin with amount 1 arrives here as 1 when taken once and as 2 when doubled,
                // and only the doubled one unlocks the rewarded skin too.
                if (offerAmount > 1)
                    SkinGiftHandler.Required.UnlockRewardedSkin();
                break;
        }
    }

    /// <summary>
    /// May store an index just past the table; Row folds it back when it next reads the key.
    /// </summary>
    private static void Advance(string key) => Preferences.SetInt(key, StoredIndex(key) + 1);

    /// <summary>
    /// A negative saved value reads as 0, and the upper limit keeps the + 1 in Advance from
    /// overflowing.
    /// </summary>
    private static int StoredIndex(string key) => Math.Clamp(Preferences.GetInt(key), 0, MostSteps);

    // A long game cycles through the last rows of a table.
    private T Row<T>(IReadOnlyList<T> table, string key, int ahead = 0)
    {
        var index = StoredIndex(key) + ahead;
        // With 12 rows and lastLevelsAmount 10, index 12 becomes 12 - 10 + 0 = 2 and index 13
        // becomes 3, so rows 2 to 11 repeat. The folded index is saved, and later counting goes on
        // from it. lastLevelsAmount must lie between 1 and the table's length: 0 would divide by
        // zero, and a larger one could give a negative index.
        if (index >= table.Count)
            Preferences.SetInt(key, index = table.Count - lastLevelsAmount + (index - table.Count) % lastLevelsAmount);
        return table[index];
    }

    private void GetLevelUpgrade(float multiplier)
    {
        if (_useWheel)
            GetUpgradeByFortuneWheel(multiplier);
        else
            GetUpgradeByLevelUpPlan(multiplier);
    }

    /// <summary>Chooses the skin of a skin prize. With none left to give, the prize is balls, as on the wheel.</summary>
    private (OfferType Type, float Amount) Resolve(OfferType type, float amount) =>
        type == OfferType.Skin && !ChooseSkin() ? (OfferType.Balls, SinglePriceZone.BallsAmount) : (type, amount);

    private bool ChooseSkin()
    {
        SkinGiftHandler.Instance?.DefineCurrentSkin();
        return HasSkin();
    }
}
