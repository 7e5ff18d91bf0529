namespace Rimshot.Game.Merge.Hooks;

/// <summary>The balls that have been won and are not on the merge board yet. The count can fall below 0.</summary>
public static class BallInventory
{
    public const string Key = "MergeMetaBallInv";

    public static int Count => Preferences.GetInt(Key);

    public static void Add(int count) => Preferences.SetInt(Key, (int)Math.Clamp((long)Count + count, int.MinValue, int.MaxValue));
}
