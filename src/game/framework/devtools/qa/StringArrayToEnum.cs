namespace Rimshot.Game.Framework.DevTools.Qa;

/// <summary>For developers: writes the source file of an enumeration from a list of names, replacing the one that is there.</summary>
/// <param name="scriptsFolder">By default the game's sources, as seen from the root of the repository.</param>
public sealed class StringArrayToEnum(string scriptsFolder = "src/game")
{
    /// <summary>Each entry's value is its position. Empty entries are skipped, and still use up theirs.</summary>
    public void Generate(string enumName, IReadOnlyList<string> enumEntries, string subfolderName = "") =>
        Generate(enumName, enumEntries, [.. Enumerable.Range(0, enumEntries.Count)], subfolderName);

    public void Generate(string enumName, IReadOnlyList<string> enumEntries, IReadOnlyList<int> values, string subfolderName = "")
    {
        var members = enumEntries.Index()
            .Where(entry => entry.Item.Length > 0)
            .Select(entry => FormattableString.Invariant($"    {entry.Item} = {values[entry.Index]},\n"));
        var folder = Directory.CreateDirectory(Path.Join(scriptsFolder, subfolderName));
        File.WriteAllText(Path.Join(folder.FullName, $"{enumName}.cs"), $"public enum {enumName}\n{{\n{string.Concat(members)}}}\n");
    }

    public void Test() => Generate("MyEnum", ["Foo", "Goo", "Hoo"]);
}
