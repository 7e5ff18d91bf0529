using Silk.NET.OpenGL;

namespace Rimshot.Desktop.Gpu;

/// <summary>The runs of OpenGL calls that every pass needs.</summary>
internal static class GlShorthands
{
    extension(GL gl)
    {
        /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
        public bool IsSoftware =>
            gl.GetStringS(StringName.Renderer) is var name
            && (name.Contains("pipe") || name.Contains("Software") || name.Contains("Basic Render"));

        /// <summary>Makes a texture with no pixels yet, and leaves it bound.</summary>
        public uint CreateTexture(TextureMinFilter filter, TextureWrapMode wrap)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
            return texture;
        }

        /// <summary>Gives the bound texture its size and, unless they are empty, its red, green, blue and alpha bytes.</summary>
        public unsafe void SetPixels(int width, int height, ReadOnlySpan<byte> pixels, int level = 0)
        {
            var (across, up) = ((uint)width, (uint)height);
            fixed (byte* first = pixels)
                gl.TexImage2D(GLEnum.Texture2D, level, InternalFormat.Rgba8, across, up, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        }

        /// <summary>Gives the bound texture its pixels and every smaller level of them, down to one pixel.</summary>
        public void SetMipmappedPixels(int width, int height, ReadOnlySpan<byte> pixels)
        {
            gl.SetPixels(width, height, pixels);

            // Each level is worked out from the one above, in two buffers taken in turn: the first level's size, and the second's.
            var first = Mipmaps.Below(width, height);
            var second = Mipmaps.Below(first.Width, first.Height);
            byte[][] buffers = [new byte[first.Width * first.Height * 4], new byte[second.Width * second.Height * 4]];
            for (var level = 1; (width, height) != (1, 1); level++)
            {
                var (across, up) = Mipmaps.Below(width, height);
                var smaller = buffers[(level - 1) % 2].AsSpan(0, across * up * 4);
                Mipmaps.Halve(pixels, width, height, smaller);
                gl.SetPixels(across, up, smaller, level);
                pixels = smaller;
                (width, height) = (across, up);
            }
        }

        public void SetViewport(PixelRect area) => gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);

        public void Switch(EnableCap feature, bool isOn)
        {
            if (isOn)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }

        /// <summary>Lays what is drawn over the picture, by premultiplied alpha, or lets it replace the picture.</summary>
        public void SetBlending(bool isOn)
        {
            gl.Switch(EnableCap.Blend, isOn);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }
}
