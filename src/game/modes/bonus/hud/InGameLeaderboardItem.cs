namespace Rimshot.Game.Modes.Bonus.Hud;

/// <summary>One row of the live leaderboard: place, name, score, and a bar that chases the score's share of the lead.</summary>
/// <param name="bg">The bar. Its pivot is its left edge.</param>
/// <param name="widthRange">The bar's width for the lowest and for the highest score.</param>
public sealed class InGameLeaderboardItem(Image bg, Label name, Label score, Label order, FloatRange widthRange, bool isMainPlayer)
    : Component
{
    private const float CloseEnough = 2;
    private const float GapKeptPerFrame = 0.3f;

    // A race's scores change nearly every frame, and stay small.
    private const int ShortNumbers = 1000;
    private static readonly string?[] ShortNumberTexts = new string?[ShortNumbers];

    private int _scoreNumber;

    public bool IsManPlayer => isMainPlayer;

    /// <summary>The member has crossed the finish line, in a game that has one.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>The score between the board's lowest, 0, and its highest, 1.</summary>
    public float Percent { get; private set; }

    /// <summary>The place, counted from 1.</summary>
    public int Rank { get; private set; }

    /// <summary>The bar is still moving.</summary>
    public bool IsUpdating { get; private set; }

    public string GetName() => name.Text;

    public int GetScore() => _scoreNumber;

    public void SetScore(int value)
    {
        _scoreNumber = value;
        score.Text = value is >= 0 and < ShortNumbers ? ShortNumberTexts[value] ??= $"{value}" : $"{value}";
    }

    public void SetName(string text) => name.Text = text;

    public void SetBGColor(Color color) => bg.Color = color;

    public void SetPercent(float percent) => Percent = percent;

    public void SetCompleted(bool isCompleted) => IsCompleted = isCompleted;

    public void SetOrderText(int rank)
    {
        // The board is sorted at every score, which mostly leaves the places as they were.
        if (rank == Rank)
            return;
        Rank = rank;
        order.Text = $"#{rank}";
    }

    public void Reset()
    {
        SetScore(0);
        (Percent, IsCompleted) = (0, false);
    }

    protected override void OnFrame()
    {
        var target = widthRange.Lerp(Scalar.Clamp01(Percent));
        var gap = bg.Rect.Width - target;
        IsUpdating = MathF.Abs(gap) > CloseEnough;
        if (IsUpdating)
            bg.Rect.Width = target + gap * GapKeptPerFrame;
    }
}
