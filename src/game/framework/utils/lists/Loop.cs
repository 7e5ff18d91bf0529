namespace TarvGames;

/// <summary>A bounded retry, for random picks that should differ from the one before.</summary>
public static class Loop
{
    /// <summary>Runs the callback once, then again while the condition holds, <paramref name="attemptCount"/> times at most.</summary>
    public static void DoWhile(Func<bool> condition, Action callback, int attemptCount = 10)
    {
        do
            callback();
        while (condition() && --attemptCount > 0);
    }
}
