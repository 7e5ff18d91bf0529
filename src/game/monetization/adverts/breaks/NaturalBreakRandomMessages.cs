namespace Rimshot.Game.Monetization.Adverts.Breaks;

/// <summary>Picks another line each time the break shows.</summary>
public sealed class NaturalBreakRandomMessages(Label messageText, params IReadOnlyList<string> messages) : Component
{
    protected override void OnEnable() => messageText.Text = messages[Rng.Range(0, messages.Count)];
}
