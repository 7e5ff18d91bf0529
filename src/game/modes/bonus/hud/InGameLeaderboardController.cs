namespace Rimshot.Game.Modes.Bonus.Hud;

/// <summary>The live standings of a bonus game. Member 0 is the player.</summary>
/// <param name="leaderboardItems">The rows in member order, all under one parent.</param>
public sealed class InGameLeaderboardController(IReadOnlyList<InGameLeaderboardItem> leaderboardItems) : Component
{
    public const int MostMembers = 5;

    private const int TestPoints = 10;

    private readonly int[] _memberScores = new int[MostMembers];

    // Sorted in place, since a race changes some score nearly every frame.
    private readonly InGameLeaderboardItem[] _orderedItems = [.. leaderboardItems];

    /// <summary>The unit that follows each score in the final standings.</summary>
    public string PostFix { get; set; } = "";

    /// <summary>False ranks the lowest score first, as in a race against the clock.</summary>
    public bool IsDescending { get; set; } = true;

    public int MainPlayerRank => GetRank(0);

    public int MainPlayerScore => leaderboardItems[0].GetScore();

    public void Init(int characterCount)
    {
        foreach (var (index, item) in leaderboardItems.Index())
            item.SceneObject.SetActive(index < characterCount);
    }

    public void Reset()
    {
        Array.Clear(_memberScores);
        for (var member = 0; member < leaderboardItems.Count; member++)
        {
            leaderboardItems[member].Reset();
            _orderedItems[member] = leaderboardItems[member];
        }

        Arrange();
    }

    public void AddScore(int memberIndex, int delta) => SetScore(memberIndex, _memberScores[memberIndex] + delta);

    public void SetScore(int memberIndex, int value)
    {
        _memberScores[memberIndex] = value;
        leaderboardItems[memberIndex].SetScore(value);

        var (lowest, highest) = (_memberScores[0], _memberScores[0]);
        foreach (var score in _memberScores)
            (lowest, highest) = (Math.Min(lowest, score), Math.Max(highest, score));
        for (var member = 0; member < leaderboardItems.Count; member++)
        {
            var share = highest == lowest ? 0 : (_memberScores[member] - lowest) / (float)(highest - lowest);
            leaderboardItems[member].SetPercent(share);
            _orderedItems[member] = leaderboardItems[member];
        }

        // An insertion sort keeps members that tie in member order.
        for (var sorted = 1; sorted < _orderedItems.Length; sorted++)
        {
            var item = _orderedItems[sorted];
            var place = sorted;
            for (; place > 0 && IsAhead(item, _orderedItems[place - 1]); place--)
                _orderedItems[place] = _orderedItems[place - 1];
            _orderedItems[place] = item;
        }

        Arrange();
    }

    public void SetName(int index, string name) => leaderboardItems[index].SetName(name);

    public void SetColor(int index, Color color) => leaderboardItems[index].SetBGColor(color);

    /// <summary>Puts the member ahead of all who have not finished, from the next change of a score on.</summary>
    public void SetCompleted(int index, bool isCompleted) => leaderboardItems[index].SetCompleted(isCompleted);

    public int GetRank(int index) => leaderboardItems[index].Rank;

    public List<RankingInfo> GetRankInfos() =>
    [
        .. _orderedItems.Where(item => item.SceneObject.IsActive)
            .Select(item => new RankingInfo(item.IsManPlayer, item.GetName(), GetScoreString(item))),
    ];

    public string GetScoreString(InGameLeaderboardItem item) => $"{item.GetScore()}{PostFix}";

    public void TestAddPlayerScore() => AddScore(0, TestPoints);

    public void TestAddBotScore() => AddScore(1, TestPoints);

    private float DistanceFromLead(InGameLeaderboardItem item) =>
        (IsDescending ? -item.Percent : item.Percent) + (item.SceneObject.IsActive ? 0 : 1);

    /// <summary>Those who have finished come first, then those nearest the lead.</summary>
    private bool IsAhead(InGameLeaderboardItem item, InGameLeaderboardItem other) =>
        item.IsCompleted != other.IsCompleted ? item.IsCompleted : DistanceFromLead(item) < DistanceFromLead(other);

    private void Arrange()
    {
        for (var position = 0; position < _orderedItems.Length; position++)
        {
            _orderedItems[position].SetOrderText(position + 1);
            _orderedItems[position].SceneObject.SiblingIndex = position;
        }
    }
}
