/*
 * Each Create method replaces the current timer with one configured differently, and the start,
 * reset and restart methods act on whichever is current. Watch hangs logging callbacks on a timer,
 * while the awaited variant reports through a routine instead. OnFrame keeps its own count of
 * delay and running time beside the timer's.
 */
namespace TarvGames;

/// <summary>A developer's demonstration of <see cref="TarvTimer"/>, which logs what its timer does.</summary>
public sealed class TestTimer : Component
{
    public TarvTimer Timer { get; private set; } = TarvTimer.Create(5);

    /// <summary>
    /// Copied from the timer only when one of its callbacks logs, so it stands still in between.
    /// </summary>
    public float NormalizedElapsedTime { get; private set; }

    /// <summary>The delay as counted frame by frame, to hold against the timer's own figures.</summary>
    public float DelayCounter { get; private set; }

    public float ElapsedCounter { get; private set; }

    public void CreateTimer() => Watch(TarvTimer.Create(5, delay: 0, autoStart: false));

    public void CreateAutoStartTimer() => Watch(TarvTimer.Create(5));

    public void CreateTimerWithUpdateInterval() => Watch(TarvTimer.Create(5, delay: 2, autoStart: true, updateEventInterval: 1));

    /// <summary>
    /// Five repeats follow the first interval, so six one-second intervals run after the delay,
    /// with five repeat-step logs and then one completion log.
    /// </summary>
    public void CreateRepeatTimer() => Watch(TarvTimer.Create(1, delay: 2, repeatCount: 5, autoStart: true, updateEventInterval: 1));

    public void CreateInfiniteRepeatTimer() => Watch(TarvTimer.Create(1, delay: 1, TarvTimer.Endless, autoStart: true, 0.2f));

    public void CreateAwaitedTimer()
    {
        Timer = TarvTimer.Create(5, delay: 2, TarvTimer.Endless, autoStart: true);
        StartRoutine(Await(Timer));
    }

    public void StartTimer() => Timer.Start();

    public void ResetTimer() => Timer.Reset();

    public void RestartTimer() => Timer.Restart();

    public void CallbackTest() => TarvTimer.DelayedCallback(5, () => Log.Info("Test message from callback"));

    protected override void OnCreate() => Watch(Timer);

    protected override void OnFrame()
    {
        // IsStarted stays true after completion, so both flags are needed to stop the counting.
        if (!Timer.IsStarted || Timer.IsCompleted)
            return;
        if (Timer.IsDelayCompleted)
            ElapsedCounter += Time.Delta;
        else
            DelayCounter += Time.Delta;
    }

    private IEnumerator<Wait> Await(TarvTimer timer)
    {
        yield return Wait.For(StartRoutine(timer.WaitForDelayComplete()));
        Log.Info("Waited for the timer's delay");
        // The timer is endless, so this wait ends after one frame rather than at a completion.
        yield return Wait.For(StartRoutine(timer.WaitForComplete()));
        Log.Info("Waited for the timer");
    }

    private void Watch(TarvTimer timer) => Timer = timer
        .OnDelayComplete(() => Note("Timer delay completed event"))
        .OnUpdate(() => Note("Timer updated event"))
        .OnRepeatStepComplete(() => Note("Timer repeat step completed event"))
        .OnComplete(() => Note("Timer completed event"));

    private void Note(string line)
    {
        NormalizedElapsedTime = Timer.NormalizedElapsedTime;
        Log.Info(line);
    }
}
