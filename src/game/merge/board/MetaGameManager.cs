namespace ZorbinMetaGame;

/// <summary>The hub of the merge board, which opens and closes it. The board's other controllers are on the same object.</summary>
/// <param name="extraBallsAmount">The balls that a video pays.</param>
/// <param name="isAutoAddEggs">For trying things out: keeps adding balls to the inventory.</param>
public sealed class MetaGameManager(SceneCamera camera, int extraBallsAmount = 10, int chestsPerCupAmount = 5, bool isAutoAddEggs = false)
    : Singleton<MetaGameManager>
{
    private const float SecondsBetweenChests = 0.15f;

    private bool _metaIsActive;

    public event Action? onMetaGameOpen;

    public event Action? onMetaGameClose;

    /// <summary>The player asked for a ball from the inventory, whether or not there was room for it.</summary>
    public event Action? onEggSpawn;

    public static MetaGameManager Current => Required;

    private SpawnController Spawner => field ??= Require<SpawnController>();

    public bool IsMetaActive() => _metaIsActive;

    public int GetChestSpawnAmount() => chestsPerCupAmount;

    /// <summary>The board is ready as soon as its scene is, so there is nothing to enable.</summary>
    public void EnableMetaGame()
    {
    }

    public void OpenMetaGame()
    {
        _metaIsActive = true;
        onMetaGameOpen?.Invoke();
        RefreshBallCounter();
    }

    public void CloseMetaGame()
    {
        if (!_metaIsActive)
            return;
        Settle();
        _metaIsActive = false;
        onMetaGameClose?.Invoke();
        camera.SceneObject.SetActive(false);
        Require<BestBallRewardedButton>().HideRewardedButton();
    }

    public void AddBall(int amount)
    {
        Spawner.AddBallToInventory(amount);
        RefreshBallCounter();
    }

    public void AddExtraBallsForRewarded() => AddBall(extraBallsAmount);

    public void SpawnBall()
    {
        Spawner.SpawnCollectedBalls();
        RefreshBallCounter();
        onEggSpawn?.Invoke();
    }

    public void RefreshBallCounter() => Require<UIController>().UpdateBallsAmount(Spawner.GetCollectedBallsAmount());

    public void SpawnCupChests()
    {
        for (var i = 0; i < chestsPerCupAmount; i++)
            CallLater(i * SecondsBetweenChests, SpawnSingleSChest);
    }

    public void SpawnSingleSChest() => Spawner.SpawnNewChest(1, needToMakeSpawnEffect: true);

    public void ShowChestOffer() => Require<LevelUpController>().ShowChestReward();

    protected override void OnFirstFrame()
    {
        OpenMetaGame();
        if (isAutoAddEggs)
            AutoAddBall();
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        Settle();
    }

    // A game in the background may never get another frame.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            return;
        Settle();
        Preferences.Flush();
    }

    /// <summary>Brings all that is under way to rest on a place, since only the places are stored.</summary>
    private void Settle()
    {
        if (!_metaIsActive)
            return;
        Require<DragController>().CancelDrag();
        Require<MergeController>().CompleteAll();
        Require<ParticlesManager>().LandAllChests();
    }

    private void AutoAddBall()
    {
        AddBall(1);
        CallLater(Rng.Range(1f, 2f), AutoAddBall);
    }
}
