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
    private readonly List<string> _wanted = [];
    private readonly bool _isSoftware = gl.IsSoftware;

    /// <summary>Notes a texture that the next drawing needs. The new ones are rasterised side by side by <see cref="LoadWanted"/>.</summary>
    public void Want(string name)
    {
        if (!_textures.ContainsKey(name) && !_wanted.Contains(name))
            _wanted.Add(name);
    }

    /// <summary>
    /// Rasterises the new textures that were wanted, each on a core of its own, and hands them to the driver: a full merge board shows ten
    /// at its first opening, which one after another had taken 10 ms of that frame.
    /// </summary>
    public void LoadWanted()
    {
        if (_wanted.Count == 0)
            return;
        var levels = new List<MipLevel>[_wanted.Count];
        Parallel.For(0, levels.Length, i => levels[i] = Rasterise(_wanted[i]));
        for (var i = 0; i < levels.Length; i++)
            _textures[_wanted[i]] = Load(levels[i]);
        _wanted.Clear();
    }

    public void Bind(string name)
    {
        if (!_textures.TryGetValue(name, out var texture))
            _textures[name] = texture = Load(Rasterise(name));
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private uint Load(List<MipLevel> levels)
    {
        var filter = _isSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;
        var texture = gl.CreateTexture(filter, TextureWrapMode.Repeat);
        gl.SetMipmappedPixels(levels);

        // Floors are seen at a glancing angle, which would smear their markings.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.75f);
        return texture;
    }

    private List<MipLevel> Rasterise(string name)
    {
        var size = pictures.SizeOf(name);
        using var bitmap = pictures.Rasterise(name, new Vector2(PowerOfTwo(size.X), PowerOfTwo(size.Y)));
        return Mipmaps.Chain(bitmap.GetPixelSpan().ToArray(), bitmap.Width, bitmap.Height);
    }

    private static int PowerOfTwo(float side) => (int)Math.Min(LongestSide, BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(side)));
}
