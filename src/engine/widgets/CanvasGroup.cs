namespace Rimshot.Engine.Widgets;

/// <summary>Fades or deadens every widget on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls here do not answer, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything here.</summary>
    public bool BlocksPointer { get; set; } = true;
}
