using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>
/// Fills what the solids left empty with the sky, once they are drawn, so that the depth test spares every pixel they cover and the
/// canvas needs no colour cleared.
/// </summary>
internal sealed class SkyBackdrop(GL gl)
{
    private readonly ShaderProgram _shader = new(gl, "sky", "sky");
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <summary>Paints the sky over the whole of a canvas whose depth is cleared, before anything else is drawn.</summary>
    public void Fill(Sky sky)
    {
        if (sky.Top != sky.Middle || sky.Middle != sky.Bottom)
        {
            Paint(sky, testsDepth: false);
            return;
        }

        // Clearing costs less than drawing, and the canvas is the camera's alone.
        var color = sky.Middle;
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Draw(Sky sky) => Paint(sky, testsDepth: true);

    /// <summary>Paints a sky both ways over the bound target's viewport, so that the driver makes ready what each takes.</summary>
    public void Prepare()
    {
        var sky = new Sky(Color.Black, Color.Black, Color.Black);
        Paint(sky, testsDepth: false);
        Paint(sky, testsDepth: true);
    }

    private void Paint(Sky sky, bool testsDepth)
    {
        gl.Switch(EnableCap.DepthTest, testsDepth);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.SetBlending(false);
        _shader.Use();
        _shader.Set("top", sky.Top);
        _shader.Set("middle", sky.Middle);
        _shader.Set("bottom", sky.Bottom);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
