/*
 * Builds the fortune wheel's popup and works out the starting speed that carries the wheel to each
 * sector. The constructor lays out sectors, stars, hub and pointer, then adds the spin's states to
 * the popup's own animator. Parts and Sectors are handed on for the code that turns the wheel,
 * which has to slow it by SpeedLost at each step for the speeds to hold.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Tables;
using ZorbinMetaGame;

namespace Rimshot.Game.Content.Screens.Merge;

/// <summary>The merge board's fortune wheel.</summary>
public sealed class WheelScreen
{
    public const float WheelY = 10;

    private const int SectorCount = 8;
    private const float SectorDegrees = 360f / SectorCount;
    private const float Size = 920;
    private const int FullTurns = 3;
    /// <summary>
    /// Degrees per step that the speed drops with each step. ForceFor reckons with the same value
    /// that goes into the parts, so the two must not drift apart.
    /// </summary>
    private const float SpeedLost = 0.09f;

    public WheelScreen(SceneObject parent)
    {
        var content = BoardPanels.Frame(parent, "WheelPanel", out var animator).Content;
        var wheel = content.Group("Wheel", 0, WheelY, Size, Size);
        var face = wheel.Icon("wheel-plain", 0, 0, Size);
        Sectors = [.. Enumerable.Range(0, SectorCount).Select(i => Sector(wheel, i * SectorDegrees))];
        // The half step puts the stars on the borders between sectors, at 22.5 degrees, 67.5 and
        // so on.
        Image[] stars = [.. Enumerable.Range(0, SectorCount).Select(i => Star(wheel, (i + 0.5f) * SectorDegrees))];
        // The hub belongs to the content and not to the wheel, so it covers the middle without
        // turning.
        content.Disc(0, WheelY, 190, Theme.Ink).Rect.Disc(0, 0, 174, Theme.Cream).Rect.Icon("ball", 0, 0, 150);

        var pointer = content.Group("Pointer", 0, WheelY + Size / 2 + 14, 0, 0);
        pointer.Icon("wheel-pointer", 0, -30, 160);
        // The flick starts at 32 degrees and dies away quadratically, with 8 left at half time.
        var flicking = new Animator()
            .State("Rest", Clip.Still)
            .State("Skip", Clip.Once(0.3f, t => pointer.Tilted(32 * (1 - t) * (1 - t))), speed: "RotationSpeed");

        var buttons = content.Group("Buttons");
        animator.State("StartSpin", Clip.Once(0.2f, Leave)).On("ShowRewardedSpin", to: "Show");
        buttons.Add(new ComesBack());

        Parts = new WheelParts(
            animator,
            pointer.Add(flicking),
            wheel.Transform,
            pointer.Add(new FortuneWheelArrow(wheel.Transform)),
            content.Ribbon("", 0, 650, Theme.Purple, 800),
            buttons.Button("SPIN", 0, -580).Pulsing(),
            buttons.VideoButton("SPIN AGAIN", 0, -580),
            buttons.Link("No Thanks", 0, -735, Theme.Cream),
            face,
            GoodFortuneWheelImage: "wheel-golden",
            BadFortuneWheelImage: "wheel-plain",
            stars,
            SpeedLost);

        void Leave(float t)
        {
            // The buttons wake before "Show" has ended, so a quick press can cut it short; this
            // sets the card to its full size.
            content.Scaled(1);
            buttons.Transform.LocalPosition = Vector3.Down * Theme.Top * Ease.InBack.At(t);
        }
    }

    public WheelParts Parts { get; }

    public IReadOnlyList<SinglePriceZone> Sectors { get; }

    /// <summary>The starting speed whose ever shorter steps add up to <paramref name="degrees"/>.</summary>
    private static float ForceFor(float degrees)
    {
        // The smallest number of steps n for which SpeedLost * n * (n + 1) / 2 reaches the
        // distance. For 1080 degrees that is 155, and the speed is 1080 / 155 + 0.09 * 77, about
        // 13.9; the last step is then about 0.04, just above a standstill.
        var steps = MathF.Ceiling((MathF.Sqrt(1 + 8 * degrees / SpeedLost) - 1) / 2);
        return degrees / steps + SpeedLost * (steps - 1) / 2;
    }

    private static Rect Spoke(Rect wheel, string name, float degrees, float radius)
    {
        // Degree 0 is at the top, under the pointer, and the tilt turns the contents to face
        // outwards.
        var at = Outline.Polar(90 + degrees, radius);
        return wheel.Group(name, at.X, at.Y, 200, 200).Tilted(degrees);
    }

    private static SinglePriceZone Sector(Rect wheel, float degrees)
    {
        var sector = Spoke(wheel, "Sector", degrees, 290);
        return sector.Add(new SinglePriceZone(
            MergePrizes.Sprites, sector.Icon(null, 0, 0, 150), sector.Title("", 0, -108, 62, width: 120),
            ForceFor(360 * FullTurns + degrees)));
    }

    private static Image Star(Rect wheel, float degrees)
    {
        var peg = Spoke(wheel, "Star", degrees, Size * 0.46f);
        peg.Add(new SingleFortuneWheelStar());
        return peg.Icon("star", 0, 0, 84);
    }

    /// <summary>Puts the buttons, which drop away for a spin, back for the wheel's next showing.</summary>
    private sealed class ComesBack : Component
    {
        /// <summary>
        /// Zero is the place where the group was laid out. This runs when the popup is switched on
        /// again after "Hidden" has switched it off.
        /// </summary>
        protected override void OnEnable() => Transform.LocalPosition = Vector3.Zero;
    }
}
