namespace Rimshot.Engine.Widgets.Layouts;

/// <summary>
/// Places its object's active children that have a <see cref="Widgets.Rect"/>. It acts only when they come, go or change size, so in
/// between they are free to be animated.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<Rect> _items = [];
    private readonly List<Vector2> _sizes = [];

    /// <summary>Whether the object's own box takes the size of what it holds, as the content of a scroll view must.</summary>
    public bool FitsContent { get; init; }

    /// <summary>The room kept free around the children when the box fits them.</summary>
    public float Padding { get; init; }

    protected Rect Rect => field ??= Require<Rect>();

    /// <summary>Brings the places up to date now instead of at the end of the frame.</summary>
    public void Arrange()
    {
        if (!TakeStock())
            return;
        var size = Measure(_items);
        if (FitsContent)
            Rect.Size = size + new Vector2(2 * Padding);
        Place(_items, Area.Around(Rect.LocalArea.Center, size));
    }

    protected static void PutMiddleAt(Rect item, Vector2 middle) =>
        item.Transform.LocalPosition = (middle - item.LocalArea.Center).WithZ(item.Transform.LocalPosition.Z);

    protected abstract Vector2 Measure(List<Rect> items);

    protected abstract void Place(List<Rect> items, Area area);

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    /// <summary>Notes the children and their sizes, and tells whether anything has changed since the last time.</summary>
    private bool TakeStock()
    {
        var count = 0;
        var hasChanged = false;
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsActive || children[i].Get<Rect>() is not { } item)
                continue;
            item.Get<Layout>()?.Arrange();
            if (count == _items.Count || _items[count] != item || _sizes[count] != item.Size)
            {
                hasChanged = true;
                _items.Insert(count, item);
                _sizes.Insert(count, item.Size);
            }

            count++;
        }

        hasChanged |= count < _items.Count;
        _items.RemoveRange(count, _items.Count - count);
        _sizes.RemoveRange(count, _sizes.Count - count);
        return hasChanged;
    }
}
