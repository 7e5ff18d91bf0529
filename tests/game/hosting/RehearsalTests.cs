using Rimshot.Game.Content.Tables;
using Rimshot.Game.Hosting;

namespace Rimshot.Tests.Game.Hosting;

public sealed class RehearsalTests
{
    /// <summary>It runs unseen, so a mini game that it cannot open, or that fails in it, would otherwise go unnoticed.</summary>
    [Fact]
    public void The_rehearsal_opens_every_mini_game_and_nothing_fails_in_it() =>
        Assert.Equal(MiniGames.Catalogue.Select(miniGame => miniGame.SceneName), Rehearsal.Run());
}
