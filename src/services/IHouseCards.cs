using Rimshot.Services.Adverts.House;

namespace Rimshot.Services;

/// <summary>The faces of the stand-ins. Each method is a template: it returns a dormant object that draws the card.</summary>
public interface IHouseCards
{
    SceneObject Banner(HouseBanner banner);

    SceneObject Interstitial(HouseInterstitial advert);

    SceneObject Video(HouseVideo video);

    /// <param name="answer">Takes the number of stars given, or 0 when the player declines.</param>
    SceneObject RatingPrompt(Action<int> answer);

    SceneObject PrivacyPage(Action close);

    /// <summary>A tile to be placed on one of the game's own screens.</summary>
    SceneObject CrossPromotion(Action clicked);
}
