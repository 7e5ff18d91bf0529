using Rimshot.Desktop.Gpu;
using Rimshot.Desktop.Interface;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.World;

/// <summary>
/// Draws what one camera sees: shadows, backdrops from far to near, scenery and solids from near to far (those that show shadows after the
/// rest), then see-through things from far to near.
/// </summary>
internal sealed class CameraPass
{
    /// <summary>A triangle with no area: drawn, it leaves no pixel, but has the driver make ready what drawing in that way takes.</summary>
    private static readonly Mesh Speck = new([default, default, default], [0, 1, 2]);

    private readonly GL _gl;
    private readonly SurfaceTextures _textures;
    private readonly MeshBuffers _meshes;
    private readonly ShadowMap _shadows;
    private readonly SkyBackdrop _sky;
    private readonly SurfaceShaders _shaders;
    private readonly DrawList _list = new();
    private readonly List<Turn> _turns = [];
    private readonly HashSet<int> _fadingKinds = [];
    private readonly List<DrawItem> _unlitSpecks = [];
    private readonly PixelRect[] _open = new PixelRect[4];
    private Frustum _sight;
    private bool _isCut;
    private int _openCount;

    public CameraPass(GL gl, SvgLibrary pictures)
    {
        _gl = gl;
        _textures = new SurfaceTextures(gl, pictures);
        _meshes = new MeshBuffers(gl);
        _shadows = new ShadowMap(gl, _meshes);
        _shaders = new SurfaceShaders(gl, _shadows);
        _sky = new SkyBackdrop(gl);
    }

    private enum Phase
    {
        Backdrop,
        Scenery,
        Solid,
        ShadowedScenery,
        ShadowedSolid,
        SeeThrough,
        AlwaysVisible,
    }

    public bool SeesAnything => _turns.Count > 0;

    /// <summary>
    /// While it is set, each kind of solid is also drawn once as a speck in the way of something that fades, since anything may fade:
    /// a driver that compiles its shaders for each way of drawing does so then, rather than when a thing first fades in play.
    /// </summary>
    public bool IsPreparing { get; set; } = true;

    public bool SeesSolids => _turns is [{ Phase: <= Phase.ShadowedSolid }, ..];

    public void NextFrame() => _meshes.NextFrame();

    /// <summary>Paints the sky both ways over the target's viewport, so that the driver makes ready what each takes.</summary>
    public void Prepare(RenderTarget target)
    {
        target.Bind();
        _gl.Viewport(0, 0, 1, 1);
        _gl.DepthFunc(DepthFunction.Lequal);
        _sky.Prepare();
    }

    /// <summary>Gathers what the camera sees, for the next <see cref="Draw"/>.</summary>
    public void Look(SceneCamera camera)
    {
        _list.Fill(camera);
        _sight = new Frustum(camera.View * camera.Projection);
        _turns.Clear();
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        for (var i = 0; i < _list.Items.Length; i++)
        {
            ref readonly var item = ref _list.Items[i];
            var material = item.Material;
            var isSolid = material.Blend == Blend.Opaque;
            if ((!isSolid && material.Color.A <= 0) || !_sight.Touches(item.Bounds))
                continue;
            var depth = Vector3.Dot(item.Bounds.Center - eye, forward);
            var phase = material.IsAlwaysVisible ? Phase.AlwaysVisible : material.IsBackdrop ? Phase.Backdrop
                : !isSolid ? Phase.SeeThrough : item.Bounds.Size.Length() > depth / 2 ? Phase.Scenery : Phase.Solid;

            // Whatever shows shadows reads the shadow map, and a software renderer holds its first such draw until the map is filled,
            // so they come last of the solids: by then the map is done, and the rest has been placed meanwhile.
            if (phase is Phase.Scenery or Phase.Solid && item.ReceivesShadow && material.IsLit)
                phase += Phase.ShadowedScenery - Phase.Scenery;
            _turns.Add(phase switch
            {
                Phase.Backdrop => new Turn(phase, 0, -depth, i),
                <= Phase.ShadowedSolid => new Turn(phase, 0, depth, i),
                _ => new Turn(phase, material.Order, -depth, i),
            });
        }

        _turns.Sort();
    }

