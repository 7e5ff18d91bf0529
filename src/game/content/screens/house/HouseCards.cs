/*
 * Implements IHouseCards by passing each request on: the adverts go to AdvertCards, and the
 * rating, privacy and promotion cards to PublisherCards. It keeps no state, so a change in looks
 * belongs in those two classes.
 */
using Rimshot.Services.Adverts.House;

namespace Rimshot.Game.Content.Screens.House;

/// <summary>Dresses the services' stand-ins in the game's own look.</summary>
public sealed class HouseCards : IHouseCards
{
    public SceneObject Banner(HouseBanner banner) => AdvertCards.Banner(banner);

    public SceneObject Interstitial(HouseInterstitial advert) => AdvertCards.Interstitial(advert);

    public SceneObject Video(HouseVideo video) => AdvertCards.Video(video);

    public SceneObject RatingPrompt(Action<int> answer) => PublisherCards.RatingPrompt(answer);

    public SceneObject PrivacyPage(Action close) => PublisherCards.PrivacyPage(close);

    public SceneObject CrossPromotion(Action clicked) => PublisherCards.CrossPromotion(clicked);
}
