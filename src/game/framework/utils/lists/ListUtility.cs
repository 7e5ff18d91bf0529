namespace Rimshot.Game.Framework.Utils.Lists;

/// <summary>Walks, random picks and shuffles of lists. A walk fixes its indexes first, so only a backward one may remove.</summary>
public static class ListUtility
{
    public static void Iterate<T>(this IReadOnlyList<T> list, Action<T> callback) => list.Iterate((item, _) => callback(item));

    public static void Iterate<T>(this IReadOnlyList<T> list, Action<T, int>? callback) => list.Iterate(0, list.Count, callback);

    public static void Iterate<T>(this IReadOnlyList<T> list, int startIndex, int count, Action<T, int>? callback) =>
        IterateBase(list, startIndex, count, step: 1, callback);

    public static void IterateBack<T>(this IReadOnlyList<T> list, Action<T> callback) => list.IterateBack((item, _) => callback(item));

    public static void IterateBack<T>(this IReadOnlyList<T> list, Action<T, int>? callback) =>
        list.IterateBack(list.Count - 1, list.Count, callback);

    public static void IterateBack<T>(this IReadOnlyList<T> list, int startIndex, int count, Action<T, int>? callback) =>
        IterateBase(list, startIndex, count, step: -1, callback);

    public static T GetRandomValue<T>(this IReadOnlyList<T> list) => list.GetRandomValue(out _);

    public static T GetRandomValue<T>(this IReadOnlyList<T> list, out int index) => list[index = Rng.Range(0, list.Count)];

    public static bool IsIndexInRange<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>Marks an index that the caller vouches for. It checks nothing: the list reports a bad one when it is used.</summary>
    public static void Validate<T>(this IReadOnlyList<T> list, int index) { }

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = Launch.State<Shuffler>().RandomNumberGenerator.Next(last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    private static void IterateBase<T>(IReadOnlyList<T> list, int startIndex, int count, int step, Action<T, int>? callback)
    {
        if (list.Count == 0)
            return;
        for (int visited = 0, index = startIndex; visited < count; visited++, index += step)
        {
            var item = list[index];
            callback?.Invoke(item, index);
        }
    }

    /// <summary>Shuffles have a source of their own, seeded from the launch's so that a seed still repeats a game.</summary>
    private sealed class Shuffler
    {
        public Random RandomNumberGenerator { get; } = new(Rng.Range(0, int.MaxValue));
    }
}
