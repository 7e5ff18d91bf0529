namespace Rimshot.Game.Progression.Currencies;

/// <summary>What coins and tickets have in common: a balance that is saved at every change and never falls below zero.</summary>
/// <param name="isDebug">Whether a tester can help themselves by asking often enough.</param>
public abstract class CurrencyManager<T>(SerializableBehaviour.SerializationSettings settings, bool isDebug)
    : SerializableSingleBehaviour<T>(settings), IResourceManager, IPlacementProvider
    where T : CurrencyManager<T>
{
    private const int IgnoredDebugRequests = 6;

    private int _debugRequests;

    public event ResourceChangeHandler? AddedEvent;

    public event ResourceChangeHandler? RemovedEvent;

    public string? Placement { get; set; }

    protected abstract int Balance { get; set; }

    protected int PreviousBalance { get; private set; }

    /// <summary>The short form in which the counters show a number.</summary>
    public static string Minify(int value) => LongInt.MinifyDouble(value, false);

    public int GetCurrentAmount() => Balance;

    public override void Load()
    {
        base.Load();
        Balance = Math.Max(Balance, 0);
    }

    protected void Credit(int amount, bool isConsecutive)
    {
        Store((long)Balance + amount);
        OnAdded(amount);
        AddedEvent?.Invoke(amount, isConsecutive);
        OnUpdated();
        Placement = null;
    }

    protected void Debit(int amount, bool isConsecutive)
    {
        if (Balance >= amount)
        {
            Store((long)Balance - amount);
            OnRemoved(amount);
            RemovedEvent?.Invoke(amount, isConsecutive);
            OnUpdated();
        }

        Placement = null;
    }

    protected void CreditForDebug(int amount)
    {
        if (!isDebug || _debugRequests++ < IgnoredDebugRequests)
            return;
        Placement = "Debug";
        Credit(amount, isConsecutive: false);
    }

    protected virtual void OnAdded(int amount) { }

    protected virtual void OnRemoved(int amount) { }

    protected abstract void OnUpdated();

    private void Store(long balance)
    {
        (PreviousBalance, Balance) = (Balance, (int)Math.Clamp(balance, 0, int.MaxValue));
        Save();
    }
}
