namespace Rimshot.Game.Progression.Currencies;

/// <summary>The player's tickets, which pay for a rewarded video in its place.</summary>
public sealed class PlayerTicketManager(bool isDebug = false)
    : CurrencyManager<PlayerTicketManager>(new(PreferenceKey.PlayerTicketsKey, nameof(_count)), isDebug)
{
    private int _count;

    public event Action? CountUpdatedEvent;

    public int Count => _count;

    public int PreviousCount => PreviousBalance;

    protected override int Balance { get => _count; set => _count = value; }

    public static bool IsInAB() => ABTesting.IsInTicketsAB();

    public bool HasEnough(int amount) => _count >= amount;

    public void Add(int amount, bool isConsecutive = false) => Credit(amount, isConsecutive);

    /// <summary>Does nothing unless the count covers the amount.</summary>
    public void Remove(int amount, bool isConsecutive = false) => Debit(amount, isConsecutive);

    public void AddForDebug(int amount) => CreditForDebug(amount);

    protected override void OnUpdated() => CountUpdatedEvent?.Invoke();
}
