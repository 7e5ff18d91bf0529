/*
 * Checks how a name tag joins and shortens rank and name, and how the bot draws its names from the
 * provider.
 */
using Rimshot.Game.Modes.Opponents;

namespace Rimshot.Tests.Game.Match.Characters;

public sealed class NameTagTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    /// <summary>
    /// The limit is seven characters for prefix, space and name together: "#1 Maxim" has eight, so
    /// four stay and three dots fill the rest.
    /// </summary>
    [Theory]
    [InlineData(null, "Maxwell", "Maxwell")]
    [InlineData(null, "Maximilian", "Maxi...")]
    [InlineData("#1", "Ada", "#1 Ada")]
    [InlineData("#1", "Maxim", "#1 M...")]
    public void A_tag_shows_rank_and_name_and_shortens_a_long_whole(string? prefix, string name, string shown)
    {
        var label = Label.InWorld("", 1, Color.White);
        var tag = new CharacterNameChangerWithRank([label]);
        tag.SetPrefix(prefix);
        tag.SetName(name);
        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData("Ada")]
    [InlineData("Ada", "Bo")]
    public void The_bot_repeats_its_name_only_when_there_is_no_other(params string[] names)
    {
        _sandbox.Add(new BotNameProvider(names, []));
        var changer = new MainBotNameChanger(new CharacterNameChangerWithRank([]), new LevelManager(new LevelCast()));
        // A round draws as many names as the list has, and sorted they must equal it, so with two
        // names neither comes twice. The test data must therefore be in sorted order.
        for (var round = 0; round < 10; round++)
            Assert.Equal(names, names.Select(_ => changer.GetRandomName()).Order());
    }

    public void Dispose() => _sandbox.Dispose();
}
