/*
 * Resets the label and the transform on each ShowText, then springs the scale and the tilt to
 * their targets in unscaled time. HideText fades the label and disables it at the end, which the
 * next ShowText undoes.
 */
namespace Rimshot.Game.Match.Effects;

/// <summary>Pops up a word of praise at a jaunty angle, and tries not to say the same thing twice running.</summary>
public sealed class WinTextController(Label winText, IReadOnlyList<string> winTexts, int orderInLayer = 0) : Component
{
    private const int MostDraws = 10;

    /// <summary>
    /// No index is -1, so the first draw is accepted at once.
    /// </summary>
    private int _previousIndex = -1;

    public void ShowText()
    {
        winText.Text = PickMessage();
        winText.Enabled = true;
        winText.Alpha = 1;

        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Unscaled();

        var tilt = Rng.Range(7, 15) * (Rng.Value < 0.5f ? -1 : 1);
        Transform.LocalRotation = Quaternion.Identity;
        Transform.TurnTo(Quaternion.AngleAxis(tilt, Vector3.Forward), 0.48f).Eased(Ease.OutBack).Unscaled();
    }

    public void HideText(float delay) => winText.FadeTo(0, 0.2f).Delayed(delay).Unscaled().OnComplete(() => winText.Enabled = false);

    protected override void OnCreate() => winText.Require<Canvas>().SortOrder = orderInLayer;

    private string PickMessage()
    {
        var index = _previousIndex;
        // The limit on draws lets a list with a single message end the loop and repeat itself.
        for (var draw = 0; draw < MostDraws && index == _previousIndex; draw++)
            index = Rng.Range(0, winTexts.Count);
        _previousIndex = index;
        return winTexts[index];
    }
}
