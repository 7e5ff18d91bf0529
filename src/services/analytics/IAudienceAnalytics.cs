namespace Rimshot.Services.Analytics;

/// <summary>The second analytics service, which only sorts players into groups.</summary>
public interface IAudienceAnalytics
{
    /// <summary>Sets one of the numbered dimensions by which reports can be split; the first is 1.</summary>
    void SetCustomDimension(int number, string value);
}
