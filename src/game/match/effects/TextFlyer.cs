/*
 * Turns a position and a count into a label that rises, grows and fades, then removes itself. The
 * public spawn methods differ in the font they choose, and they all end in the overload that takes
 * a FlyerFont. That one takes a container from the template, spawns it, and hands it to tweens
 * that run on unscaled time. The postfix is shared, so a change to it shows only on flyers spawned
 * afterwards.
 */
namespace Rimshot.Game.Match.Effects;

/// <summary>Sends up short-lived numbers in the world, at full pace even in slow motion.</summary>
/// <param name="template">Makes a container that holds a label, whose first child is the inactive multiplier icon.</param>
public sealed class TextFlyer(
    Func<SceneObject> template,
    FlyerFont negativeOutlineFont,
    FlyerFont positiveOutlineFont,
    FlyerFont coinsOutlineFont,
    FlyerFont ticketsOutlineFont,
    Vector3 deltaLocalMove,
    string postFix = "$",
    float animationDuration = 1) : Singleton<TextFlyer>
{
    private string _postFix = postFix;

    /// <summary>
    /// The label's present alpha is carried over, so a recolour does not disturb a fade that is
    /// under way.
    /// </summary>
    public static void UpdateFont(Label label, FlyerFont font) =>
        (label.Color, label.Outline) = (font.Fill.WithAlpha(label.Alpha), font.Outline);

    public void SpawnFlyer(Vector3 position, int count, bool isPositive, bool isWithMultiplier = false, string? multiplierIcon = null) =>
        SpawnFlyer(position, count, isPositive ? positiveOutlineFont : negativeOutlineFont, isWithMultiplier, multiplierIcon);

    public void SpawnFlyer(Vector3 position, int count, FlyerFont font, bool isWithMultiplier = false, string? multiplierIcon = null)
    {
        var container = template();
        container.Transform.Position = position;
        Stage.Spawn(container);
        var label = container.GetInChildren<Label>() ?? throw new InvalidOperationException("The flyer's template has no label.");
        // This has to come before Animate, whose relative move starts from the place that
        // ShowMultiplier gives the label.
        if (isWithMultiplier)
            ShowMultiplier(label, multiplierIcon);
        Animate(container, label);
        // Only the plus sign is added by hand, as a negative number brings its own minus: with
        // "$", 5 gives "+5$", 0 gives "+0$" and -3 gives "-3$".
        label.Text = FormattableString.Invariant($"{(count >= 0 ? "+" : "")}{count}{_postFix}");
        UpdateFont(label, font);
    }

    public void SpawnCoinFlyer(Vector3 position, int count) => SpawnFlyer(position, count, coinsOutlineFont);

    public void SpawnTicketFlyer(Vector3 position, int count) => SpawnFlyer(position, count, ticketsOutlineFont);

    public void SetPostfix(string postfix) => _postFix = postfix;

    public void Test() => SpawnFlyer(Vector3.Zero, 1, isPositive: true);

    private static void ShowMultiplier(Label label, string? icon)
    {
        label.Alignment = TextAlignment.Right;
        label.Transform.LocalPosition = new Vector3(-2, 0, 0);
        var holder = label.SceneObject.Children[0];
        holder.SetActive(true);
        if (icon is not null)
            holder.Require<Image>().Sprite = icon;
    }

    private void Animate(SceneObject container, Label label)
    {
        container.Transform.LocalScale = new Vector3(0.5f);
        label.Transform.MoveLocallyTo(deltaLocalMove, animationDuration).Relative().Unscaled();
        container.Transform.ScaleTo(1.2f, animationDuration).Unscaled();
        // The end of this fade destroys the container, so the move and the scaling must not need
        // longer than it does.
        label.FadeTo(1, animationDuration).Eased(Ease.OutQuad).Unscaled().OnComplete(container.Destroy);
    }
}
