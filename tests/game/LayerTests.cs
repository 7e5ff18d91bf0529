/*
 * Reads the sources of the rule folders as plain text and fails when one holds the content
 * namespace's name, even if only in a comment.
 */
using System.Runtime.CompilerServices;

namespace Rimshot.Tests.Game;

public sealed class LayerTests
{
    // Rules and content share an assembly, so the compiler cannot keep them apart.
    [Fact]
    public void Rules_do_not_refer_to_content()
    {
        string[] rules = ["framework", "match", "progression", "modes", "merge", "monetization"];
        var files = rules.SelectMany(folder => Directory.GetFiles(InGame(folder), "*.cs", SearchOption.AllDirectories));

        Assert.DoesNotContain(files.Append(InGame("Usings.props")), file => File.ReadAllText(file).Contains("Game.Content"));
    }

    /// <summary>
    /// The compiler passes this file's own path; the first step up drops the file name, so the
    /// working directory plays no part.
    /// </summary>
    private static string InGame(string path, [CallerFilePath] string here = "") => Path.GetFullPath($"{here}/../../../src/game/{path}");
}
