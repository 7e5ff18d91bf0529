namespace ZorbinMetaGame;

/// <summary>A row of the level table: the experience that it takes to leave the level, and its prize.</summary>
public sealed record SingleLevel(float RequiredEXP, OfferType OnAchiveOfferType, float OfferAmount);

/// <summary>A row of the chest prize table.</summary>
public sealed record SingleChestReward(OfferType OnAchiveOfferType, float OfferAmount);
