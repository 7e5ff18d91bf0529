namespace Rimshot.Engine.Widgets;

/// <summary>
/// The box that an interface object fills. It is placed by its ordinary transform: the local position runs from the parent's pivot to
/// its own, y up, and on a screen canvas the world position is the screen position.
/// </summary>
public sealed class Rect(Vector2 size) : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 Size { get; set; } = size;

    /// <summary>The point of the box that sits at the object's position, and about which it scales and turns, as fractions.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The point of the parent's box that <see cref="AnchoredPosition"/> counts from. Setting it takes the object along.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            var offset = AnchoredPosition;
            field = value;
            AnchoredPosition = offset;
        }
    } = Middle;

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY - AnchorPoint;
        set => Transform.LocalPosition = (AnchorPoint + value).WithZ(Transform.LocalPosition.Z);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Whether what lies below this object is cut off at the box, for the eye and for the pointer. Screen canvases only.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The box in the object's own space.</summary>
    public Area LocalArea => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright box around this one, in world x and y.</summary>
    public Area WorldArea
    {
        get
        {
            ref readonly var toWorld = ref Transform.LocalToWorld;
            var size =
                Vector2.Abs(new Vector2(toWorld.M11, toWorld.M12) * Size.X) + Vector2.Abs(new Vector2(toWorld.M21, toWorld.M22) * Size.Y);
            return Area.Around(Transform.TransformPoint(LocalArea.Center.WithZ()).XY, size);
        }
    }

    private Vector2 AnchorPoint => SceneObject.Parent?.Get<Rect>()?.LocalArea.At(Anchor) ?? Vector2.Zero;

    /// <summary>A dormant object with a box.</summary>
    public static Rect Create(string name, Vector2 size) => new SceneObject(name).Add(new Rect(size));

    /// <summary>Adds a child with a box, <paramref name="position"/> away from the middle of this one.</summary>
    public Rect AddChild(string name, Vector2 position, Vector2 size)
    {
        var child = Create(name, size);
        SceneObject.AddChild(child.SceneObject);
        child.AnchoredPosition = position;
        return child;
    }

    /// <summary>Adds a component to this object and returns it.</summary>
    public T Add<T>(T component)
        where T : Component => SceneObject.Add(component);

    public bool Contains(Vector3 worldPoint) =>
        Transform.WorldScale is { X: not 0, Y: not 0 } && LocalArea.Contains(Transform.InverseTransformPoint(worldPoint).XY);
}
