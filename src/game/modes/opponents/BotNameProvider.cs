/*
 * Joins two lists of names into one and hands them out by index or at random.
 */
namespace Rimshot.Game.Modes.Opponents;

/// <summary>The names that the bots go by.</summary>
public sealed class BotNameProvider(IEnumerable<string> names, IEnumerable<string> newNames) : Singleton<BotNameProvider>
{
    /// <summary>
    /// A list of its own, so Shuffle leaves the sources alone. An index from GetRandom may mean
    /// another name after a Shuffle.
    /// </summary>
    private readonly List<string> _names = [.. names, .. newNames];

    public int Count => _names.Count;

    public void Shuffle() => _names.Shuffle();

    public string GetName(int index) => _names[index];

    public string GetRandom(out int index) => _names[index = Rng.Range(0, _names.Count)];
}
