namespace Rimshot.Engine.Widgets;

/// <summary>What a widget or control takes over from the canvases, groups, clips and controls above it.</summary>
public readonly record struct Surroundings(
    bool IsInWorld,
    bool IsHiddenBySolids,
    Area Clip,
    int Order = 0,
    float Alpha = 1,
    bool TakesAllInput = false,
    bool IsGreyed = false,
    bool Interactable = true,
    bool BlocksPointer = true);

/// <summary>A widget or control as it stands in this frame. These sort from back to front.</summary>
public readonly record struct PlacedElement(Element Element, Surroundings Surroundings, int Sequence) : IComparable<PlacedElement>
{
    public int CompareTo(PlacedElement other) => SortKey.CompareTo(other.SortKey);

    private (bool, int, int) SortKey => (!Surroundings.IsInWorld, Surroundings.Order, Sequence);
}
