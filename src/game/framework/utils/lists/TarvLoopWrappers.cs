namespace TarvGames;

/// <summary>Another name for <see cref="Loop"/>.</summary>
public static class TarvLoopWrappers
{
    public static void DoWhile(Func<bool> condition, Action callback, int attemptCount = 10) =>
        Loop.DoWhile(condition, callback, attemptCount);
}
