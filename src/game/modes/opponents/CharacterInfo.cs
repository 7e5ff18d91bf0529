/*
 * Shows a flag and a name, and pulses or hides the card through its scale.
 */
namespace Rimshot.Game.Modes.Opponents;

/// <summary>One side's card on the search screen.</summary>
public sealed class CharacterInfo(Image flag, Label nameText, float showDuration = 0.6f) : Component
{
    /// <summary>
    /// A null sprite also switches the image off, so no empty flag is drawn.
    /// </summary>
    public void SetFlag(string? sprite) => (flag.Sprite, flag.Enabled) = (sprite, sprite is not null);

    public void SetName(string name) => nameText.Text = name;

    public string GetName() => nameText.Text;

    public Tween Highlight()
    {
        // A pulse cut short leaves the scale between 1 and 1.1, so it is stopped and reset before
        // the next one starts from there.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        return Transform.ScaleTo(1.1f, showDuration / 2).Loops(2, LoopKind.Yoyo).Eased(Ease.OutBounce).Unscaled();
    }

    public void Hide() => Transform.LocalScale = Vector3.Zero;
}
