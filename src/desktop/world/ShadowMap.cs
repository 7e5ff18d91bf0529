using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>
/// The depth of the shadow casters as the light sees them, fitted each frame to where shadows can be seen. It is coarse on purpose:
/// that is both cheap and soft.
/// </summary>
internal sealed unsafe class ShadowMap
{
    public const int TextureUnit = 1;
    public const int Size = 512;

    private const float FinestTexel = 0.06f;
    private const float LongestShadow = 30;
    private const float FarthestCaster = 90;

    private readonly GL _gl;
    private readonly MeshBuffers _meshes;
    private readonly ShaderProgram _shader;
    private readonly uint _framebuffer;
    private readonly List<int> _casters = [];

    public ShadowMap(GL gl, MeshBuffers meshes)
    {
        (_gl, _meshes) = (gl, meshes);
        _shader = new ShaderProgram(gl, "shadow", "shadow");

        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        var depth = gl.CreateTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, Size, Size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>From the world to a box around the map that runs from -1 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The width of one of the map's texels in the world.</summary>
    public float Texel { get; private set; }

    /// <summary>Draws the map, and says whether any shadow is in sight.</summary>
    public bool Draw(DrawList list, in Frustum sight)
    {
        var direction = list.Camera.Lighting.ShadowDirection.Normalized;
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Look(direction, Vector3.Forward)));
        if (Survey(list, sight, direction, toLight) is not { } area)
            return false;
        Fit(area, toLight);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Viewport(0, 0, Size, Size);

        // The outermost texels stay empty, and stand for everything beyond the map.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(1, 1, Size - 2, Size - 2);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        _gl.FrontFace(FrontFaceDirection.CW);
        _shader.Use();
        _shader.Set("worldToMap", WorldToMap);
        _shader.Set("instances", MeshBuffers.InstanceUnit);
        foreach (var index in _casters)
        {
            _gl.Switch(EnableCap.CullFace, !list.Items[index].Material.IsDoubleSided);
            _meshes.Draw(list.Items[index], _shader, bodyOnly: true);
        }

        _gl.Disable(EnableCap.ScissorTest);
        return true;
    }

    /// <summary>Picks the casters, and returns the box in the light's space in which they and the receivers overlap.</summary>
    private Bounds? Survey(DrawList list, in Frustum sight, Vector3 direction, in Matrix4x4 toLight)
    {
        _casters.Clear();
        var eye = list.Camera.Transform.Position;
        Bounds? casting = null, receiving = null;
        for (var i = 0; i < list.Items.Length; i++)
        {
            ref readonly var item = ref list.Items[i];
            var box = item.Bounds;
            if (item is { ReceivesShadow: true, Material.IsLit: true } && sight.Touches(box))
                receiving = Grow(receiving, box.Transformed(toLight));

            var reach = box.Including(box with { Center = box.Center + direction * LongestShadow });
            if (!item.CastsShadow || Vector3.Distance(box.ClosestPoint(eye), eye) > FarthestCaster || !sight.Touches(reach))
                continue;
            _casters.Add(i);
            casting = Grow(casting, box.Transformed(toLight));
        }

        if (casting is not { } casters || receiving is not { } receivers)
            return null;
        var nearby = new Bounds(Vector3.Transform(eye, toLight), new Vector3(2 * FarthestCaster));
        var min = Vector3.Max(Vector3.Max(casters.Min, receivers.Min), nearby.Min) with { Z = casters.Min.Z };
        var max = Vector3.Min(Vector3.Min(casters.Max, receivers.Max), nearby.Max) with { Z = receivers.Max.Z };
        return Vector3.LessThanAll(min, max) ? Bounds.Between(min, max) : null;

        static Bounds Grow(Bounds? sum, Bounds box) => sum?.Including(box) ?? box;
    }

    private void Fit(Bounds area, in Matrix4x4 toLight)
    {
        // The map grows in doublings and moves in whole texels, so that the shadows of things at rest never crawl.
        Texel = FinestTexel;
        while (Texel * (Size - 8) < MathF.Max(area.Size.X, area.Size.Y))
            Texel *= 2;
        var center = (Vector2.Round(area.Center.XY / Texel) * Texel).WithZ(area.Center.Z);
        var extents = new Vector2(Texel * Size / 2).WithZ(area.Extents.Z + 1);
        WorldToMap = toLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(Vector3.One / extents);
    }
}
