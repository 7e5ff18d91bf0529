using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Models.Merge;
using Rimshot.Game.Content.Scenes;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Match.Screens;
using DragAbleType = ZorbinMetaGame.DragAbleType;
using SpawnController = ZorbinMetaGame.SpawnController;

namespace Rimshot.Game.Hosting;

/// <summary>
/// Plays the game's first frames unseen, with no files and no player: a level from its start through a basket and the win to the
/// screens after it and the next level's build, and then every mini game once, up to the start of its first level. Run on another
/// thread while the window opens, it leaves the code loaded and the shared meshes baked for the launch that counts. Most of what a
/// first level, a first win or a mini game's first opening costs is the process's own: code that runs for the first time, and meshes
/// baked once for every launch. So none of that is paid for in a frame that the player sees.
/// </summary>
public static class Rehearsal
{
    /// <returns>What was played, in order: the screens answered and the level's steps, then each mini game opened and started.</returns>
    /// <exception cref="AggregateException">Something failed in the game meanwhile.</exception>
    public static IReadOnlyList<string> Run()
    {
        // The landscapes take longest to bake, and the player's court may have any of them: they are baked side by side meanwhile.
        var landscapes = Task.Run(() => Parallel.ForEach(CourtTheme.All, theme => Backdrop.Landscape(theme)));

        // The invaders come only with their switch, and they too are to open smoothly.
        var switches = new Dictionary<string, bool> { [FeatureSwitches.Invaders.Name] = true };
        using var launch = new Launch(new LaunchOptions(new SimulatedDevice()) { Scenes = SceneCatalogue.All, Switches = switches });
        List<Exception> failures = [];
        launch.CallbackFailed += failures.Add;
        var play = new Play(launch);
        play.Start();
        if (GameManager.Instance is { } manager)
        {
            play.Level(manager);
            foreach (var miniGame in MiniGames.Catalogue)
                play.Open(manager, miniGame);
        }

        landscapes.Wait();
        return failures.Count == 0 ? play.Steps : throw new AggregateException(failures);
    }

    private sealed class Play(Launch launch)
    {
        private const int Frames = 10;

        /// <summary>A mini game's creation, its first layout and its first round of routines.</summary>
        private const int FramesInMiniGame = 4;

        /// <summary>Enough for a show animation and a popup's first routines.</summary>
        private const int FramesPerScreen = 30;

        private const int MostScreens = 6;

        /// <summary>
        /// The last level of the first court: one that a player who has been here before plays, with all the screens after a win,
        /// and whose next level is on another court.
        /// </summary>
        private const int LevelIndex = 4;

        /// <summary>Over the rim, and fast enough to fall through its trigger in a few physics steps.</summary>
        private static readonly Vector3 DropHeight = Vector3.Up * 1.5f;

        private static readonly Vector3 DropVelocity = Vector3.Down * 8;

        private readonly List<SceneCamera> _cameras = [];

        public List<string> Steps { get; } = [];

        /// <summary>The game's first frames, up to the main scene.</summary>
        public void Start()
        {
            Preferences.SetInt(LevelManager.MainKey, LevelIndex);

            // The program writes each entry as a line of its journal.
            Platform.StandIns.Journal.Recorded += entry => entry.ToJson();

            Stage.Load(SceneCatalogue.Loader);
            for (var i = 0; i < Frames || (i < 3 * Frames && GameManager.Instance is null); i++)
                launch.Tick(1 / 60f);
            Draw();
        }

