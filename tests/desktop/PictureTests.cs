/*
 * Compares the .svg files of the source tree with the .skp resources embedded in the desktop
 * program, then loads each resource to see that it holds a drawing.
 */
using System.Runtime.CompilerServices;
using Rimshot.Desktop;
using SkiaSharp;

namespace Rimshot.Tests.Desktop;

public sealed class PictureTests
{
    [Fact]
    public void Every_svg_file_is_built_in_as_a_picture_that_draws_something()
    {
        var assets = Path.GetFullPath($"{Here()}/../../assets");
        // Resource names are paths relative to assets with forward slashes: assets/ui/star.svg
        // must be embedded as ui/star.skp.
        var expected = Directory.EnumerateFiles(assets, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(assets, path), ".skp").Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        var program = typeof(GameView).Assembly;
        var builtIn = program.GetManifestResourceNames().Where(name => name.EndsWith(".skp", StringComparison.Ordinal));

        // Without this, an empty folder and a program with no pictures would compare as equal.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, builtIn.Order(StringComparer.Ordinal));
        Assert.All(expected, name =>
        {
            using var stream = program.GetManifestResourceStream(name)!;
            using var picture = SKPicture.Deserialize(stream);
            Assert.NotNull(picture);
            Assert.False(picture.CullRect.IsEmpty);
            Assert.NotEqual(0, picture.GetApproximateOperationCount(true));
        });
    }

    /// <summary>
    /// The compiler fills in the path of the calling source file, so call it without an argument.
    /// </summary>
    private static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
