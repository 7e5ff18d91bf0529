/*
 * Makes balls, chests and the cup and seats them on the board. On the first frame it collects the
 * scene's places, rebuilds an object from the level and kind that each one stores, and then raises
 * onStartEggsSpawn. Later requests, such as the hub's, look for a free place and end in Create. A
 * ball that the player asks for costs one from BallInventory, while the tutorial count and the
 * best level are kept in Preferences.
 */
using Rimshot.Game.Merge.Hooks;

namespace ZorbinMetaGame;

/// <summary>Puts objects on the board, and rebuilds the stored board when it opens. Nothing is ever put on a place that is taken.</summary>
/// <param name="parentTransform">The parent of all that is on the board, and of nothing else.</param>
/// <param name="isAutoSpawn">For trying things out: keeps adding balls to the inventory.</param>
public sealed class SpawnController(
    Transform parentTransform,
    BoardTemplates templates,
    IReadOnlyList<SinglePlace> tutorialSpawnPlaces,
    int ballPackNum = 1,
    bool isAutoSpawn = false) : Component
{
    public const string MergeMetaBallInventory = BallInventory.Key;

    private const string BallsSpawnedKey = "MergeMetaBallSpawned";
    private const string BestBallKey = "MergeMetaBestBall";

    /// <summary>
    /// Empty until the first frame, so before that no free place is found and spawn requests do
    /// nothing.
    /// </summary>
    private List<SinglePlace> _allPlaces = [];

    /// <summary>The stored board has been rebuilt.</summary>
    public event Action? onStartEggsSpawn;

    /// <summary>
    /// Doubles as the index of the next tutorial place.
    /// </summary>
    public int TutorialBallsSpawned => Preferences.GetInt(BallsSpawnedKey);

    /// <summary>
    /// The spawns that pick a random place are refused while this is true. The tutorial ball and
    /// the overloads that are given a place don't ask.
    /// </summary>
    private bool IsDragging => Require<DragController>().IsDraging();

    /// <summary>Empties the whole preference store, the main game's progress included.</summary>
    public static void ResetSavedData() => Preferences.Clear();

    /// <summary>All that is on the board, or held above it.</summary>
    public List<SingleDragableObject> GetBoardObjects() => parentTransform.SceneObject.GetAllInChildren<SingleDragableObject>();

    /// <summary>
    /// Any number but 2 and 3 selects the first pack.
    /// </summary>
    public IReadOnlyList<BoardTemplate> GetBallPack() => ballPackNum switch
    {
        2 => templates.SecondBallsOptions,
        3 => templates.ThirdBallsOptions,
        _ => templates.BallsOptions,
    };

    public BoardTemplate? GetBallByLevel(int level) => OfLevel(GetBallPack(), level);

    public BoardTemplate? GetChestByLevel(int level) => OfLevel(templates.ChestOptions, level);

    /// <summary>Whether merging two objects of that level and kind has a result.</summary>
    public bool CanSpawnBall(int num, DragAbleType type) => type != DragAbleType.Cup && GetTemplate(type, num + 1) is not null;

    public void SaveBestBall(int eggNum)
    {
        // The record only rises, so making a level 2 ball after a level 5 one leaves it at 5.
        if (eggNum > Preferences.GetInt(BestBallKey))
            Preferences.SetInt(BestBallKey, eggNum);
    }

    /// <summary>The highest level ever made, but never the top one: that has to be merged.</summary>
    public int GetBestBallNum() => Math.Min(Preferences.GetInt(BestBallKey), GetBallPack().Count - 1);

    /// <summary>
    /// Null while no ball has been recorded, since level 0 has no template.
    /// </summary>
    public BoardTemplate? GetBestBall() => GetBallByLevel(GetBestBallNum());

    public void AddBallToInventory(int amount) => BallInventory.Add(amount);

    public int GetCollectedBallsAmount() => BallInventory.Count;

    public bool HasFreeSpace() => HasFreePlace();

    public bool HasFreePlace() => _allPlaces.Exists(static place => place.IsFree);

    /// <summary>
    /// Can return fewer than asked for. Places reserved for a lifted object are left out.
    /// </summary>
    public List<SinglePlace> GetFreePlacesList(int amount) => [.. _allPlaces.Where(place => place.IsFree).Take(amount)];

    /// <summary>A random free place, if there is one.</summary>
    public SinglePlace? GetFreePlace() => HasFreePlace() ? GetFreePlacesList(_allPlaces.Count).GetRandomValue() : null;

    public void SpawnCollectedBalls()
    {
        if (GetCollectedBallsAmount() <= 0)
            return;
        // With three tutorial places, counts 0, 1 and 2 lead to a tutorial ball. From 3 on, a
        // level 1 ball goes to a random place.
        if (tutorialSpawnPlaces.IsIndexInRange(TutorialBallsSpawned))
            SpawnTutorialBall(isFirstEgg: false);
        else
            SpawnNewBall(1, needToMakeSpawnEffect: true);
    }

    public void SpawnNewBall(int ballNum, bool needToMakeSpawnEffect)
    {
        // All the checks come before the inventory is charged, so a refused spawn costs nothing.
        // The count itself is not checked here, so a call at 0 leaves -1.
        if (IsDragging || GetBallByLevel(ballNum) is null || GetFreePlace() is not { } place)
            return;
        AddBallToInventory(-1);
        SpawnAndReturnNewBall(ballNum, place, needToMakeSpawnEffect, DragAbleType.Ball);
    }

    public void SpawnBestBall() => SpawnNewBall(GetBestBallNum(), needToMakeSpawnEffect: true);

    public void SpawnStartTutorialBall()
    {
        if (TutorialBallsSpawned == 0)
            SpawnTutorialBall(isFirstEgg: true);
    }

    /// <param name="isFirstEgg">The first ball is free.</param>
    public void SpawnTutorialBall(bool isFirstEgg)
    {
        var index = TutorialBallsSpawned;
        // If the wanted place is taken, a random free one serves. With none free the count stays
        // as it is, and the next call tries the same index again.
        if (!tutorialSpawnPlaces.IsIndexInRange(index) || FreePlaceFor(tutorialSpawnPlaces[index]) is not { } place)
            return;
        Create(templates.TutorialBall, 1, place, needToMakeSpawnEffect: true);
        Preferences.SetInt(BallsSpawnedKey, index + 1);
        // The tutorial ball has its own template and goes straight to Create, so the record that
        // SpawnAndReturnNewBall would keep has to be kept here.
        SaveBestBall(1);
        if (!isFirstEgg)
            AddBallToInventory(-1);
    }

    /// <summary>
    /// Leaves the inventory alone and doesn't check the place, so the caller must pass a free one.
    /// A level without a template throws before anything is created.
    /// </summary>
    public SingleDragableObject SpawnAndReturnNewBall(int eggNum, SinglePlace place, bool needToMakeSpawnEffect, DragAbleType type)
    {
        var template = GetTemplate(type, eggNum)
            ?? throw new ArgumentOutOfRangeException(nameof(eggNum), $"There is no {type} of that level.");
        if (type == DragAbleType.Ball)
            SaveBestBall(eggNum);
        return Create(template, eggNum, place, needToMakeSpawnEffect);
    }

    public void SpawnChest(bool needToMakeSpawnEffect) => SpawnNewChest(1, needToMakeSpawnEffect);

    public void SpawnNewChest(int chestNum, bool needToMakeSpawnEffect)
    {
        if (!IsDragging && GetFreePlace() is { } place)
            SpawnNewChest(chestNum, place, needToMakeSpawnEffect);
    }

    /// <summary>Takes another place if that one has filled. With none left, the chest is lost.</summary>
    public void SpawnNewChest(int chestNum, SinglePlace place, bool needToMakeSpawnEffect)
    {
        if (FreePlaceFor(place) is { } free)
            SpawnAndReturnNewBall(chestNum, free, needToMakeSpawnEffect, DragAbleType.Chest);
    }

    public void SpawnCup(bool needToMakeSpawnEffect)
    {
        // Goes by the kinds that the places store, so a second cup is refused as long as one place
        // has a cup on record.
        if (!IsDragging && !_allPlaces.Exists(place => place.GetSavedObjectType() == DragAbleType.Cup) && GetFreePlace() is { } free)
            Create(templates.Cup, 1, free, needToMakeSpawnEffect);
    }

    protected override void OnFirstFrame()
    {
        // Must come before the rebuilding, which walks this list.
        _allPlaces = Stage.FindAll<SinglePlace>();
        SpawnSavedBalls();
        if (isAutoSpawn)
            AutoAddBall();
    }

    /// <summary>
    /// Levels count from 1 and the list from 0: in a pack of 8, level 1 is options[0] and level 8
    /// is options[7], while levels 0 and 9 give null.
    /// </summary>
    private static BoardTemplate? OfLevel(IReadOnlyList<BoardTemplate> options, int level) =>
        options.IsIndexInRange(level - 1) ? options[level - 1] : null;

    /// <summary>
    /// The cup has one template for every level above 0, which is why CanSpawnBall has to rule cups
    /// out by kind.
    /// </summary>
    private BoardTemplate? GetTemplate(DragAbleType type, int level) => type switch
    {
        DragAbleType.Ball => GetBallByLevel(level),
        DragAbleType.Chest => GetChestByLevel(level),
        DragAbleType.Cup when level > 0 => templates.Cup,
        _ => null,
    };

    private SinglePlace? FreePlaceFor(SinglePlace wanted) => wanted.IsFree ? wanted : GetFreePlace();

    private void SpawnSavedBalls()
    {
        foreach (var place in _allPlaces)
        {
            var level = place.GetSavedBallLevel();
            // An empty place stores level 0, which has no template. A stored level beyond the end
            // of the pack ends up in the same branch, and FreePlace then overwrites it with 0.
            if (GetTemplate(place.GetSavedObjectType(), level) is { } template)
                Create(template, level, place, needToMakeSpawnEffect: true);
            else
                place.FreePlace();
        }

        // Raised after the loop, even for an empty board, so a listener that calls GetBoardObjects
        // gets the whole rebuilt board.
        onStartEggsSpawn?.Invoke();
    }

    private SingleDragableObject Create(BoardTemplate template, int level, SinglePlace place, bool needToMakeSpawnEffect)
    {
        var created = Stage.Spawn(template.Create(), place.GetSpawnPosition(), parent: parentTransform.SceneObject);
        // The level goes in before the object is seated, because a place stores its occupant's
        // BallLevel at the moment it is taken.
        created.SetBallLvl(level);
        created.SitOn(place);
        if (needToMakeSpawnEffect)
            created.MakeSpawnEffect();
        return created;
    }

    private void AutoAddBall()
    {
        AddBallToInventory(1);
        CallLater(Rng.Range(1f, 2f), AutoAddBall);
    }
}
