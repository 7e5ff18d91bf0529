/*
 * Follows a new player through five wins, a name, a purchase and a restart, with exact coin and
 * ticket totals along the way. Wins come in two kinds: WinPlainly goes straight back to the menu,
 * and WinFivefold claims the gauge at five times the reward.
 */
using Rimshot.Game.Match.Skins;
using Rimshot.Game.Progression.Gifts;
using static Rimshot.Tests.Journeys.Rewards.RewardPlay;

namespace Rimshot.Tests.Journeys.Rewards;

public sealed class FirstLevelsJourneys
{
    [Fact]
    public void A_newcomer_wins_five_levels_spends_the_winnings_and_keeps_everything()
    {
        using var game = Playtest.Launch(adverts: AdvertOutcome.Completes);
        game.Until("PlayerNameChangerPopup");
        game.Wait(1);
        game.Click("Name");
        game.Type("Ada");
        game.Click("OK");

        WinPlainly(game);
        WinFivefold(game);
        // A plain win pays 50 and a fivefold one 250, which makes 300. The next fivefold win
        // brings 550.
        Assert.Equal((300, 4), (Coins, Tickets));

        WinFivefold(game);
        Assert.Equal((550, 2), (Coins, Tickets));

        game.Click("Shop");
        game.Wait(1);
        game.Click("100");
        Assert.Equal("textures/balls/beach", WornBall);
        WinPlainly(game);
        WinPlainly(game);

        game.Kill();
        game.Start();
        game.Menu();
        // The ball cost 100 and two plain wins paid 50 each, so the total is 550 again. The meter
        // is rounded because it is a float.
        Assert.Equal((550, 2, 0.6f), (Coins, Tickets, MathF.Round(LevelUpGiftManager.Required.FillPercent, 2)));
        Assert.True(game.Sees("Lv. 6") && game.Sees("Ada"));
        Assert.Equal(1, Stage.Require<ShopManager>().GetSelectedItemIndex((int)SkinType.Ball));
        Assert.Equal("textures/balls/beach", WornBall);
    }

    private static string? WornBall => Stage.Require<MainPlayerTag>().SceneObject.GetInChildren<BallSkinChanger>()?
        .SceneObject.Find("Skin")?.GetInChildren<MeshRenderer>()?.Material.Texture;

    private static void WinPlainly(Playtest game)
    {
        game.Menu();
        game.PlayToWin();
        game.Menu();
    }

    private static void WinFivefold(Playtest game)
    {
        game.PlayToWin();
        // Both conditions must hold in the same check, or the click would claim whichever
        // multiplier the arrow had moved on to.
        game.Until(() => game.CanClick("Claim") && Stage.FindAll<GaugePart>().Exists(IsLitFivefold));
        game.Click("Claim");
        game.Menu();

        // The part under the arrow is recognized by its enlarged label.
        static bool IsLitFivefold(GaugePart part) =>
            part.Multiplier == 5 && part.SceneObject.GetInChildren<Label>()?.Transform.LocalScale.X > 1;
    }
}
