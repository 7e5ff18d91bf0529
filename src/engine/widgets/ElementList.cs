/*
 * Walks the scene objects under each active outermost canvas and records their enabled elements,
 * each with the state handed down by the canvases, groups, clips and dead controls above it. The
 * sort puts world elements first, then lower canvas orders, then earlier visits, so the last entry
 * is the frontmost. HitAt searches from that end, and ControlAt climbs from its hit to a control,
 * giving null for a dead one instead of looking behind it. Both answer from the last Refresh, so
 * refresh first if the scene may have changed.
 */
using System.Runtime.InteropServices;

namespace Rimshot.Engine.Widgets;

/// <summary>Flattens the active canvases into one list from back to front, which serves both drawing and the pointer.</summary>
internal sealed class ElementList
{
    private readonly List<PlacedElement> _placed = [];

    public ReadOnlySpan<PlacedElement> Placed => CollectionsMarshal.AsSpan(_placed);

    public bool HasExclusiveCanvas { get; private set; }

    public ElementList Refresh()
    {
        _placed.Clear();
        HasExclusiveCanvas = false;
        foreach (var component in Launch.Current.Components.OfType<Canvas>())
        {
            // Visit reaches a nested canvas from the one above, so starting from it here too would
            // list its elements twice.
            if (component is Canvas { IsActiveAndEnabled: true } canvas && canvas.SceneObject.Parent?.GetInParents<Canvas>() is null)
                Visit(canvas.SceneObject, new Surroundings(canvas.IsInWorld, canvas.IsHiddenBySolids, Area.WholeScreen));
        }

        // The sort is not stable, but the unique Sequence settles equal orders, so ties keep the
        // order of the visit.
        CollectionsMarshal.AsSpan(_placed).Sort();
        return this;
    }

    /// <summary>The frontmost element that stops the pointer at that screen position.</summary>
    public PlacedElement? HitAt(Vector2 position)
    {
        for (var i = _placed.Count - 1; i >= 0; i--)
        {
            var (element, around, _) = _placed[i];
            // While any visited canvas takes all input, elements outside such canvases are passed
            // over, even where nothing covers them.
            if (element.BlocksPointer && around.BlocksPointer && (around.TakesAllInput || !HasExclusiveCanvas)
                && around.Clip.Contains(position) && Covers(element.Rect, around, position))
                return _placed[i];
        }

        return null;
    }

    /// <summary>The control that a press at that screen position would work.</summary>
    public Control? ControlAt(Vector2 position) =>
        HitAt(position) is { Surroundings.Interactable: true } hit
        && hit.Element.SceneObject.GetInParents<Control>() is { Interactable: true, IsActiveAndEnabled: true } control
            ? control
            : null;

    /// <summary>
    /// A world box is tested by its upright bounds on the screen, so a turned one also answers just
    /// outside its edges. A screen box is tested in its own space.
    /// </summary>
    private static bool Covers(Rect rect, in Surroundings around, Vector2 position) =>
        around.IsInWorld ? WorldWidgets.ScreenArea(rect).Contains(position) : rect.Contains(position.WithZ(rect.Transform.Position.Z));

    private void Visit(SceneObject sceneObject, Surroundings around)
    {
        var components = sceneObject.Components;
        Rect? clip = null;
        // All components are read before any element is placed, so a group fades a label on its
        // object whichever was added first.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Rect { ClipsChildren: true } rect when !around.IsInWorld:
                    clip = rect;
                    break;
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    HasExclusiveCanvas |= canvas.TakesAllInput;
                    // The nearest canvas sets the order outright, so order 2 inside order 5 sorts
                    // as 2, but taking all input carries on downwards.
                    around = around with { Order = canvas.SortOrder, TakesAllInput = around.TakesAllInput || canvas.TakesAllInput };
                    break;
                case CanvasGroup { Enabled: true } group:
                    // Groups add up: alphas of 0.5 and 0.5 give 0.25, and nothing below can undo a
                    // false flag.
                    around = around with
                    {
                        Alpha = around.Alpha * Scalar.Clamp01(group.Alpha),
                        Interactable = around.Interactable && group.Interactable,
                        BlocksPointer = around.BlocksPointer && group.BlocksPointer,
                    };
                    break;
                case Control { Interactable: false, GreysWhenDead: true }:
                    around = around with { IsGreyed = true };
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Element { Enabled: true } element)
                _placed.Add(new PlacedElement(element, around, _placed.Count));
        }

        // Applied only now, so a clipping box cuts its children but not the elements on its own
        // object.
        if (clip is not null)
            around = around with { Clip = around.Clip.Intersect(clip.WorldArea) };
        var children = sceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInHierarchy)
                Visit(children[i], around);
        }
    }
}
