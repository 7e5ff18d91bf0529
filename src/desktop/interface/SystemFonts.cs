using System.Text;
using Rimshot.Game.Hosting;
using SkiaSharp;

namespace Rimshot.Desktop.Interface;

/// <summary>Finds a font of the machine's that has a given letter. Nothing is read until one is needed.</summary>
internal sealed class SystemFonts
{
    private readonly List<SKTypeface> _inUse = [];

    // On Linux our build of the drawing library knows no fonts, so the system's font folders are searched. On Windows and macOS it asks
    // the system first, and the folders are the last resort. Upright bold faces come first.
    private string[] Files => field ??=
    [
        .. Folders(DesktopSystem.Current, folder => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify))
            .Where(Directory.Exists)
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

    /// <summary>Where each system keeps its fonts: for the whole machine first, then the player's own.</summary>
    public static string[] Folders(DesktopSystem system, Func<Environment.SpecialFolder, string> folderOf)
    {
        var home = folderOf(Environment.SpecialFolder.UserProfile);
        return system switch
        {
            DesktopSystem.Windows =>
            [
                folderOf(Environment.SpecialFolder.Fonts),
                Path.Combine(folderOf(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts"),
            ],
            DesktopSystem.MacOS => ["/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library", "Fonts")],
            _ => ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts")],
        };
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
