using Rimshot.Game.Content.Tables;
using Rimshot.Game.Hosting;

namespace Rimshot.Tests.Game.Hosting;

public sealed class RehearsalTests
{
    /// <summary>It runs unseen, so a step that it cannot take, or that fails in it, would otherwise go unnoticed.</summary>
    [Fact]
    public void The_rehearsal_plays_a_level_to_the_next_and_opens_every_mini_game_and_nothing_fails_in_it()
    {
        string[] level =
        [
            "PlayerNameChangerPopup", "TicketTutorialPopup", "level started", "basket", "level won", "NewLevelUpPopup", "LevelUpGiftPopup",
            "next level built",
        ];

        // Only the tournament has a map before its first level's tap to start. The merge board has no levels, and it is filled: the
        // tutorial's first ball, ten ranks, three chests and the cup.
        var miniGames = MiniGames.Catalogue.SelectMany(miniGame => miniGame.Type switch
        {
            MiniGameType.Tournament => [$"{miniGame.SceneName} opened"],
            MiniGameType.MergeBallMeta => [$"{miniGame.SceneName} opened", "15 pieces on the board"],
            _ => new[] { $"{miniGame.SceneName} opened", $"{miniGame.SceneName} started" },
        });
        Assert.Equal([.. level, .. miniGames], Rehearsal.Run());
    }
}
