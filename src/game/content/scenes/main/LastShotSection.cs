using Rimshot.Game.Content.Effects;
using Rimshot.Game.Match.Drama;
using Rimshot.Game.Match.Skins;

namespace Rimshot.Game.Content.Scenes.Main;

/// <summary>The slow-motion close-up of a fast winning shot.</summary>
public static class LastShotSection
{
    // Near enough that even the slowest ball that counts as dramatic is through the rim before the slow motion ends.
    private const float WatchRadius = 1.55f;

    public static void Add(MainGroups groups, MatchSection match)
    {
        var (ball, basket) = (match.Player.Ball, match.Basket.Root.Transform);
        var referee = match.LevelManager.Require<LevelCompleteDetector>();
        var props = new DramaProps(
            BallTrails.Comet, ball.Trail.Require<BallTrailSkinChanger>(), match.WinText, match.Camera.Shake, match.SideConfetti);

        var lastShot = groups.Features.AddChild("LastShot");
        lastShot.Add(new DramaticShootHandler(
            ball.Controller,
            lastShot.Add(new DramaticShootDetector(basket, ball.Body, WatchRadius)),
            match.CameraZoom,
            lastShot.Add(new LastShootDetector(referee, match.Player.Score, ball.TravelDistance, basket)),
            props));
    }
}
