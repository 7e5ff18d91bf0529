namespace Rimshot.Game.Content.Scenes.Main;

/// <summary>The providers that count what the player does, and the handlers that report it.</summary>
public static class AnalyticsSection
{
    public static void Add(MainGroups groups)
    {
        groups.Analytics.AddChild("Session").With(new ApplicationSessionEventProvider(), new FirstRunEventProvider());
        groups.Analytics.AddChild("Trail").With(new EventDistribution(), new PlacementDistributionCollecter());
    }
}
