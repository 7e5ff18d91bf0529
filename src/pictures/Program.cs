using System;
using System.IO;
using SkiaSharp;
using Svg.Skia;

// Reading SVG takes a large library, and a document many times the size of its drawing. The program only needs the drawings, so they are
// made here, once, while it is built: each SVG file below the first folder becomes a Skia picture at the same place below the second.
// With --icons, one SVG file becomes the program's icon for Windows and for macOS instead.
if (args is ["--icons", var art, var ico, var icns])
{
    using var svg = SKSvg.CreateFromFile(art);
    if (svg.Picture is not { } drawing)
    {
        Console.Error.WriteLine($"{art}: error: the file draws nothing that can be read.");
        return 1;
    }

    Icons.Write(drawing, ico, icns);
    return 0;
}

if (args is not [var assets, var pictures])
{
    Console.Error.WriteLine("Usage: bake-pictures ASSETS PICTURES, or bake-pictures --icons SVG ICO ICNS");
    return 2;
}

var failures = 0;
foreach (var source in Directory.EnumerateFiles(assets, "*.svg", SearchOption.AllDirectories))
{
    var target = Path.Combine(pictures, Path.ChangeExtension(Path.GetRelativePath(assets, source), ".skp"));
    using var stream = File.OpenRead(source);
    using var svg = SKSvg.CreateFromStream(stream);
    if (svg.Picture is not { } drawing)
    {
        Console.Error.WriteLine($"{source}: error: the file draws nothing that can be read.");
        failures++;
        continue;
    }

    using var recorder = new SKPictureRecorder();
    recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
    using var picture = recorder.EndRecording();
    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
    using var file = File.Create(target);
    picture.Serialize(file);
}

return failures == 0 ? 0 : 1;
