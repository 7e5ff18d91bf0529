namespace ZorbinMetaGame;

/// <summary>The board's experience and merge level, and the prizes that levels and chests pay.</summary>
/// <param name="lastLevelsAmount">How far a prize index steps back when it runs past its table.</param>
/// <param name="useWheel">Whether level prizes go through the wheel.</param>
/// <param name="isRandomPrice">Whether the wheel is spun with a random force, instead of towards the table's prize.</param>
public sealed partial class LevelUpController(
    IReadOnlyList<SingleLevel> levelUps,
    IReadOnlyList<SingleChestReward> chestRewards,
    IReadOnlyList<SinglePriceZone> levelUpPriceZones,
    FortuneWheelArrow fortuneWheelArrow,
    int lastLevelsAmount = 10,
    bool useWheel = true,
    bool isRandomPrice = false,
    float minWheelSpeed = 8,
    float maxWheelSpeed = 10) : Component
{
    private const string ExpAmountKey = "MergeMetaExpAmount";
    private const string LevelKey = "MergeMetaLevel";
    private const float FirstMergeShare = 0.35f;
    private const float LeastShare = 0.005f;
    private const float PrizeDelay = 0.7f;

    // No play gets this far. It keeps a damaged save from overflowing.
    private const int MostSteps = 1_000_000;

    // More experience than this is damage too, and would bring the wheel up without end.
    private const int MostLevelsWaiting = 20;

    // The share of the requirement that a repeated merge pays, by how far its result is below the best ball.
    private static readonly float[] RepeatShares = [0.15f, 0.12f, 0.08f, 0.05f, 0.03f, 0.02f, 0.01f];

    private float _currentEXPAmount;
    private float _shownEXPAmount;
    private float _currentEXPRequirment;
    private bool _isLevelUped;

    /// <summary>A merge level has been completed. It is raised before the next one is stored.</summary>
    public event Action? LevelUpEvent;

    /// <summary>Whether the wheel or a prize panel is up. Any other prize waits for its turn meanwhile.</summary>
    public bool IsPrizeShown => Hud.IsShowingPrize;

    private UIController Hud => field ??= Require<UIController>();

    /// <summary>The merge level, counted from 0.</summary>
    public static int GetCurrentLevel() => StoredIndex(LevelKey);

    public void AddEXP(int eggNum, int bestEggNum, bool isFirstTime)
    {
        var distance = bestEggNum - eggNum;
        var share = isFirstTime ? FirstMergeShare * (bestEggNum == 2 ? 2 : 1)
            : RepeatShares.IsIndexInRange(distance) ? RepeatShares[distance]
            : LeastShare;
        SetExperience(_currentEXPAmount + share * _currentEXPRequirment);
    }

    /// <summary>Sets the experience so that the bar runs into a level-up.</summary>
    public void MakeLevelUp() => SetExperience(_currentEXPRequirment + 1);

    public void CheckLevels()
    {
        _isLevelUped = _currentEXPRequirment != 0 && _currentEXPAmount >= _currentEXPRequirment;
        if (_isLevelUped)
        {
            LevelUpEvent?.Invoke();
            SetExperience(_currentEXPAmount - _currentEXPRequirment);
            Preferences.SetInt(LevelKey, GetCurrentLevel() + 1);
        }

        var level = GetCurrentLevel();
        _currentEXPRequirment = RequiredExperience(level);
        if (_isLevelUped)
        {
            Hud.LevelUp(level + 1);
            StartRoutine(FinishLevelingUpInTurn());
        }
        else
        {
            ShowLevel();
        }
    }

    public void FinishLevelingUp()
    {
        if (_useWheel)
        {
            Hud.ShowWheel();
        }
        else
        {
            _shownLevelPrize = Resolve(GetLevelUpOfferType(), GetLevelUpOfferAmount());
            Hud.ShowOffer(_shownLevelPrize.Type, _shownLevelPrize.Amount);
        }

        _isLevelUped = false;
        ShowLevel();
    }

    protected override void OnCreate()
    {
        var stored = Preferences.GetFloat(ExpAmountKey);
        var isPossible = stored >= 0 && stored <= MostLevelsWaiting * RequiredExperience(GetCurrentLevel());
        _shownEXPAmount = _currentEXPAmount = isPossible ? stored : 0;
    }

    protected override void OnFirstFrame() => CheckLevels();

    protected override void OnFrame()
    {
        // The bar rests while a prize is up, so a further level-up waits with its experience still stored.
        if (_shownEXPAmount == _currentEXPAmount || _isLevelUped || IsPrizeShown)
            return;
        _shownEXPAmount = MathF.Min(_shownEXPAmount + _currentEXPRequirment / 2 * Time.Delta, _currentEXPAmount);
        Hud.SetLevelSliderAmount(_shownEXPAmount / _currentEXPRequirment);
        if (_shownEXPAmount > _currentEXPRequirment)
            CheckLevels();
    }

    private float RequiredExperience(int level) =>
        level < levelUps.Count ? levelUps[level].RequiredEXP : levelUps[^1].RequiredEXP * (level - levelUps.Count + 1f);

    private void SetExperience(float amount) => Preferences.SetFloat(ExpAmountKey, _currentEXPAmount = amount);

    private IEnumerator<Wait> FinishLevelingUpInTurn()
    {
        yield return Wait.Seconds(PrizeDelay);
        while (IsPrizeShown)
            yield return Wait.NextFrame;
        FinishLevelingUp();
    }

    private void ShowLevel()
    {
        Hud.SetLevelSliderAmount(_currentEXPAmount / _currentEXPRequirment);
        Hud.SetLevelNumber(GetCurrentLevel() + 1);
    }
}
