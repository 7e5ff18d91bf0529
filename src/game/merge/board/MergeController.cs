namespace ZorbinMetaGame;

/// <summary>Turns two equal objects into one of the next level. The first merge of each ball level takes longer and pays more.</summary>
public sealed class MergeController(float mergeAnimationLenght, float littleMergeAnimationLenght) : Component
{
    private const string BallsMergedKey = "ballsMerged";
    private const float CheckDelay = 0.3f;

    private readonly List<PendingMerge> _pending = [];

    public event Action? onBallsMergeStart;

    /// <summary>Raised a moment after each merge has completed.</summary>
    public event Action? onBallsMerge;

    /// <summary>Nothing is left to merge, on the board or in the inventory.</summary>
    public event Action? onMergeLimit;

    /// <summary>A merge's result has appeared: its level, and whether it is the first ball of that level.</summary>
    public event Action<int, bool>? ResultAppeared;

    private SpawnController Spawner => field ??= Require<SpawnController>();

    /// <param name="ball1">The object that was dragged.</param>
    public void MergeBalls(SingleDragableObject ball1, SingleDragableObject ball2, SinglePlace place)
    {
        onBallsMergeStart?.Invoke();
        var merge = new PendingMerge(ball1, ball2, place);
        _pending.Add(merge);
        ball1.MakeInert();
        ball2.MakeInert();

        var isLong = ball1.Type == DragAbleType.Ball && Preferences.GetInt(BallsMergedKey + ball1.BallLevel) == 0;
        CallLater(isLong ? mergeAnimationLenght : littleMergeAnimationLenght, () => Complete(merge));
        if (isLong)
        {
            ball1.MakeMergeAnimationA();
            ball2.MakeMergeAnimationB();
        }
        else
        {
            ball1.MakeLittleMergeAnimationA();
            ball2.MakeLittleMergeAnimationB();
        }
    }

    /// <summary>Completes the pending merges now.</summary>
    public void CompleteAll()
    {
        while (_pending is [var oldest, ..])
            Complete(oldest);
    }

    public void CheckIfCanMergeFurther()
    {
        onBallsMerge?.Invoke();
        var objects = Spawner.GetBoardObjects();
        if (Spawner.GetCollectedBallsAmount() <= 0 && objects.DistinctBy(each => each.BallLevel).Count() == objects.Count)
            onMergeLimit?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        foreach (var merge in _pending)
        {
            merge.Dragged.ExecuteEffect();
            merge.Partner.ExecuteEffect();
        }
    }

    private void Complete(PendingMerge merge)
    {
        if (!_pending.Remove(merge))
            return;
        var (dragged, partner, place) = merge;
        place.FreePlace();
        var result = Spawner.SpawnAndReturnNewBall(dragged.BallLevel + 1, place, needToMakeSpawnEffect: false, dragged.Type);
        var isFirst = dragged.Type == DragAbleType.Ball && CountBallMerge(dragged.BallLevel);
        if (isFirst)
        {
            result.MakeMergeSpawnEffect();
            Require<BestBallRewardedButton>().NewBall();
        }
        else
        {
            result.MakeLilMergeSpawnEffect();
        }

        dragged.DestroyObject();
        partner.DestroyObject();
        ResultAppeared?.Invoke(result.BallLevel, isFirst);
        CallLater(CheckDelay, CheckIfCanMergeFurther);
    }

    /// <summary>Counts a merge of two balls and pays its experience. True if it is the first of their level.</summary>
    private bool CountBallMerge(int level)
    {
        var earlier = Preferences.GetInt(BallsMergedKey + level);
        Preferences.SetInt(BallsMergedKey + level, earlier + 1);
        Require<LevelUpController>().AddEXP(level + 1, Spawner.GetBestBallNum(), isFirstTime: earlier == 0);
        return earlier == 0;
    }

    private sealed record PendingMerge(SingleDragableObject Dragged, SingleDragableObject Partner, SinglePlace Place);
}
