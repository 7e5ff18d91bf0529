/*
 * Drives a running game through just enough play to move a mission of a given type forward. Run
 * picks the route from the type: a shop purchase, staged ball throws, a bonus game, a tournament,
 * or by default an instant win followed by the answers that type needs on the win screens. Routes
 * that need a match on court start it through StartAgainstIdleRival, so the bot does not interfere
 * with what is being staged.
 */
using Rimshot.Game.Progression.Missions.Data;
using Rimshot.Tests.Journeys.Modes;

namespace Rimshot.Tests.Journeys.Progression;

/// <summary>The shortest way to do one step of each kind of mission, from the main menu of a level whose win offers a bonus game.</summary>
internal static class MissionErrands
{
    public static void Run(MissionType type, Playtest game)
    {
        switch (type)
        {
            case MissionType.UnlockNNewSkins or MissionType.SpentNCoins:
                game.Click("Shop");
                game.Click("Buy Beach Ball");
                break;
            case MissionType.HitEnemyNTimes or MissionType.HitEnemyNTimesDuringLevel:
                HitRivalTwice(game);
                break;
            case MissionType.ThrowIntoBasketFromWall:
                ScoreOffTheFloor(game);
                break;
            case MissionType.PlayNBonusGames:
                game.WinUntil("BonusGameOfferPopup");
                game.Click("PLAY");
                game.Until(() => GameManager.Required.IsBonusGame);
                break;
            case MissionType.WinNTournaments:
                game.Click("Tournament");
                game.Until(() => GameManager.Required.IsInTournamentMiniGame);
                game.PlayToWin();
                game.Menu();
                break;
            default:
                // A win is the fallback for types without a case above. PlayNMinutes first holds
                // the level open for 65 seconds, so a whole minute passes before the win ends it.
                WinAtOnce(game, afterSeconds: type == MissionType.PlayNMinutes ? 65 : 0);
                AnswerWinScreens(type, game);
                break;
        }
    }

    private static BotController StartAgainstIdleRival(Playtest game)
    {
        game.StartLevel();
        // The bot exists only once the level has started, so it is looked up here and then stopped
        // both from throwing and from thinking.
        var bot = Stage.Require<BotController>();
        bot.IsThrowBallAllowed = false;
        bot.StopAI();
        return bot;
    }

    private static void WinAtOnce(Playtest game, float afterSeconds)
    {
        StartAgainstIdleRival(game);
        game.Wait(afterSeconds);
        // Calling the detector directly ends the level as won without a single basket, so the
        // result does not depend on aim.
        LevelCompleteDetector.Required.LevelCompleted();
    }

    private static void AnswerWinScreens(MissionType type, Playtest game)
    {
        switch (type)
        {
            case MissionType.GetXMultiplier:
                game.Until(() => game.CanClick("Claim"));
                game.Wait(1);
                var underArrow = 0;
                // The gauge reports each multiplier as the arrow reaches it. The handler keeps the
                // latest one, and the wait below ends when that is 3.
                Stage.Require<Gauge>().ItemHighlightedEvent += multiplier => underArrow = multiplier;
                game.Until(() => underArrow == 3);
                var claim = Ui.ReachableControls().First(control => control.Name == "Claim").Point;
                // A drag from a point to itself over zero frames presses Claim on the spot, while
                // 3 is still the last value reported.
                game.Drag(claim, claim, frames: 0);
                break;
            case MissionType.CollectNCoins:
                game.Click("No Thanks");
                break;
            case MissionType.AccelerateGift or MissionType.GetGift:
                game.Click("No Thanks");
                game.Click("Accelerate");
                // AccelerateGift is done once the box is sped up, while GetGift must also take
                // what is inside.
                if (type == MissionType.GetGift)
                    game.Click("Take");
                break;
        }

        game.Wait(5);
    }

    private static void HitRivalTwice(Playtest game)
    {
        var rival = StartAgainstIdleRival(game).Transform;
        for (var hit = 0; hit < 2; hit++)
            Launch(game, from: rival.Position + Vector3.Up * 2.2f, velocity: Vector3.Down * 6);
    }

    private static void ScoreOffTheFloor(Playtest game)
    {
        StartAgainstIdleRival(game);
        Launch(game, from: new Vector3(-6, -7, 0), velocity: Vector3.Down * 6);
        // The launch above sends the ball down to the floor first. Moving it over the basket
        // without another ThrowBall keeps the bounce and the score in one throw.
        game.Ball.Transform.Position = Stage.Require<BasketController>().Transform.Position + Vector3.Up * 1.4f;
        game.Ball.Velocity = Vector3.Down * 8;
        game.Wait(1);
    }

    private static void Launch(Playtest game, Vector3 from, Vector3 velocity)
    {
        game.Ball.ThrowBall(velocity);
        // The position is set after the throw, so the ball flies from the given point wherever
        // ThrowBall released it.
        game.Ball.Transform.Position = from;
        game.Wait(0.5f);
    }
}
