/*
 * Settles the size of the race on creation and gives the same number to the leaderboard, the
 * progress handler and the bot holders, so that all three agree. The player is one of the count: 3
 * racers leave holders 0 and 1 on.
 */
using Rimshot.Game.Modes.Bonus.Hud;
using Rimshot.Game.Modes.Bonus.Runner.Finish;
using Rimshot.Game.Modes.Bonus.Runner.Standings;

namespace Rimshot.Game.Modes.Bonus.Runner;

/// <summary>Decides how many race, and switches the spare bots off.</summary>
public sealed class EnableCharacters(
    IReadOnlyList<SceneObject> botHolders,
    InGameLeaderboardInitializer inGameLeaderboardInitializer,
    RunnerCharactersProgressHandler runnerCharactersProgressHandler,
    int withoutBasketCharactersCount = 3,
    int withBasketCharactersCount = 5) : Component
{
    public int GetCharactersCount() =>
        RunnerBasketEnabler.ShouldBasketBeEnabled() ? withBasketCharactersCount : withoutBasketCharactersCount;

    protected override void OnCreate()
    {
        inGameLeaderboardInitializer.CharacterCount = GetCharactersCount();
        var botCount = GetCharactersCount() - 1;
        // The handler subscribes to this many finishes in its first frame, so the number must be
        // there by then.
        runnerCharactersProgressHandler.SetBotCount(botCount);
        foreach (var (index, holder) in botHolders.Index())
            holder.SetActive(index < botCount);
    }
}
