using System.Diagnostics;
using System.Globalization;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Rimshot.Benchmarks;

/// <summary>
/// A yardstick for the machine rather than the game: 100 lit spheres on a sky gradient, drawn as the game draws, with four samples a
/// pixel and a depth buffer, averaged into a 540 x 960 window. It uses nothing of the game's, so no change to the game moves it, and the
/// game's frames can be told as multiples of it.
/// </summary>
internal sealed unsafe class ReferenceScene : IDisposable
{
    /// <summary>
    /// The scene's fastest median measured so far, pinned to 8 cores as the benchmarks are: the machine at its best. The
    /// ratio budgets are the budgets in milliseconds divided by it, and a run whose reference is within 10 % of it counts as quiet. Take
    /// it again from quiet runs when the machine or its driver changes.
    /// </summary>
    public const double QuietMs = 11.36;

    /// <summary>Makes the program print the reference's median alone, as a number.</summary>
    public const string AloneArgument = "reference-alone";

    private const int Width = 540;
    private const int Height = 960;
    private const int Samples = 4;
    private const int WarmUpFrames = 20;
    private const int MeasuredFrames = 200;
    private const int Columns = 10;
    private const int Rows = 10;
    private const int Slices = 16;
    private const int Stacks = 12;

    private const string SkyVertices = """
        #version 330 core
        out float height;
        void main()
        {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            height = corner.y;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string SkyPixels = """
        #version 330 core
        in float height;
        out vec4 colour;
        void main()
        {
            colour = vec4(mix(vec3(0.98, 0.84, 0.66), vec3(0.30, 0.55, 0.92), clamp(height, 0.0, 1.0)), 1.0);
        }
        """;

    private const string SphereVertices = """
        #version 330 core
        layout(location = 0) in vec3 position;
        uniform mat4 projection;
        uniform vec4 place;
        out vec3 normal;
        void main()
        {
            normal = position;
            gl_Position = projection * vec4(place.xyz + position * place.w, 1.0);
        }
        """;

    private const string SpherePixels = """
        #version 330 core
        uniform vec3 tint;
        in vec3 normal;
        out vec4 colour;
        void main()
        {
            float diffuse = max(dot(normalize(normal), normalize(vec3(-0.5, 0.8, -0.6))), 0.0);
            colour = vec4(tint * (0.3 + 0.7 * diffuse), 1.0);
        }
        """;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly uint _canvas;
    private readonly uint[] _canvasBuffers = new uint[2];
    private readonly uint _sky;
    private readonly uint _sphere;
    private readonly uint _noVertices;
    private readonly uint _sphereVertices;
    private readonly uint[] _sphereBuffers = new uint[2];
    private readonly int _indexCount;
    private readonly int _place;
    private readonly int _tint;

    private ReferenceScene()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
        if (!ConnectToDisplay())
            throw new InvalidOperationException("There is no display to draw the reference scene on.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow("Reference"u8, Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new InvalidOperationException($"The reference scene has no OpenGL 3.3 ({reason}).");
        }

        SDL_GL_SetSwapInterval(0);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        _canvas = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _canvas);
        _gl.GenRenderbuffers(_canvasBuffers);
        Attach(_canvasBuffers[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_canvasBuffers[1], InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (_gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException("The reference scene's canvas cannot be drawn on.");

        _sky = Link(SkyVertices, SkyPixels);
        _noVertices = _gl.GenVertexArray();
        _sphere = Link(SphereVertices, SpherePixels);
        _place = _gl.GetUniformLocation(_sphere, "place");
        _tint = _gl.GetUniformLocation(_sphere, "tint");
        _gl.UseProgram(_sphere);
        _gl.UniformMatrix4(_gl.GetUniformLocation(_sphere, "projection"), 1, false, Projection());

        var (vertices, indices) = Sphere();
        _indexCount = indices.Length;
        _sphereVertices = _gl.GenVertexArray();
        _gl.BindVertexArray(_sphereVertices);
        _gl.GenBuffers(_sphereBuffers);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _sphereBuffers[0]);
        _gl.BufferData<float>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _sphereBuffers[1]);
        _gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _gl.EnableVertexAttribArray(0);
        _gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 3 * sizeof(float), null);
        _gl.BindVertexArray(0);
    }

    /// <summary>
    /// <see cref="Measure"/> in a process of its own, which ends before the game is measured: the memory of its window and samples stays
    /// out of the game's figures. It draws with shaders that the driver kept from an earlier drawing, in a folder of their own that a first,
    /// uncounted drawing fills: freshly compiled ones draw slower, and would measure the driver's cache rather than the machine (see the
    /// benchmarks' README).
    /// </summary>
    public static Figure MeasureApart()
    {
        var shaders = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "rimshot-reference-shaders"));
        if (!shaders.EnumerateFileSystemInfos().Any())
            _ = DrawApart(shaders.FullName);
        return Figure.Reference(DrawApart(shaders.FullName));
    }

    private static double DrawApart(string shaders)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "benchmarks"), AloneArgument) { RedirectStandardOutput = true };
        start.Environment["MESA_SHADER_CACHE_DIR"] = shaders;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The reference scene could not be started.");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return double.Parse(output, CultureInfo.InvariantCulture);
    }

    /// <summary>Opens the scene's window, draws it a while, and closes it again.</summary>
    public static Figure Measure()
    {
        using var scene = new ReferenceScene();
        for (var frame = 0; frame < WarmUpFrames; frame++)
            scene.Draw();
        var milliseconds = new double[MeasuredFrames];
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            scene.Draw();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(milliseconds);
        return Figure.Reference(Math.Round(milliseconds[MeasuredFrames / 2], 3));
    }

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // A bare X server restarts when its last client leaves, and turns the next one away meanwhile.
    private static bool ConnectToDisplay()
    {
        for (var triesLeft = 8; !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO); triesLeft--)
        {
            if (triesLeft == 0)
                return false;
            Thread.Sleep(100);
        }

        return true;
    }

    /// <summary>The camera at the origin, looking along +z, 50 degrees from the bottom of the window to its top.</summary>
    private static float[] Projection()
    {
        const float near = 1, far = 30;
        var focal = 1 / MathF.Tan(float.DegreesToRadians(25));
        return
        [
            focal * Height / Width, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0,
        ];
    }

    /// <summary>A unit sphere of 352 triangles, whose positions are also its normals.</summary>
    private static (float[] Vertices, ushort[] Indices) Sphere()
    {
        List<float> vertices = [];
        for (var stack = 0; stack <= Stacks; stack++)
        {
            var (ringSin, ringCos) = MathF.SinCos(MathF.PI * stack / Stacks);
            for (var slice = 0; slice <= Slices; slice++)
            {
                var (sin, cos) = MathF.SinCos(2 * MathF.PI * slice / Slices);
                vertices.AddRange([ringSin * cos, ringCos, ringSin * sin]);
            }
        }

        List<ushort> indices = [];
        for (var stack = 0; stack < Stacks; stack++)
        {
            for (var slice = 0; slice < Slices; slice++)
            {
                var (top, bottom) = ((ushort)(stack * (Slices + 1) + slice), (ushort)((stack + 1) * (Slices + 1) + slice));
                if (stack > 0)
                    indices.AddRange([top, (ushort)(top + 1), bottom]);
                if (stack < Stacks - 1)
                    indices.AddRange([(ushort)(top + 1), (ushort)(bottom + 1), bottom]);
            }
        }

        return ([.. vertices], [.. indices]);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, Width, Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private uint Link(string vertices, string pixels)
    {
        var program = _gl.CreateProgram();
        uint[] shaders = [Compile(ShaderType.VertexShader, vertices), Compile(ShaderType.FragmentShader, pixels)];
        foreach (var shader in shaders)
            _gl.AttachShader(program, shader);
        _gl.LinkProgram(program);
        _gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var isLinked);
        if (isLinked == 0)
            throw new InvalidOperationException($"The reference scene's shaders do not link: {_gl.GetProgramInfoLog(program)}");
        foreach (var shader in shaders)
            _gl.DeleteShader(shader);
        return program;
    }

    private uint Compile(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.GetShader(shader, ShaderParameterName.CompileStatus, out var isCompiled);
        if (isCompiled == 0)
            throw new InvalidOperationException($"A reference scene's shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    /// <summary>One frame, shown, and finished before it returns.</summary>
    private void Draw()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _canvas);
        _gl.Viewport(0, 0, Width, Height);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        _gl.Disable(EnableCap.DepthTest);
        _gl.UseProgram(_sky);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        // Ten rows of ten, staggered in depth so that neighbours overlap and the depth test has work to do.
        _gl.Enable(EnableCap.DepthTest);
        _gl.UseProgram(_sphere);
        _gl.BindVertexArray(_sphereVertices);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var shade = (row * Columns + column) / (float)(Rows * Columns);
                _gl.Uniform4(_place, (column - 4.5f) * 0.62f, (row - 4.5f) * 1.15f, 12 + (row + column) % 3 * 1.5f, 0.45f);
                _gl.Uniform3(_tint, 0.9f - 0.6f * shade, 0.35f + 0.4f * shade, 0.25f + 0.6f * (column % 2));
                _gl.DrawElements(PrimitiveType.Triangles, (uint)_indexCount, DrawElementsType.UnsignedShort, null);
            }
        }

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _canvas);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        SDL_GL_SwapWindow(_window);

        // Nobody reads this window's events, but a desktop takes a window that leaves them lying for hung.
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
        _gl.Finish();
    }
}
