using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>
/// The part of the depth range that a camera draws in. A sky camera takes turns between the two halves, with the depth test turned round
/// in the upper one, so that whatever the last frame left in the other half counts as farther than anything drawn now. Its sky writes
/// the depth of every pixel that nothing else covers, so the canvas never needs its depth cleared, which on a software renderer costs
/// as much as drawing a layer.
/// </summary>
internal enum DepthHalf
{
    Whole,
    Lower,
    Upper,
}

internal static class DepthHalves
{
    extension(DepthHalf half)
    {
        public DepthHalf Other => half == DepthHalf.Lower ? DepthHalf.Upper : DepthHalf.Lower;

        public void Apply(GL gl)
        {
            var (near, far) = half switch
            {
                DepthHalf.Lower => (0, 0.5),
                DepthHalf.Upper => (1, 0.5),
                _ => (0d, 1d),
            };
            gl.DepthRange(near, far);
            gl.DepthFunc(half == DepthHalf.Upper ? DepthFunction.Gequal : DepthFunction.Lequal);
        }
    }
}
