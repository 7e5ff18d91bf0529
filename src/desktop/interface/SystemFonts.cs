using System.Text;
using SkiaSharp;

namespace Rimshot.Desktop.Interface;

/// <summary>Finds a font of the machine's that has a given letter. Nothing is read until one is needed.</summary>
internal sealed class SystemFonts
{
    private readonly List<SKTypeface> _inUse = [];

    // On Linux our build of the drawing library knows no fonts, so the usual folders are searched. Upright bold faces come first.
    private string[] Files => field ??=
    [
        .. Folders().Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .OrderByDescending(file => Path.GetFileNameWithoutExtension(file).EndsWith("Bold", StringComparison.Ordinal))
            .ThenBy(file => file, StringComparer.Ordinal),
    ];

    public static bool Has(SKTypeface typeface, Rune letter)
    {
        using var font = new SKFont(typeface);
        return font.GetGlyph(letter.Value) != 0;
    }

    public SKTypeface? With(Rune letter) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, letter.Value)
        ?? _inUse.Find(typeface => Has(typeface, letter))
        ?? Search(letter);

    private static string[] Folders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts")];
    }

    private SKTypeface? Search(Rune letter)
    {
        foreach (var file in Files)
        {
            var typeface = SKTypeface.FromFile(file);
            if (typeface is not null && Has(typeface, letter))
            {
                _inUse.Add(typeface);
                return typeface;
            }

            typeface?.Dispose();
        }

        return null;
    }
}
