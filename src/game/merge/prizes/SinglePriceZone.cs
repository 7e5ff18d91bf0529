using System.Globalization;

namespace ZorbinMetaGame;

/// <summary>One sector of the wheel. Its object stands on the sector's middle line.</summary>
/// <param name="requiredSpinForce">The starting speed with which the wheel, from its rest, stops on this sector.</param>
public sealed class SinglePriceZone(
    IReadOnlyDictionary<OfferType, string> priceSprites, Image priceImage, Label amountText, float requiredSpinForce) : Component
{
    /// <summary>The balls on a sector that has no row of the table behind it, and what stands in for a skin.</summary>
    public const float BallsAmount = 5;

    private const float UpgradeAmount = 2;

    private OfferType _offerType = OfferType.Balls;
    private float _offerAmount = 1;

    private bool IsCounted => _offerType is OfferType.DoraVes or OfferType.Balls;

    public OfferType GetOfferType() => _offerType;

    public float GetOfferAmount() => _offerAmount;

    public float GetWheelSpinSpeed() => requiredSpinForce;

    public void SetupPrice(SingleLevel levelPrice, string? skinSprite, bool hasSkin) =>
        Hold(levelPrice.OnAchiveOfferType, levelPrice.OfferAmount, skinSprite, hasSkin);

    public void SetupPrice(WheelPrice priceType, string? skinSprite, bool hasSkin)
    {
        if (priceType == WheelPrice.Random)
        {
            SetRandomPrice(skipSkins: false, skinSprite, hasSkin);
            return;
        }

        var amount = priceType switch
        {
            WheelPrice.DoraVes => Rng.Range(2, 5),
            WheelPrice.Balls => BallsAmount,
            WheelPrice.Skin => _offerAmount,
            _ => UpgradeAmount,
        };
        Hold((OfferType)priceType, amount, skinSprite, hasSkin);
    }

    /// <summary>It is never a skin. With <paramref name="skipSkins"/> it is not balls either.</summary>
    public void SetRandomPrice(bool skipSkins, string? skinSprite, bool hasSkin) =>
        SetupPrice(
            (WheelPrice)Rng.Range((int)WheelPrice.SlowMo, (int)(skipSkins ? WheelPrice.Balls : WheelPrice.Skin)), skinSprite, hasSkin);

    public void DoubleTheOffer()
    {
        if (!IsCounted)
            return;
        _offerAmount *= 2;
        SetOfferText();
    }

    public void SetOfferText() => amountText.Text = _offerAmount < 1000
        ? _offerAmount.ToString(CultureInfo.InvariantCulture)
        : string.Create(CultureInfo.InvariantCulture, $"{_offerAmount / 1000:0.0}K");

    private void Hold(OfferType type, float amount, string? skinSprite, bool hasSkin)
    {
        (_offerType, _offerAmount) = type == OfferType.Skin && !hasSkin ? (OfferType.Balls, BallsAmount) : (type, amount);
        priceImage.Sprite = _offerType == OfferType.Skin ? skinSprite : priceSprites.GetValueOrDefault(_offerType);
        amountText.Text = "";
        if (IsCounted)
            SetOfferText();
    }
}
