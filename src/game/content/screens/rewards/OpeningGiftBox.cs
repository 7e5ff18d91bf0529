/*
 * Builds the gift box and the four animators that LevelUpGiftBoxUnlockingAnimation is given, for
 * the bottom, the lid, the shine and the stars. Each one passes through the same three states, and
 * its pose depends on two numbers only: strain runs from 0 to 1 while burst is 0, then burst runs
 * while strain stays at 1. The animators are not linked here, so they keep in step only when they
 * are triggered together.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Progression.Gifts.Views;

namespace Rimshot.Game.Content.Screens.Rewards;

/// <summary>The full gift box. Opened, it strains harder and harder until the lid flies off and the box drops away.</summary>
public static class OpeningGiftBox
{
    private const float Size = 480;
    private const int StarCount = 8;
    private const float StrainSeconds = LevelUpGiftBoxUnlockingAnimation.BurstSeconds;
    private const float BurstSeconds = 0.55f;

    public static LevelUpGiftBoxUnlockingAnimation Create(Rect stage)
    {
        var root = stage.Group("GiftBox", 0, 10);
        var shine = root.Glow(0, 0, 640, Theme.Gold);
        var box = root.Group("Box", 0, 0, Size, Size);
        var bottom = box.Icon("gift-bottom", 0, 0, Size);
        var hinge = box.Group("Hinge");
        var lid = hinge.Icon("gift-lid", 0, 0, Size);
        var ring = root.Group("Stars");
        Image[] stars = [.. Enumerable.Range(0, StarCount).Select(_ => ring.Icon("star", 0, 0, 76))];

        var confetti = RewardEffects.ConfettiBurst().OverInterface(CanvasOrder.Effects);
        root.SceneObject.AddChild(confetti.SceneObject);

        var animators = new LevelUpGiftBoxUnlockingAnimation.Animators(
            Bottom: Opening(bottom.Rect, (strain, burst) =>
            {
                // Fully strained, the box is 1.16 wide and 0.84 tall. The squash is let go in the
                // first quarter of the burst, about 0.14 seconds.
                var squash = 0.16f * strain * strain * (1 - Ease.OutCubic.At(burst * 4));
                box.Transform.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
                // Squaring the strain makes the seven swings quicken. The sine is back at 0 when
                // strain reaches 1, so the box is upright as it bursts.
                box.Tilted(MathF.Sin(strain * strain * 14 * MathF.PI) * 9 * strain);
                (bottom.Rect.AnchoredPosition, bottom.Alpha) = (new Vector2(0, -110 * burst), 1 - burst);
            }),
            Top: Opening(hinge, (strain, burst) =>
            {
                // Seven hops, each higher than the last. They end at 0, so the lid's flight starts
                // without a jump.
                var hop = MathF.Abs(MathF.Sin(strain * 7 * MathF.PI)) * 30 * strain;
                hinge.AnchoredPosition = new Vector2(0, hop) + new Vector2(190, 420) * Ease.OutQuad.At(burst);
                hinge.Tilted(-50 * burst);
                lid.Alpha = 1 - burst * burst;
            }),
            Shine: Opening(shine.Rect, (strain, burst) => shine.Scaled(0.9f * strain + 0.2f * burst)),
            Stars: Opening(ring, (strain, burst) =>
            {
                for (var i = 0; i < stars.Length; i++)
                {
                    // Angles are counted in turns: the stars stand an eighth apart and the ring
                    // makes half a turn. Its radius shrinks from 310 to 240 under strain, then
                    // grows to 460.
                    var (sin, cos) = MathF.SinCos((i / (float)StarCount + strain * strain / 2) * MathF.Tau);
                    stars[i].Rect.AnchoredPosition = new Vector2(cos, sin) * (310 - 70 * strain + 220 * burst);
                    stars[i].Scaled(strain).Alpha = 1 - burst;
                }
            }));
        return root.Add(new LevelUpGiftBoxUnlockingAnimation(
            lid.Rect, root.Add(new CanvasGroup()), confetti, animators, shakeAmount: 12, stepDuration: 0.07f));
    }

    /// <param name="pose">Given how far the straining has got and how far the burst, each from 0 to 1.</param>
    private static Animator Opening(Rect part, Action<float, float> pose) => part.Add(new Animator(unscaled: true)
        .State("Closed", Clip.Hold(() => pose(0, 0)))
        .State(LevelUpGiftBoxUnlockingAnimation.StartTrigger, Clip.Once(StrainSeconds, t => pose(t, 0)), then: "Burst")
        .State("Burst", Clip.Once(BurstSeconds, t => pose(1, t))));
}
