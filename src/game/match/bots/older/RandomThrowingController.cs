using Rimshot.Game.Match.Bots.Planning;

namespace Rimshot.Game.Match.Bots.Older;

/// <summary>The older brain's single throw.</summary>
public sealed class RandomThrowingController(BotJoystickController joystick, BotThrowingVectorProvider vectorProvider)
{
    private const float ShortestRest = 0.25f;

    private Tween? _controlSequence;

    /// <summary>Shows <paramref name="throwingVector"/> as the aim, and throws a fresh vector of the same kind.</summary>
    public void Throw(Vector3 throwingVector, AIDirectionType directionType, Action? finishCallback)
    {
        Stop();
        _controlSequence = ThrowSequence.Play(joystick, throwingVector, Release, ShortestRest, finishCallback);

        void Release() => joystick.Release(vectorProvider.GetThrowingVectorByDirectionType(directionType));
    }

    public void Stop() => _controlSequence?.Kill();
}
