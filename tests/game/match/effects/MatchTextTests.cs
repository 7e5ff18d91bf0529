/*
 * Checks two short-lived texts, the flyer for a count and the praise after a win. Each test builds
 * a sandbox with just the one rig, triggers the text and steps time to see it appear and go.
 */
using Rimshot.Game.Content.Effects;

namespace Rimshot.Tests.Game.Match.Effects;

public class MatchTextTests
{
    [Theory]
    [InlineData(12, "+12$")]
    [InlineData(0, "+0$")]
    [InlineData(-3, "-3$")]
    public void A_flyer_shows_its_count_and_leaves_even_in_a_pause(int count, string text)
    {
        using var game = new Sandbox(scene => scene.Add(EffectRigs.Flyers().SceneObject));
        // Counted before the spawn, so the equal count at the end proves that the flyer removed
        // itself, on real time since the scale is zero.
        var objects = Stage.ObjectCount;
        Time.Scale = 0;

        TextFlyer.Required.SetPostfix("$");
        // The positive flag is set for -3 as well, yet the text must keep the number's own sign.
        TextFlyer.Required.SpawnFlyer(Vector3.Zero, count, isPositive: true, isWithMultiplier: true, "coin");
        Assert.Equal((text, "coin"), (Stage.Require<Label>().Text, Stage.Require<Image>().Sprite));

        game.Run(1.2f);
        Assert.Equal(objects, Stage.ObjectCount);
    }

    [Fact]
    public void The_win_text_is_tilted_and_differs_from_the_last()
    {
        using var game = new Sandbox(scene => scene.Add(EffectRigs.WinText().SceneObject));
        var (praise, label) = (Stage.Require<WinTextController>(), Stage.Require<Label>());

        for (var win = 0; win < 30; win++)
        {
            var last = label.Text;
            praise.ShowText();
            // Hiding is due after 0.6 seconds: at 0.5 the label is still fully visible, at 0.9 it
            // is off. Its text outlives the hiding and serves the next round's comparison.
            praise.HideText(0.6f);
            game.Run(0.5f);
            Assert.True(label is { Enabled: true, Alpha: 1 } && label.Text != last);
            Assert.InRange(praise.Transform.Up.AngleTo(Vector3.Up), 6.9f, 14.1f);
            game.Run(0.4f);
            Assert.False(label.Enabled);
        }
    }
}