    /// <param name="hidden">Pixels that something drawn later will hide: they keep the nearest depth, so that no solid is shaded there,
    /// and the sky and the backdrop are drawn around them.</param>
    public void Draw(RenderTarget target, PixelRect? hidden = null)
    {
        var camera = _list.Camera;
        _meshes.SetInstances(_list.Instances);
        _shaders.BeginCamera(hasShadows: _shadows.Draw(_list, _sight));

        var viewport = PixelRect.Of(camera.Viewport, target);
        if (hidden is { } hole && (hole = hole.Intersect(viewport)) is { Width: > 0, Height: > 0 })
            target.ClearDepth(hole, depth: 0);
        else
            hidden = null;
        target.Bind();
        _gl.SetViewport(viewport);
        _gl.DepthFunc(DepthFunction.Lequal);
        Open(viewport, Opening(camera, viewport), hidden);
        var previous = Phase.ShadowedSolid;
        var sky = camera.Sky;
        if (sky is { } first && _turns is [{ Phase: Phase.Backdrop }, ..])
        {
            // A backdrop leaves no depth behind which the sky could be drawn, so the sky comes first.
            for (var part = 0; part < OpenParts; part++)
            {
                CutToOpen(part);
                _sky.Fill(first);
            }

            sky = null;
        }

        foreach (var turn in _turns)
        {
            // A software renderer can now fill the shadow map, the backdrop and the large surfaces' many pixels on its other threads,
            // while this one places the rest.
            if (previous <= Phase.Scenery && turn.Phase > previous)
                _gl.Flush();
            if (turn.Phase > Phase.ShadowedSolid && sky is { } behind)
            {
                DrawSky(behind);
                sky = null;
            }

            if (previous == Phase.Backdrop && turn.Phase != Phase.Backdrop)
                CutTo(null);
            previous = turn.Phase;
            if (turn.Phase != Phase.Backdrop)
            {
                Draw(_list.Items[turn.Item], camera);
                continue;
            }

            for (var part = 0; part < OpenParts; part++)
            {
                CutToOpen(part);
                Draw(_list.Items[turn.Item], camera);
            }
        }

        CutTo(null);
        if (sky is { } last)
            DrawSky(last);

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
    }

    /// <summary>How many parts the sky and the backdrop are drawn in.</summary>
    private int OpenParts => _isCut ? _openCount : 1;

    /// <summary>Where the sky and the backdrop can show: the opening, less what will be hidden.</summary>
    private void Open(PixelRect viewport, PixelRect? opening, PixelRect? hidden)
    {
        (_isCut, _openCount) = (hidden is not null || opening is not null, 1);
        if (hidden is { } hole)
            _openCount = (opening ?? viewport).Around(hole, _open);
        else if (opening is { } open)
            _open[0] = open;
    }

    private void CutToOpen(int part) => CutTo(_isCut ? _open[part] : null);

