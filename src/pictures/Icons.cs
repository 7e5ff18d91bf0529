using System;
using System.Buffers.Binary;
using System.IO;
using System.Linq;
using SkiaSharp;

/// <summary>The program's icon for the systems that keep one beside it: an .ico for Windows and an .icns for macOS, both of PNG images.</summary>
internal static class Icons
{
    // Windows shows an icon edge to edge; macOS draws its icons on a grid that leaves a margin of a tenth all round.
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];
    private const float MacOSContent = 824f / 1024;

    // Each size of the .icns under the type that holds it as PNG, the doubled ones for sharp screens included.
    private static readonly (string Type, int Size)[] MacOSSizes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    public static void Write(SKPicture drawing, string ico, string icns)
    {
        File.WriteAllBytes(ico, Ico([.. WindowsSizes.Select(size => (size, Png(drawing, size, 1)))]));
        File.WriteAllBytes(icns, Icns([.. MacOSSizes.Select(entry => (entry.Type, Png(drawing, entry.Size, MacOSContent)))]));
    }

    /// <summary>An icon directory: a count, then for each image its size, depth, length and place, then the images.</summary>
    public static byte[] Ico((int Size, byte[] Png)[] images)
    {
        const int Header = 6, Entry = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        var offset = Header + (Entry * images.Length);
        foreach (var (size, png) in images)
        {
            writer.Write((byte)(size % 256)); // 0 stands for 256
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in images)
            writer.Write(png);
        return file.ToArray();
    }

    /// <summary>"icns" and the file's length, then each image as its type, its length with these eight bytes, and its data: all big-endian.</summary>
    public static byte[] Icns((string Type, byte[] Png)[] images)
    {
        var file = new byte[8 + images.Sum(image => 8 + image.Png.Length)];
        var at = 0;
        void Put(string type, int length)
        {
            for (var i = 0; i < 4; i++)
                file[at + i] = (byte)type[i];
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
            at += 8;
        }

        Put("icns", file.Length);
        foreach (var (type, png) in images)
        {
            Put(type, 8 + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;
    }

    private static byte[] Png(SKPicture drawing, int size, float content)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            var bounds = drawing.CullRect;
            var scale = size * content / Math.Max(bounds.Width, bounds.Height);
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(scale);
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            canvas.DrawPicture(drawing);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
