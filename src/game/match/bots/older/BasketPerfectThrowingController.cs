/*
 * Plays a shot in two stages, each a ThrowSequence on the joystick. Throw starts the first with
 * extra force; its release arms _waitForFall, which OnFrame checks until the ball falls or the
 * wait is in vain. The second stage then goes at normal force and carries the caller's callback,
 * so the finish is reported once, after both.
 */
using Rimshot.Game.Match.Bots.Planning;
using Rimshot.Game.Match.Bots.Throws;

namespace Rimshot.Game.Match.Bots.Older;

/// <summary>The older brain's basket throw: a hard one towards the basket and, once the ball falls, a second from there.</summary>
public sealed class BasketPerfectThrowingController(BotJoystickController joystick, BotThrowingVectorProvider vectorProvider, Body ballBody)
    : Component
{
    private const float FirstThrowMultiplier = 1.2f;
    private const float ShortestRest = 0.5f;

    private Tween? _controlSequence;
    private Action? _finishCallback;
    private BallWait? _waitForFall;

    public void Throw(Action? finishCallback)
    {
        _finishCallback = finishCallback;
        Play(FirstThrowMultiplier, thrownCallback: () => _waitForFall = new BallWait(ballBody), finishCallback: null);
    }

    public void Stop()
    {
        _waitForFall = null;
        _controlSequence?.Kill();
    }

    protected override void OnFrame()
    {
        // Play clears the wait through Stop, so the second stage starts once and not again on the
        // next frame.
        if (_waitForFall is not null && (ballBody.Velocity.Y < 0 || _waitForFall.IsInVain()))
            Play(multiplier: 1, thrownCallback: null, _finishCallback);
    }

    private Vector3 BasketVector() => vectorProvider.GetThrowingVectorByDirectionType(AIDirectionType.Basket);

    private void Play(float multiplier, Action? thrownCallback, Action? finishCallback)
    {
        // Ends whatever is left of the first stage, usually its rest, so that two sequences do not
        // drive the joystick together.
        Stop();
        _controlSequence = ThrowSequence.Play(joystick, BasketVector(), Release, ShortestRest, finishCallback);

        void Release()
        {
            thrownCallback?.Invoke();
            // The vector is computed afresh here, from the position at release rather than from
            // the aim.
            joystick.Release(BasketVector() * multiplier);
        }
    }
}
