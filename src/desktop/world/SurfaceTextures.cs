using Rimshot.Desktop.Gpu;
using Rimshot.Desktop.Interface;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>
/// The materials' textures, each rasterised from its SVG file on first use, at the size that the file gives, stretched to whole powers of
/// two: a software renderer compiles its shaders anew for each texture whose sides are not, which holds up the first picture that has one.
/// </summary>
internal sealed class SurfaceTextures(GL gl, SvgLibrary pictures)
{
    private const int LongestSide = 1024;

    private readonly Dictionary<string, uint> _textures = [];
    private readonly bool _isSoftware = gl.IsSoftware;

    public void Bind(string name)
    {
        if (!_textures.TryGetValue(name, out var texture))
            _textures[name] = texture = Load(name);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private uint Load(string name)
    {
        var size = pictures.SizeOf(name);
        using var bitmap = pictures.Rasterise(name, new Vector2(PowerOfTwo(size.X), PowerOfTwo(size.Y)));
        var filter = _isSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;
        var texture = gl.CreateTexture(filter, TextureWrapMode.Repeat);
        gl.SetMipmappedPixels(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());

        // Floors are seen at a glancing angle, which would smear their markings.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.75f);
        return texture;
    }

    private static int PowerOfTwo(float side) => (int)Math.Min(LongestSide, BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(side)));
}