    /// <summary>
    /// The pixels of the viewport in which the sky and the backdrop can be seen, where a frame in front hides the rest; null where it
    /// hides nothing or the camera is turned, which would tilt the opening's edges.
    /// </summary>
    private static PixelRect? Opening(SceneCamera camera, PixelRect viewport)
    {
        const float Upright = 0.9999995f;
        if (camera.BackdropOpening is not { } opening || MathF.Abs(camera.Transform.Rotation.W) < Upright)
            return null;
        var (left, right) = (viewport.X, viewport.X + viewport.Width);
        var (bottom, top) = (viewport.Y, viewport.Y + viewport.Height);
        var scale = new Vector2(viewport.Width, viewport.Height) / camera.Viewport.Size;
        var corner = camera.Viewport.Center - camera.Viewport.Size / 2;

        // Where the frame ends inside the viewport, what lies beyond it shows, so that side stays open to the viewport's edge.
        float X(Vector3 point) => viewport.X + (camera.WorldToScreen(point).X - corner.X) * scale.X;
        float Y(Vector3 point) => viewport.Y + (camera.WorldToScreen(point).Y - corner.Y) * scale.Y;
        var from = new Vector2(
            X(opening.Left.Outer) <= left ? MathF.Floor(X(opening.Left.Inner)) - 2 : left,
            Y(opening.Bottom.Outer) <= bottom ? MathF.Floor(Y(opening.Bottom.Inner)) - 2 : bottom);
        var to = new Vector2(
            X(opening.Right.Outer) >= right ? MathF.Ceiling(X(opening.Right.Inner)) + 2 : right,
            Y(opening.Top.Outer) >= top ? MathF.Ceiling(Y(opening.Top.Inner)) + 2 : top);
        from = Vector2.Clamp(from, new(left, bottom), new(right, top));
        to = Vector2.Clamp(to, from, new(right, top));
        return new PixelRect((int)from.X, (int)from.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
    }

    private void CutTo(PixelRect? area)
    {
        _gl.Switch(EnableCap.ScissorTest, area is not null);
        if (area is { } part)
            _gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
    }

    private void DrawSky(Sky sky)
    {
        for (var part = 0; part < OpenParts; part++)
        {
            CutToOpen(part);
            _sky.Draw(sky);
        }

        CutTo(null);
    }

    private void Draw(in DrawItem item, SceneCamera camera)
    {
        var material = item.Material;
        var isMirrored = _list.Instances[item.FirstInstance].LocalToWorld.GetDeterminant() < 0;
        _gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        _gl.Switch(EnableCap.DepthTest, material is { IsAlwaysVisible: false, IsBackdrop: false });
        _gl.DepthMask(material.Blend == Blend.Opaque);
        _gl.SetBlending(material.Blend != Blend.Opaque);
        if (material.Texture is { } texture)
            _textures.Bind(texture);
        var program = _shaders.Use(item, camera);
        _meshes.Draw(item, program);
        if (IsPreparing && material is { Blend: Blend.Opaque, IsAlwaysVisible: false, IsBackdrop: false }
            && _fadingKinds.Add(_shaders.KindOf(item)))
        {
            var speck = item with { Mesh = Speck, InstanceCount = 1 };
            DrawFading(speck, program);
            if (_shaders.IsUnlit(item))
                _unlitSpecks.Add(speck);
        }
    }

    /// <summary>
    /// Draws a speck of each kind of unlit solid seen while preparing, as something that fades, on a target of the picture's kind: a
    /// camera that sees no solids, but particles and the like, draws straight on the picture.
    /// </summary>
    public void PrepareOnPicture(RenderTarget target)
    {
        target.Bind();
        _gl.Viewport(0, 0, 1, 1);
        foreach (var speck in _unlitSpecks)
        {
            _gl.Enable(EnableCap.DepthTest);
            if (speck.Material.Texture is { } texture)
                _textures.Bind(texture);
            DrawFading(speck, _shaders.Use(speck, _list.Camera));
        }

        _gl.Disable(EnableCap.DepthTest);
    }

    private void DrawFading(in DrawItem speck, ShaderProgram program)
    {
        _gl.DepthMask(false);
        _gl.SetBlending(true);
        _meshes.Draw(speck, program);
    }

    /// <summary>An item's place in the order of drawing.</summary>
    private readonly record struct Turn(Phase Phase, int Order, float Depth, int Item) : IComparable<Turn>
    {
        public int CompareTo(Turn other) =>
            ((int)Phase, Order, Depth, Item).CompareTo(((int)other.Phase, other.Order, other.Depth, other.Item));
    }
}
