namespace ZorbinMetaGame;

/// <summary>A chest. It merges like a ball, until it is of the top level: that one stays put, and a tap opens it for a prize.</summary>
public sealed class SingleChest(
    BoardObjectParts parts,
    ParticleSystem puffParticle,
    ParticleSystem shineParticle,
    bool isMax,
    float animationDelay = 0.7f,
    float particleDelay = 0.7f,
    float destroyDelay = 2) : SingleDragableObject(DragAbleType.Chest, parts)
{
    private bool _isRewarding;

    private static LevelUpController Prizes => MetaGameManager.Current.Require<LevelUpController>();

    public override bool CanPickUp()
    {
        if (isMax)
            MakeChestReward();
        return !isMax;
    }

    public void MakeChestReward()
    {
        if (_isRewarding)
            return;
        _isRewarding = true;
        CallLater(particleDelay, MakePufParticle);
        StartRoutine(Open());
        Animator.SetTrigger("OpenChest");
    }

    public void MakePufParticle() => puffParticle.Play();

    public void ShowUI()
    {
        Prizes.ChestPrizeGranting += DestroyObject;
        Prizes.ShowChestReward();
    }

    public override void DestroyObject()
    {
        Prizes.ChestPrizeGranting -= DestroyObject;

        // Half of a merge has no place of its own any more.
        if (!IsInert)
            SitingPlace?.FreePlace();
        base.DestroyObject();
    }

    protected override void OnFirstFrame()
    {
        if (isMax)
            shineParticle.Play();
    }

    // It keeps its place while it waits for its turn, so that closing the board meanwhile costs nothing.
    private IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(animationDelay);
        while (Prizes.IsPrizeShown)
            yield return Wait.NextFrame;
        ShowUI();
        yield return Wait.Seconds(destroyDelay - animationDelay);
        DestroyObject();
    }
}
