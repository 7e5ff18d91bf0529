/*
 * Holds the stored fill share and works in two separate steps once the box is opened. GetGiftInfo
 * draws a gift without crediting anything, and TakeGift later credits exactly the gift it is
 * given, so the view can present it in between. Changes to the share through AddPercent or
 * SetPercent are saved at once. Emptying the meter is left to the caller, which the popup does
 * when it hides with a full box.
 */
namespace Rimshot.Game.Progression.Gifts;

/// <summary>Keeps the meter of the gift box, and draws and hands over what is in it.</summary>
/// <param name="coinGiftRange">In hundreds of coins.</param>
/// <param name="coinGiftProbability">A draw below this gives coins.</param>
/// <param name="ticketGiftProbability">A higher draw below this gives tickets, and the rest a skin.</param>
public sealed class LevelUpGiftManager(
    ShopPopup shopPopup,
    FloatRange coinGiftRange,
    float extraPercentOnEachLevelUp = 0.2f,
    float extraPercentOnRv = 0.5f,
    float coinGiftProbability = 0.2f,
    float ticketGiftProbability = 0.4f)
    : SerializableSingleBehaviour<LevelUpGiftManager>(new(PreferenceKey.LevelUpGiftPercentKey, nameof(_giftFillPercent)))
{
    private const string Placement = "LevelUpGift";
    private const int GiftTickets = 4;

    private float _giftFillPercent;

    /// <summary>From 0 to 1.</summary>
    public float FillPercent => _giftFillPercent;

    /// <summary>
    /// Slightly below 1, so that a sum of float shares that rounds short still counts as full.
    /// </summary>
    public bool IsFull => _giftFillPercent >= 0.99f;

    public float ExtraPercentOnEachLevelUp => extraPercentOnEachLevelUp;

    public float ExtraPercentOnRv => extraPercentOnRv;

    public void AddPercent(float extra) => SetPercent(Scalar.Clamp01(_giftFillPercent + extra));

    /// <summary>
    /// Stores the value as it comes; AddPercent clamps before calling.
    /// </summary>
    public void SetPercent(float percent)
    {
        _giftFillPercent = percent;
        Save();
    }

    public LevelUpGiftInfo GetGiftInfo()
    {
        var (skins, draw) = (shopPopup.GetAvailableItemsForGift(), Rng.Value);
        // With fewer than two skins left, skins are out of the draw: coins and tickets get half
        // each, or coins take it all when tickets are off.
        if (skins.Count < 2)
            return draw < 0.5f || !PlayerTicketManager.IsInAB() ? CoinGift() : TicketGift();
        if (draw < coinGiftProbability)
            return CoinGift();
        // With the defaults, a draw of 0.1 gives coins, 0.3 tickets and 0.7 a skin. When tickets
        // are off, 0.3 falls through to a skin.
        if (draw < ticketGiftProbability && PlayerTicketManager.IsInAB())
            return TicketGift();

        var skin = skins[Rng.Range(0, skins.Count)];
        return new(LevelUpGiftType.Skin, Sprite: shopPopup.GetSkinSprite(skin.GroupIndex, skin.ItemIndex), SkinIndices: skin);
    }

    public void TakeGift(LevelUpGiftInfo info)
    {
        // A gift whose amount or skin indices are missing matches no case and credits nothing.
        switch (info)
        {
            case { GiftType: LevelUpGiftType.Coin, Amount: { } coins }:
                PlayerCoinManager.Required.Placement = Placement;
                PlayerCoinManager.Required.AddCoins(coins);
                break;
            case { GiftType: LevelUpGiftType.Ticket, Amount: { } tickets }:
                PlayerTicketManager.Required.Placement = Placement;
                PlayerTicketManager.Required.Add(tickets);
                break;
            case { GiftType: LevelUpGiftType.Skin, SkinIndices: var (group, item) }:
                shopPopup.UnlockGiftItem(group, item, mayItemBeUnlockedBefore: false);
                break;
        }
    }

    /// <summary>
    /// A stored share above 1 is cut to 1, and a negative one becomes 0.
    /// </summary>
    public override void Load()
    {
        base.Load();

        // A meter that is not a number would never fill again.
        _giftFillPercent = _giftFillPercent > 0 ? MathF.Min(_giftFillPercent, 1) : 0;
    }

    private static LevelUpGiftInfo TicketGift() => new(LevelUpGiftType.Ticket, GiftTickets);

    /// <summary>
    /// The cast comes before the multiplication, so amounts are whole hundreds: 3.7 gives 300, not
    /// 370.
    /// </summary>
    private LevelUpGiftInfo CoinGift() => new(LevelUpGiftType.Coin, 100 * (int)coinGiftRange.RandomValueInRange);
}
