namespace Rimshot.Playtesting.Driver;

// Whole levels, of the main game or of a mini game. Each returns in the frame of the result, before any screen that follows it.
public sealed partial class Playtest
{
    private const float LevelPatience = 300;
    private const float MiniGameStartPatience = 8;

    private static bool IsLevelRunning => GameManager.Instance is { IsGameStarted: true };

    /// <summary>Play stands still or crawls behind a popup or an advert.</summary>
    private static bool IsPlayHeld => Time.Scale == 0 || TimeScaleController.Instance is { IsPaused: true };

    private static bool IsInMiniGame => GameManager.Instance is not null && Stage.Scenes.Count > 1;

    /// <summary>The board counts as a running level, but is neither won nor lost.</summary>
    private static bool IsOnMergeBoard => GameManager.Instance is { CurrentMiniGameType: MiniGameType.MergeBallMeta };

    /// <summary>Goes on to the next level that can be played and starts it, unless one is running.</summary>
    public void StartLevel()
    {
        HasFocus = true;
        Release();
        SitOutAdvert();
        StartTournamentStage();
        if (IsDownedByInvaders || IsOnMergeBoard)
            Menu();
        for (var waited = 0f; IsInMiniGame && !IsLevelRunning && waited < MiniGameStartPatience; waited += 0.5f)
        {
            CloseIdleAdvert();
            if (CanClick(FreeChoices.MiniLevelStart))
                Click(FreeChoices.MiniLevelStart);
            else if (FreeChoices.Among(Controls()) is null)
                Drag(Thumb, Thumb, frames: 0);
            Wait(0.5f);
        }

        if (IsLevelRunning)
            return;

        // A bonus game that has been paid for comes up on the way, and is then the level to play.
        var wasInMiniGame = IsInMiniGame;
        bool HasEnteredMiniGame() => !wasInMiniGame && IsInMiniGame;
        HeadForMenu(until: HasEnteredMiniGame);
        if (HasEnteredMiniGame())
        {
            StartLevel();
            return;
        }

        Click("TapToStart");
        Until(() => IsLevelRunning || (TakeFreeChoice() && IsLevelRunning), what: "the level to start");
    }

    /// <summary>Starts the level and does its best. True for a win.</summary>
    /// <param name="move">What to do over and over; by default, the next throw on the way to the basket.</param>
    public bool Play(Action? move = null)
    {
        StartLevel();
        return PlayOut(move ?? PlayBasketball);
    }

    /// <summary>Starts the level and plays it as <see cref="Play"/> does, but for that many seconds at most; it may still be running then.</summary>
    public void PlayFor(float seconds)
    {
        StartLevel();
        PlayOut(PlayBasketball, seconds);
    }

    /// <summary>Like <see cref="Play"/>, but a loss is a failure.</summary>
    public void PlayToWin(Action? move = null)
    {
        if (!Play(move))
            throw Failure("the level was lost");
    }

    /// <summary>Starts the level and leaves it to the bot.</summary>
    public void PlayToLose()
    {
        StartLevel();
        if (!IsInMiniGame && Stage.Find<Level>() is { ShouldEnableBot: false })
            throw Failure("this level has no bot, so it cannot be lost");
        if (PlayOut(() => WaitInPlay(() => false, SecondsBetweenLooks)))
            throw Failure("the level was won");
    }

    /// <summary>What a video pays for, such as another try, decides which level comes next.</summary>
    private void SitOutAdvert()
    {
        var adverts = Running.Services.Adverts;
        if (!adverts.IsShowing)
            return;
        Until(() => !adverts.IsShowing || (TakeFreeChoice() && !adverts.IsShowing), what: "the advert to end");
        Step();
    }

    private void PlayBasketball()
    {
        if (IsInMiniGame && (FightInvaders() || Race() || HuntCollectible()))
            return;
        // A character without a ball of its own gets a new one with every tap.
        if (FindPlayer() is null)
            Lob(60 + 60 * _whim.NextSingle());
        else if (Stage.FindAll<BasketController>() is [.., var basket])
            ThrowAtBasket(basket.Transform);
        else
            Throw(new Vector3(_whim.NextSingle() - 0.5f, 0.6f, 0) * 20);
    }

    /// <summary>Plays the running level to its end, closing whatever interrupts it. True for a win.</summary>
    /// <param name="seconds">Play stops after these, whether the level has ended or not.</param>
    private bool PlayOut(Action move, float? seconds = null)
    {
        var manager = GameManager.Required;
        var deadline = Device.UtcNow + TimeSpan.FromSeconds(LevelPatience);
        var stop = seconds is { } stint ? Device.UtcNow + TimeSpan.FromSeconds(stint) : DateTime.MaxValue;
        var isWon = false;
        void OnWon(int levelIndex) => isWon = true;

        manager.LevelCompletedEvent += OnWon;
        while (manager.IsGameStarted && !IsDownedByInvaders && Device.UtcNow < stop)
        {
            if (Device.UtcNow > deadline)
                throw Failure($"the level did not end in {LevelPatience} s");
            var before = Device.UtcNow;
            if (!((IsPlayHeld || !IsInMiniGame) && TakeFreeChoice()) && IsInPlay())
                move();
            if (Device.UtcNow == before)
                Step();
        }

        manager.LevelCompletedEvent -= OnWon;
        if (_isPressed)
            Release();
        return isWon;
    }
}
