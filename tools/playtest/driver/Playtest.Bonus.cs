using Rimshot.Game.Modes.Bonus.Balloons;
using Rimshot.Game.Modes.Bonus.Collectibles;
using Rimshot.Game.Modes.Bonus.Runner.Finish;
using Rimshot.Playtesting.Aiming;

namespace Rimshot.Playtesting.Driver;

// The moves of the bonus games that are not about a basket. Each returns false when its game is not the one being played.
public sealed partial class Playtest
{
    private const float RaceLookAhead = 9;

    /// <summary>A race has no countdown, so waiting never ends it.</summary>
    private static bool IsRacing => IsLevelRunning && FindPlayer()?.Get<CharacterFinishPassingHandler>() is not null;

    /// <summary>One throw at the nearest coin, or balloon of the player's.</summary>
    private bool HuntCollectible()
    {
        var target = Stage.FindAll<CollectibleSpawner>().SelectMany(spawner => spawner.Collectibles)
            .Where(each => each is not Balloon { IsMainPlayer: false })
            .MinBy(each => Vector3.Distance(each.Transform.Position, Ball.Transform.Position));
        if (target is not null)
            ThrowAt(target.Transform.Position);
        return target is not null;
    }

    /// <summary>One throw of the climb to the finish. Beyond it there may be a basket to play for.</summary>
    private bool Race()
    {
        if (FindPlayer()?.Get<CharacterFinishPassingHandler>() is not { HasPassedFinish: false } racer)
            return false;
        if (!TakeBall())
            return true;

        // The deck looks solid to the planner, but is open from below.
        var way = racer.FinishHeight - ThrowOrigin.Y;
        if (way < 5)
        {
            Fly(Vector3.Up * Ballistics.TopSpeed, 0.7f);
            return true;
        }

        var height = ThrowOrigin.Y + MathF.Min(RaceLookAhead, way - 2);
        ClimbTowards(Enumerable.Range(-6, 13).Select(x => new Vector3(x, height, 0)).Where(Ballistics.IsFree));
        return true;
    }
}
