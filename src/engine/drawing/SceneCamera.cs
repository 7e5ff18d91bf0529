namespace Rimshot.Engine.Drawing;

/// <summary>Looks along its object's +z. Screen points are in <see cref="Screen"/> units, with their depth as z.</summary>
/// <param name="isMain">Whether it may be <see cref="Main"/>.</param>
public sealed class SceneCamera(float fieldOfView = 60, bool isMain = true) : Component
{
    public const int AllLayers = ~0;

    /// <summary>The newest main camera that is switched on, so a scene loaded on top takes over with its own.</summary>
    public static SceneCamera? Main
    {
        get
        {
            var cameras = Launch.Current.Components.OfType<SceneCamera>();
            for (var i = cameras.Count - 1; i >= 0; i--)
            {
                if (cameras[i] is SceneCamera { IsMain: true, Enabled: true, IsDestroyed: false } camera
                    && camera.SceneObject.IsActiveInHierarchy)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Like <see cref="Main"/>, for code that cannot work without one.</summary>
    public static SceneCamera Required => Main ?? throw new InvalidOperationException("No main camera is switched on.");

    public bool IsMain { get; } = isMain;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = fieldOfView;

    /// <summary>When set, the camera has no perspective and sees this far above and below its axis.</summary>
    public float? OrthographicHalfHeight { get; set; }

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 400;

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>A camera of a higher order draws over those of a lower one; of equals, the newer over the older.</summary>
    public int DrawOrder { get; set; }

    /// <summary>When set, the picture is drawn over the interface layers up to this order, instead of under the whole interface.</summary>
    public int? InterfaceOrder { get; set; }

    /// <summary>What it shows behind everything; null leaves the picture so far.</summary>
    public Sky? Sky { get; set; } = Drawing.Sky.Day;

    /// <summary>Where a frame in front hides the sky and the backdrop, if one does.</summary>
    public BackdropOpening? BackdropOpening { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Day;

    /// <summary>The part of the screen that it draws on.</summary>
    public Viewport Viewport { get; set; } = Viewport.Whole;

    /// <summary>Whether its picture hides everything that was drawn before it.</summary>
    public bool FillsScreen => Sky is not null && Viewport == Viewport.Whole;

    public float Aspect => Viewport.Size.X / Viewport.Size.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to a box that runs from -1 to 1 across and up, and from 0 to 1 in depth.</summary>
    public Matrix4x4 Projection => OrthographicHalfHeight is { } half
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * Aspect, 2 * half, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>Fills <paramref name="cameras"/> with those whose pictures show, in the order in which they are drawn.</summary>
    public static void Collect(List<SceneCamera> cameras)
    {
        cameras.Clear();
        foreach (var component in Launch.Current.Components.OfType<SceneCamera>())
        {
            if (component is not SceneCamera { IsActiveAndEnabled: true } camera)
                continue;
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Rank.CompareTo(camera.Rank) > 0)
                place--;
            cameras.Insert(place, camera);
        }

        var lastFullPicture = cameras.FindLastIndex(static camera => camera.FillsScreen);
        cameras.RemoveRange(0, Math.Max(lastFullPicture, 0));
    }

    private (int, int) Rank => (InterfaceOrder ?? int.MinValue, DrawOrder);

    public bool Sees(int layer) => (LayerMask & 1 << layer) != 0;

    /// <summary>The width and height of what it sees at a depth.</summary>
    public Vector2 VisibleSize(float depth) =>
        new Vector2(Aspect, 1) * 2 * (OrthographicHalfHeight ?? depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        var size = VisibleSize(local.Z);
        var offset = size.Y == 0 ? Vector2.Zero : local.XY / size;
        return new Vector3(Viewport.Center + offset * Viewport.Size, local.Z);
    }

    public Vector3 ScreenToWorld(Vector2 screen, float depth)
    {
        var local = (screen - Viewport.Center) / Viewport.Size * VisibleSize(depth);
        return Transform.Position + Transform.Rotation.Rotate(new Vector3(local, depth));
    }

    /// <summary>The ray from the near plane through a point of the screen.</summary>
    public Ray RayThrough(Vector2 screen)
    {
        var origin = ScreenToWorld(screen, Near);
        return new Ray(origin, (ScreenToWorld(screen, Far) - origin).Normalized);
    }
}
