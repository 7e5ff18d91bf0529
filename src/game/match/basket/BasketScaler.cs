namespace Rimshot.Game.Match.Basket;

/// <summary>Sizes the basket by the level's difficulty.</summary>
/// <param name="cloth">The net, which is restarted so that it settles at the new size.</param>
/// <param name="scaleRange">The scale on the easiest level, then on the hardest.</param>
public sealed class BasketScaler(Component cloth, FloatRange scaleRange) : Component
{
    private FloatRange _scaleRange = scaleRange;

    public void SetScaleLerpFactor(float factor)
    {
        Transform.LocalScale = new Vector3(_scaleRange.Lerp(factor));
        cloth.Enabled = false;
        cloth.Enabled = true;
    }

    /// <summary>
    /// Sets the scale on the hardest level, from the next <see cref="SetScaleLerpFactor"/> on. It is most often the smaller end, so
    /// the range is left as it is rather than put in order.
    /// </summary>
    public void SetMinScale(float minScale) => _scaleRange.SetMax(minScale);
}
