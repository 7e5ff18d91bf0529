using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>
/// The surface shader, compiled once for each set of features in use, so that no pixel pays for what its material does not ask for.
/// </summary>
internal sealed class SurfaceShaders(GL gl, ShadowMap shadows)
{
    /// <summary>Below this a highlight is too faint to be worth working out for each pixel.</summary>
    private const float FaintestGloss = 0.2f;

    /// <summary>OpenGL's depth runs from -1 to 1, the engine's from 0 to 1.</summary>
    private static readonly Matrix4x4 DepthRange = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Dictionary<Features, ShaderProgram> _programs = [];
    private readonly HashSet<Features> _knowTheCamera = [];
    private bool _hasShadows;

    [Flags]
    private enum Features
    {
        Lit = 1,
        Glossy = 2,
        Textured = 4,
        Shadowed = 8,
    }

    public static Matrix4x4 WorldToClip(SceneCamera camera) => camera.View * camera.Projection * DepthRange;

    public void BeginCamera(bool hasShadows)
    {
        _hasShadows = hasShadows;
        _knowTheCamera.Clear();
    }

    /// <summary>Puts the program for the item's material in use, and returns it.</summary>
    public ShaderProgram Use(in DrawItem item, SceneCamera camera)
    {
        var material = item.Material;
        var features = FeaturesOf(item);
        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = Compile(features);
        program.Use();
        if (_knowTheCamera.Add(features))
            Describe(camera, program);

        program.Set("color", material.Color);
        program.Set("emission", material.Emission);
        program.Set("blending", new Vector2(material.Blend == Blend.Opaque ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1));
        program.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        program.Set("gloss", material.Gloss);
        return program;
    }

    /// <summary>Which of the compiled programs draws the item: items of one kind share one.</summary>
    public int KindOf(in DrawItem item) => (int)FeaturesOf(item);

    /// <summary>Whether the item's program leaves out light, shadow and shine.</summary>
    public bool IsUnlit(in DrawItem item) => !FeaturesOf(item).HasFlag(Features.Lit);

    private Features FeaturesOf(in DrawItem item)
    {
        var material = item.Material;
        var features = material.Texture is null ? 0 : Features.Textured;
        if (!material.IsLit)
            return features;
        return features | Features.Lit | (material.Gloss < FaintestGloss ? 0 : Features.Glossy)
            | (_hasShadows && item.ReceivesShadow ? Features.Shadowed : 0);
    }

    private ShaderProgram Compile(Features features)
    {
        var defines = Enum.GetValues<Features>().Where(each => features.HasFlag(each)).Select(each => $"{each}".ToUpperInvariant());
        return new ShaderProgram(gl, "surface", "surface", [.. defines]);
    }

    private void Describe(SceneCamera camera, ShaderProgram program)
    {
        var (lighting, transform) = (camera.Lighting, camera.Transform);
        program.Set("worldToClip", WorldToClip(camera));
        program.Set("eye", transform.Position);
        program.Set("forward", transform.Forward);
        program.Set("toLight", -lighting.Direction.Normalized);
        program.Set("keyLight", lighting.Key);
        program.Set("skyFill", lighting.SkyFill);
        program.Set("groundFill", lighting.GroundFill);
        program.Set("rimLight", lighting.Rim);
        program.Set("shadowTint", lighting.Shadow);
        program.Set("haze", lighting.Haze);
        program.Set("hazeRange", new Vector2(lighting.HazeStart, MathF.Max(lighting.HazeEnd - lighting.HazeStart, 0.01f)));
        program.Set("shadowMap", ShadowMap.TextureUnit);
        program.Set("instances", MeshBuffers.InstanceUnit);
        program.Set("worldToMap", shadows.WorldToMap);
        program.Set("shadowTexel", shadows.Texel);
        program.Set("shadowSpread", 0.9f / ShadowMap.Size);
    }
}
