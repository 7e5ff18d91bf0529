namespace Rimshot.Engine.Storage;

/// <summary>
/// What the running launch remembers for the next. A key that is missing or holds another kind of value reads as the fallback, or as
/// an empty array. A change is on its way to the disk once <see cref="Flush"/> has returned, and there a moment later; quitting flushes
/// too, and waits for the disk.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Launch.Current.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key] as float? ?? fallback;

    public static string GetText(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static int[] GetInts(string key) => GetArray<int>(key);

    public static float[] GetFloats(string key) => GetArray<float>(key);

    public static bool[] GetBools(string key) => GetArray<bool>(key);

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetFloat(string key, float value) => Store[key] = value;

    public static void SetText(string key, string value) => Store[key] = value;

    public static void SetInts(string key, IEnumerable<int> values) => Store[key] = values.ToArray();

    public static void SetFloats(string key, IEnumerable<float> values) => Store[key] = values.ToArray();

    public static void SetBools(string key, IEnumerable<bool> values) => Store[key] = values.ToArray();

    public static void Remove(string key) => Store[key] = null;

    public static void Clear() => Store.Clear();

    public static void Flush() => Store.Flush();

    private static T[] GetArray<T>(string key) => Store[key] is T[] values ? [.. values] : [];
}
