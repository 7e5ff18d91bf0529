/*
 * Adds each basket's experience to the level's count and to the total, and raises the best when
 * the level's count passes it. Best and total go to PlayerXpSaver only when shouldSaveAndLoadXP is
 * set. XPUpdatedEvent carries no value; its listeners read the properties, which are set before it
 * is raised.
 */
namespace Rimshot.Game.Progression.Experience;

/// <summary>A character's experience: in all, in this level, and the best of any one level.</summary>
public sealed class PlayerXpManager(BasketPassingXpProvider passingXpProvider, AbstractLevelManager levelManager, bool shouldSaveAndLoadXP)
    : Component
{
    public event Action? XPUpdatedEvent;

    public int TotalXp { get; private set; }

    public int BestXP { get; private set; }

    public int CollectedXpInLevel { get; private set; }

    /// <summary>
    /// Null when saving is off, which turns the saving calls into no-ops and leaves the counts to
    /// start at zero.
    /// </summary>
    private PlayerXpSaver? Saver => shouldSaveAndLoadXP ? PlayerXpSaver.Required : null;

    public bool HasEnoughXp(int amount) => TotalXp >= amount;

    public void EnableComponent(bool isEnabled) => Enabled = isEnabled;

    public void AddXp(int amount)
    {
        CollectedXpInLevel += amount;
        // With a best of 50, a level at 45 that gains 10 reaches 55 and becomes the new best.
        if (CollectedXpInLevel > BestXP)
        {
            BestXP = CollectedXpInLevel;
            Saver?.SetBestXP(BestXP);
        }

        // Summed as a long, so a total near int.MaxValue stops there instead of wrapping to a
        // negative number.
        SetTotal(int.CreateSaturating((long)TotalXp + amount));
    }

    public void RemoveXp(int amount)
    {
        // Spending lowers the total alone; the best and the level's count stay.
        if (HasEnoughXp(amount))
            SetTotal(TotalXp - amount);
    }

    protected override void OnCreate()
    {
        passingXpProvider.XpAddedEvent += AddXp;
        if (!XPCalculator.IsExperienceInUse)
            EnableComponent(false);
    }

    protected override void OnFirstFrame()
    {
        if (Saver is { } saver)
            (BestXP, TotalXp) = (Math.Max(saver.GetBestXP(), 0), Math.Max(saver.GetTotalXP(), 0));
        levelManager.LevelLoadedEvent += OnLevelLoaded;
    }

    private void SetTotal(int total)
    {
        TotalXp = total;
        Saver?.SetTotalXp(total);
        XPUpdatedEvent?.Invoke();
    }

    private void OnLevelLoaded(int index)
    {
        CollectedXpInLevel = 0;
        XPUpdatedEvent?.Invoke();
    }
}
