using Rimshot.Game.Content.Screens.Startup;

namespace Rimshot.Game.Content.Scenes;

/// <summary>The main scene's ties to the outside: the advert service and the no-internet gate.</summary>
public static class ServiceRig
{
    public static SceneObject Adverts()
    {
        var adverts = new SceneObject("AdsManager");
        return adverts.With(new AdsManager(
            adverts.AddChild("MidLevelTimeoutCounter").Add(new AdTimeoutCounter()),
            adverts.AddChild("EndLevelTimeoutCounter").Add(new AdTimeoutCounter())));
    }

    public static SceneObject NoInternetGate()
    {
        var notice = NoInternetNotice.Create();
        return new SceneObject("NoInternetManager").With(new NoInternetManager(notice)).WithChildren(notice.SceneObject);
    }
}
