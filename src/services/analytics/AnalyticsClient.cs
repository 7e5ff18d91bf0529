namespace Rimshot.Services.Analytics;

/// <summary>The analytics service's own object: the client starts when one is created.</summary>
public sealed class AnalyticsClient : Component
{
    protected override void OnCreate() => Platform.Analytics.Start();
}
