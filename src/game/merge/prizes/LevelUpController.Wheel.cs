/*
 * Decides what the wheel offers and how hard it is spun. UpdatePrices draws two different sectors,
 * fills them with the current and the next row of the level table, and fills the others from a
 * shuffled list. The force methods then look up the speed that stops on a drawn sector, so
 * UpdatePrices has to run before them.
 */
namespace ZorbinMetaGame;

/// <summary>Filling the wheel's sectors. Two of them hold what the two spins will pay; the rest are there to be missed.</summary>
public sealed partial class LevelUpController
{
    private List<WheelPrice> _prizes = [];
    private int _selectedWheelPrize;
    private int _selectedRewardedWheelPrize;

    public void SetPricesList()
    {
        _prizes = [WheelPrice.DoraVes, WheelPrice.Balls, WheelPrice.Balls, WheelPrice.Accuaracy, WheelPrice.SlowMo,
            WheelPrice.Speed, WheelPrice.Skin];
        _prizes.Shuffle();
    }

    public void UpdatePrices()
    {
        SetPricesList();
        _selectedWheelPrize = Rng.Range(0, levelUpPriceZones.Count);
        _selectedRewardedWheelPrize = Rng.RangeExcept(0, levelUpPriceZones.Count, _selectedWheelPrize);
        // ChooseSkin has to stand first: the tuple is evaluated from left to right, and the sprite
        // must belong to the skin just chosen.
        var (hasSkin, skinSprite) = (ChooseSkin(), GetSkinSprite());
        levelUpPriceZones[_selectedWheelPrize].SetupPrice(GetLevelUpPrize(), skinSprite, hasSkin);
        levelUpPriceZones[_selectedRewardedWheelPrize].SetupPrice(GetRewardedLevelUpPrize(), skinSprite, hasSkin);
        for (var i = 0; i < levelUpPriceZones.Count; i++)
        {
            if (i == _selectedWheelPrize || i == _selectedRewardedWheelPrize)
                continue;
            // The list is indexed by sector, so the entries at the two drawn sectors go unused.
            // With eight sectors, the last one is past the seven entries and gets a random prize.
            if (i < _prizes.Count)
                levelUpPriceZones[i].SetupPrice(_prizes[i], skinSprite, hasSkin);
            else
                levelUpPriceZones[i].SetRandomPrice(skipSkins: true, skinSprite, hasSkin);
        }
    }

    public void DoubleThePrizes() => levelUpPriceZones.Iterate(zone => zone.DoubleTheOffer());

    public float GetWheelPrizeForce() => ForceFor(_selectedWheelPrize);

    public float GetRewardedWheelPrizeForce() => ForceFor(_selectedRewardedWheelPrize);

    private float ForceFor(int sector) =>
        isRandomPrice ? Rng.Range(minWheelSpeed, maxWheelSpeed) : levelUpPriceZones[sector].GetWheelSpinSpeed();

    // The skin that the wheel showed has just been given away, and the second chance must not give it again.
    private void RenewSkinSectors()
    {
        var (hasSkin, skinSprite) = (ChooseSkin(), GetSkinSprite());
        // WheelPrice.Skin keeps the amount that the sector already has. With no skin left, the
        // sector turns into balls.
        foreach (var zone in levelUpPriceZones.Where(zone => zone.GetOfferType() == OfferType.Skin))
            zone.SetupPrice(WheelPrice.Skin, skinSprite, hasSkin);
    }
}
