namespace Rimshot.Game.Progression.Gifts;

public enum LevelUpGiftType
{
    Coin = 0,
    Skin = 1,
    Ticket = 2,
}

/// <summary>What came out of the gift box: an amount of coins or tickets, or a skin with its picture and its place in the shop.</summary>
public readonly record struct LevelUpGiftInfo(
    LevelUpGiftType GiftType, int? Amount = null, string? Sprite = null, (int GroupIndex, int ItemIndex)? SkinIndices = null)
{
    public bool IsCoinGift => GiftType == LevelUpGiftType.Coin;
}
