namespace Rimshot.Game.Monetization.Boosts.Timers;

/// <summary>Marks a box that can hold the boosts' badges, and makes the badges that suit its side of the screen.</summary>
public sealed class InGameLTOTimerUIContainerTag(bool isFromLeft, Func<LTOTimerUI> template) : Component
{
    public bool IsFromLeft => isFromLeft;

    public Func<LTOTimerUI> Template => template;
}
