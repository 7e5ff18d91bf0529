using Rimshot.Game.Match.Bots.Throws;

namespace Rimshot.Game.Match.Bots.Older;

/// <summary>The older brain's rhythm, on game time: tap, aim, release, rest.</summary>
internal static class ThrowSequence
{
    /// <param name="shortestRest">The rest lasts up to a second longer than this.</param>
    public static Tween Play(BotJoystickController joystick, Vector3 aim, Action release, float shortestRest, Action? finishCallback) =>
        Tween.Sequence(joystick)
            .Wait(Reaction.Seconds).Call(joystick.Tap)
            .Wait(Reaction.Seconds).Call(() => joystick.Move(aim))
            .Wait(Reaction.Seconds).Call(release)
            .Wait(shortestRest + Rng.Value)
            .OnComplete(finishCallback);
}
