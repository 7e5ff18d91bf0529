namespace Rimshot.Game.Modes.Bonus.Hud;

/// <summary>The live standings of a bonus game. Member 0 is the player.</summary>
/// <param name="leaderboardItems">The rows in member order, all under one parent.</param>
public sealed class InGameLeaderboardController(IReadOnlyList<InGameLeaderboardItem> leaderboardItems) : Component
{
    public const int MostMembers = 5;

    private const int TestPoints = 10;

    private readonly int[] _memberScores = new int[MostMembers];
    private InGameLeaderboardItem[] _orderedItems = [.. leaderboardItems];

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
        foreach (var item in leaderboardItems)
            item.Reset();
        Arrange(leaderboardItems);
    }

    public void AddScore(int memberIndex, int delta) => SetScore(memberIndex, _memberScores[memberIndex] + delta);

    public void SetScore(int memberIndex, int value)
    {
        _memberScores[memberIndex] = value;
        leaderboardItems[memberIndex].SetScore(value);

        var (lowest, highest) = (_memberScores.Min(), _memberScores.Max());
        foreach (var (index, item) in leaderboardItems.Index())
            item.SetPercent(highest == lowest ? 0 : (_memberScores[index] - lowest) / (float)(highest - lowest));
        Arrange(leaderboardItems.OrderByDescending(item => item.IsCompleted).ThenBy(DistanceFromLead));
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

    private void Arrange(IEnumerable<InGameLeaderboardItem> order)
    {
        _orderedItems = [.. order];
        foreach (var (position, item) in _orderedItems.Index())
        {
            item.SetOrderText(position + 1);
            item.SceneObject.SiblingIndex = position;
        }
    }
}
