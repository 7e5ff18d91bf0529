namespace Rimshot.Game.Match.Bots;

/// <summary>The characters of a level, for bots to aim at and eyes to follow.</summary>
public sealed class EnemyPositionProvider(params IEnumerable<Transform> characters) : Component
{
    private const int MostDraws = 10;

    private readonly List<Transform> _characters = [.. characters];

    /// <summary>Lists a character that was put together after this.</summary>
    public void Add(Transform character) => _characters.Add(character);

    public Vector3 GetPosition(int index = 0) => _characters[index].Position;

    public Vector3 GetPosition(Transform sender) => GetPosition(sender, out _);

    /// <summary>A random character: other than <paramref name="sender"/>, unless ten draws in a row find no one else.</summary>
    public Vector3 GetPosition(Transform sender, out int index)
    {
        var draws = 0;
        do
            index = Rng.Range(0, _characters.Count);
        while (++draws < MostDraws && _characters[index] == sender);
        return GetPosition(index);
    }

    /// <summary>The last character other than <paramref name="sender"/> that matches; with none, zero and the index -1.</summary>
    public Vector3 GetPosition(Transform sender, out int index, Predicate<Transform> predicate)
    {
        index = _characters.FindLastIndex(character => character != sender && predicate(character));
        return index < 0 ? Vector3.Zero : GetPosition(index);
    }
}