        /// <summary>
        /// Starts the level from the menu, drops the player's ball through the basket, has the referee declare the win, and answers
        /// each screen after it until the next level is built and its menu is up.
        /// </summary>
        public void Level(GameManager manager)
        {
            void OnStarted(int index) => Steps.Add("level started");
            void OnWon(int index) => Steps.Add("level won");
            void OnBuilt(int index) => Steps.Add("next level built");
            void OnBasket() => Steps.Add("basket");

            // A player new to the game is asked for a name and given tickets first. The menu goes as a press on it makes it go.
            var menu = Stage.Require<MainMenuPopup>(includeInactive: true);
            AnswerScreens(() => !menu.IsShown, [menu]);
            manager.LevelStartEvent += OnStarted;
            menu.Hide();
            Tick(Frames);
            manager.LevelStartEvent -= OnStarted;

            if (Stage.Find<MainPlayerTag>()?.Get<BallControllerProvider>()?.BallController is { } ball
                && Stage.Find<BasketController>() is { } basket)
            {
                ball.PassedThroughBasketEvent += OnBasket;
                ball.ThrowBall(DropVelocity);
                ball.Transform.Position = basket.Transform.Position + DropHeight;
                Tick(2 * FramesPerScreen);
                Draw();
                ball.PassedThroughBasketEvent -= OnBasket;
            }

            var shownInPlay = Stage.FindAll<AbstractPopup>().FindAll(popup => popup.IsShown);
            manager.LevelCompletedEvent += OnWon;
            LevelCompleteDetector.Instance?.LevelCompleted();
            manager.LevelCompletedEvent -= OnWon;

            if (Stage.Find<LevelUpPopupBridge>(includeInactive: true) is not { } bridge)
                return;
            Tick((int)((GameManager.LevelUpDelay + 0.5f) * 60));
            manager.LevelLoadedEvent += OnBuilt;
            AnswerScreens(() => bridge.IsShown, shownInPlay);
            manager.LevelLoadedEvent -= OnBuilt;
            Tick(Frames);
            Draw();
        }

        /// <summary>
        /// Opens a mini game, draws it, starts its first level if it waits for a tap, and leaves it as a player who gives up does.
        /// </summary>
        public void Open(GameManager manager, MiniGameInfo miniGame)
        {
            void OnStarted(int index) => Steps.Add($"{miniGame.SceneName} started");

            manager.LoadMiniGame(miniGame.Type);
            Tick(FramesInMiniGame);
            Draw();
            if (Stage.Scenes.Any(scene => scene.Name == miniGame.SceneName))
                Steps.Add($"{miniGame.SceneName} opened");
            if (Stage.Find<SpawnController>() is { } board)
                Fill(board);

            // It goes as a press on it makes it go.
            if (Stage.Find<TapToStartPanel>() is { IsShown: true } tapToStart)
            {
                manager.LevelStartEvent += OnStarted;
                tapToStart.Hide();
                Tick(FramesInMiniGame);
                Draw();
                manager.LevelStartEvent -= OnStarted;
            }

            Stage.Find<CurrentMiniGameEventProvider>()?.DispatchMiniGameFinishedEvent(isWin: false);
            Tick(FramesInMiniGame);
        }

        /// <summary>
        /// A board that a player has filled holds what the empty one here does not: a ball of every rank, the chests and the cup. Each
        /// is put on it once and drawn, so that its code has run and its meshes are baked before a player opens a full board: that
        /// frame had taken 18 ms to build it.
        /// </summary>
        private void Fill(SpawnController board)
        {
            for (var rank = 1; rank <= board.GetBallPack().Count; rank++)
                Put(DragAbleType.Ball, rank);
            for (var level = 1; level <= TreasureModels.ChestLevels; level++)
                Put(DragAbleType.Chest, level);
            board.SpawnCup(needToMakeSpawnEffect: true);
            Tick(FramesInMiniGame);
            Draw();
            Steps.Add($"{board.GetBoardObjects().Count} pieces on the board");

            void Put(DragAbleType type, int level)
            {
                if (board.GetFreePlace() is { } place)
                    board.SpawnAndReturnNewBall(level, place, needToMakeSpawnEffect: true, type);
            }
        }

        /// <summary>
        /// While <paramref name="isWaiting"/>, gives the popup in front time to show, and hides it as its own answer does. Those that
        /// were shown before are left alone, and so are those that stand for a queue.
        /// </summary>
        private void AnswerScreens(Func<bool> isWaiting, List<AbstractPopup> shownBefore)
        {
            for (var i = 0; i < MostScreens && isWaiting(); i++)
            {
                Tick(FramesPerScreen);
                Draw();
                var screen = Stage.FindAll<AbstractPopup>().FindLast(popup => popup.IsShown
                    && popup is not (LevelUpPopupBridge or LevelUpPopupSequenceController or LevelStartSequenceController)
                    && !shownBefore.Contains(popup));
                if (screen is null)
                    continue;
                Steps.Add(screen.GetType().Name);
                screen.Hide();
            }
        }

        private void Tick(int frames)
        {
            for (var i = 0; i < frames; i++)
                launch.Tick(1 / 60f);
        }

        /// <summary>Some meshes, such as a court's landscape, are baked only when they are first drawn.</summary>
        private void Draw()
        {
            SceneCamera.Collect(_cameras);
            foreach (var camera in _cameras)
                new DrawList().Fill(camera);
        }
    }
}
