/*
 * Builds an OpenGL program from two shader assets and sets its uniforms by name. The constructor
 * compiles and links everything, throwing with the driver's log if a step fails, so callers only
 * get a linked program. They then call Use before Set, because OpenGL writes a uniform to
 * whichever program is current.
 */
using Rimshot.Game.Hosting;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.Gpu;

/// <summary>A vertex and a fragment shader from assets/shaders, linked. Uniforms are set while it is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Filled by Locate on first use; entries stay valid because the program is linked only once.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="defines">Names for the sources' #ifdef lines.</param>
    public ShaderProgram(GL gl, string vertex, string fragment, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants #version before all else, so it leads both sources; a define "A" adds the
        // line "#define A" after it.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header, $"shaders/{vertex}.vert");
        Attach(ShaderType.FragmentShader, header, $"shaders/{fragment}.frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new SurroundingsException($"The graphics driver cannot link the shader {fragment}: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>
    /// Untransposed, the rows of the matrix become GLSL columns, so matrix * vector there matches
    /// Vector4.Transform here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// An unknown or optimised-out name gives -1, which is cached too and which OpenGL silently
    /// ignores when set.
    /// </summary>
    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string header, string path)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Assets.ReadText(path));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new SurroundingsException($"The graphics driver cannot compile {path}: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
