using Rimshot.Game.Modes.Invaders;
using Rimshot.Game.Modes.Invaders.Health;

namespace Rimshot.Playtesting.Driver;

// The fight against the invaders, in which the level goes on running behind the offer to continue.
public sealed partial class Playtest
{
    private static bool IsInInvaders => GameManager.Instance is { CurrentMiniGameType: MiniGameType.Invaders };

    private static bool IsDownedByInvaders => IsInInvaders && Stage.Find<InvadersLosePopup>() is { IsShown: true };

    /// <summary>One throw at the nearest invader that has arrived. False in any other game.</summary>
    private bool FightInvaders()
    {
        if (!IsInInvaders)
            return false;
        const float arrivalHeight = 8;
        var target = Stage.FindAll<CharacterHealthController>()
            .Where(each => !each.IsDead && each.Get<MainPlayerTag>() is null && each.Transform.Position.Y < arrivalHeight)
            .MinBy(each => Vector3.Distance(each.Transform.Position, Ball.Transform.Position));
        if (target is null)
        {
            WaitInPlay(() => false, SecondsBetweenLooks);
        }
        else
        {
            ThrowAt(target.Transform.Position, radius: 0.5f);

            // Going straight after the ball would end in the boss's hull.
            WaitInPlay(() => false, realSeconds: 0.4f);
        }

        return true;
    }
}
