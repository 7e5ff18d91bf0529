namespace TarvGames;

/// <summary>A bar over something in the world, however it is drawn. Values run from 0 to 1.</summary>
public abstract class AbstractProgressBar : Component
{
    /// <summary>Animates to the value.</summary>
    public abstract void SetValue(float value);

    public abstract void SetValueImmediately(float value);

    public abstract float GetValue();

    public abstract Tween Show();

    /// <summary>Returns the tween that hides the bar; none <paramref name="withoutAnimation"/>.</summary>
    public abstract Tween? Hide(bool withoutAnimation = false);

    public virtual void Reset() => SetValueImmediately(0);
}
