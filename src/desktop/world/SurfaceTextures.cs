using Rimshot.Desktop.Gpu;
using Rimshot.Desktop.Interface;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>
/// The materials' textures, rasterised from their SVG files at the size that each file gives, stretched to whole powers of two: a software
/// renderer compiles its shaders anew for each texture whose sides are not, which holds up the first picture that has one.
/// </summary>
internal sealed class SurfaceTextures
{
    private const int LongestSide = 1024;

    private readonly GL _gl;
    private readonly SvgLibrary _pictures;
    private readonly Dictionary<string, uint> _textures = [];
    private readonly Dictionary<string, Task<Mipmaps.Level[]>> _painting;
    private readonly TextureMinFilter _filter;

    public SurfaceTextures(GL gl, SvgLibrary pictures)
    {
        (_gl, _pictures) = (gl, pictures);
        _filter = gl.IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;

        // All of them are painted, with their smaller levels, on other threads while the window opens: a skin that is seen for the first
        // time then costs its frame only the copy.
        _painting = pictures.NamesIn("textures").ToDictionary(name => name, name => Task.Run(() => Paint(name)));
    }

    public void Bind(string name)
    {
        if (!_textures.TryGetValue(name, out var texture))
            _textures[name] = texture = Load(name);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private uint Load(string name)
    {
        var levels = _painting.Remove(name, out var painting) ? painting.Result : Paint(name);
        var texture = _gl.CreateTexture(_filter, TextureWrapMode.Repeat);
        for (var i = 0; i < levels.Length; i++)
            _gl.SetPixels(levels[i].Width, levels[i].Height, levels[i].Pixels, i);

        // Floors are seen at a glancing angle, which would smear their markings.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.75f);
        return texture;
    }

    private Mipmaps.Level[] Paint(string name)
    {
        var size = _pictures.SizeOf(name);
        using var bitmap = _pictures.Rasterise(name, new Vector2(PowerOfTwo(size.X), PowerOfTwo(size.Y)));
        return Mipmaps.All(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
    }

    private static int PowerOfTwo(float side) => (int)Math.Min(LongestSide, BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(side)));
}
