namespace Rimshot.Game.Progression.Narrative;

/// <summary>The bubbles of the first story and of every later one. "[n]" in them stands for the countdown's minutes.</summary>
public sealed class NarrativeMessageProvider(IReadOnlyList<string> firstIntroduction, IReadOnlyList<string> moreAttacksIntroduction)
    : Component
{
    public IReadOnlyList<string> FirstIntroduction { get; private set; } = firstIntroduction;

    public IReadOnlyList<string> MoreAttacksIntroduction { get; private set; } = moreAttacksIntroduction;

    public void SetTimerMinutes(int minutes)
    {
        FirstIntroduction = [.. FirstIntroduction.Select(ReplaceMessage)];
        MoreAttacksIntroduction = [.. MoreAttacksIntroduction.Select(ReplaceMessage)];

        string ReplaceMessage(string message) => message.Replace("[n]", $"{minutes}");
    }
}
