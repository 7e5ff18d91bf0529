namespace Rimshot.Game.Framework.DevTools.Attributes;

/// <summary>The ends of the slider with which an editor should set a <see cref="FloatRange"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FloatRangeSliderAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;

    public float Max { get; } = MathF.Max(min, max);
}
