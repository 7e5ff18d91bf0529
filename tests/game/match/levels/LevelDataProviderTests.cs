/*
 * Checks which level is served once the index runs past the list: a random one from after the
 * tutorial, and the same one again on a replay.
 */
namespace Rimshot.Tests.Game.Match.Levels;

public sealed class LevelDataProviderTests
{
    [Theory]
    [InlineData(6, new[] { 2, 3, 4, 5 })]
    [InlineData(3, new[] { 2 })]
    public void Levels_beyond_the_list_skip_the_tutorial_and_repeat_only_when_replayed_or_alone(int count, int[] expected)
    {
        using var sandbox = new Sandbox();
        var levels = Enumerable.Range(0, count).Select(index => new LevelData(() => new SceneObject($"{index}"))).ToList();
        var provider = sandbox.Add(new LevelDataProvider(levels, tutorialLevelCount: 2));

        var picks =
            Enumerable.Range(count, 60).Select(index => levels.IndexOf(provider.GetLevelData(index, loadRandomNextLevel: true))).ToList();

        Assert.Equal(expected, picks.Distinct().Order());
        // Neighbouring picks may be equal only when a single level is left to choose from.
        Assert.Equal(expected.Length == 1, picks.Zip(picks.Skip(1)).Any(pair => pair.First == pair.Second));
        // Without the random flag the last pick comes back, whatever the index, so this has to
        // follow the picks above.
        Assert.Same(levels[picks[^1]], provider.GetLevelData(99, loadRandomNextLevel: false));
    }
}
