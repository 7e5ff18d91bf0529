/*
 * Keeps the coin balance and offers the base class's credit and debit under coin names. The base
 * stores and saves the new balance first, then calls OnAdded or OnRemoved, and calls OnUpdated
 * last. Listeners to the coin events therefore already read the new total, with the one before it
 * in PreviousTotalCoin.
 */
namespace Rimshot.Game.Progression.Currencies;

/// <summary>The player's coins.</summary>
public sealed class PlayerCoinManager(AbstractLevelManager? levelManager = null, bool hasDebugCoin = false)
    : CurrencyManager<PlayerCoinManager>(new(PreferenceKey.PlayerCoinsKey, nameof(_totalCoins)), hasDebugCoin)
{
    /// <summary>
    /// Its name goes into the serialization settings through nameof, so renaming the field changes
    /// what is passed there.
    /// </summary>
    private int _totalCoins;

    public event Action? CoinUpdatedEvent;

    public event Action<int>? CoinAddedEvent;

    public event Action<int>? CoinRemovedEvent;

    public int TotalCoins => _totalCoins;

    public int PreviousTotalCoin => PreviousBalance;

    /// <summary>All that was added since the level was loaded, whatever was spent.</summary>
    public int CollectedCoinsInLevel { get; private set; }

    protected override int Balance { get => _totalCoins; set => _totalCoins = value; }

    public bool HasEnoughCoin(int coinAmount) => _totalCoins >= coinAmount;

    /// <summary>
    /// The base clamps the new balance to int.MaxValue rather than letting it wrap.
    /// </summary>
    public void AddCoins(int coinAmount, bool isConsecutive = false) => Credit(coinAmount, isConsecutive);

    /// <summary>Does nothing unless the balance covers the amount.</summary>
    public void RemoveCoins(int coinAmount, bool isConsecutive = false) => Debit(coinAmount, isConsecutive);

    public void AddMoneyForDebug(int value) => CreditForDebug(value);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        levelManager?.LevelLoadedEvent += _ => CollectedCoinsInLevel = 0;
    }

    protected override void OnAdded(int amount)
    {
        CollectedCoinsInLevel += amount;
        CoinAddedEvent?.Invoke(amount);
    }

    /// <summary>
    /// Reached only when the balance covered the amount, as Debit skips the whole change otherwise.
    /// </summary>
    protected override void OnRemoved(int amount) => CoinRemovedEvent?.Invoke(amount);

    protected override void OnUpdated() => CoinUpdatedEvent?.Invoke();
}
