/*
 * Counts baskets by lighting one ball icon for each, and places the character's name and flag
 * beside them. AddBallScore advances the index that Progression reads, and Reset clears both the
 * index and the icons. In the name-change group, OnCreate enlarges the container and copies the
 * reference label's layout.
 */
namespace Rimshot.Game.Match.Score;

/// <summary>A row of ball icons that fill one per basket, with the character's name and flag.</summary>
/// <param name="nameWithFlagReference">Shows nothing: the name takes its layout when players choose their own names.</param>
public sealed class BallScorePanel(
    Rect container,
    Image flag,
    Label name,
    Label nameWithFlagReference,
    IReadOnlyList<UIBallVisibilityHandler> uiBalls,
    bool isRight) : Component
{
    private const float BasketsToWin = 3;

    private int _currentBallIndex;

    /// <summary>
    /// The float constant keeps the division fractional: one basket gives about 0.33, three give 1.
    /// </summary>
    public float Progression() => _currentBallIndex / BasketsToWin;

    public void AddBallScore()
    {
        // Baskets beyond the last icon are ignored, which also stops Progression from growing.
        if (_currentBallIndex < uiBalls.Count)
            EnableBall(_currentBallIndex++, true);
    }

    public void EnableBall(int ballIndex, bool isEnabled) => uiBalls[ballIndex].Enable(isEnabled);

    public void Reset()
    {
        _currentBallIndex = 0;
        foreach (var ball in uiBalls)
            ball.Enable(false);
    }

    public void SetFlag(string? sprite) => flag.Sprite = sprite;

    public void SetFlagActive(bool isActive) => flag.SceneObject.SetActive(isActive);

    public void EnableFlag() => AdjustName(90);

    /// <summary>
    /// Moves the name relative to where it stands, so calls add up: 90 shifts a right-hand name 90
    /// to the left.
    /// </summary>
    public void AdjustName(int shiftX) => name.Transform.Position += Vector3.Right * (isRight ? -shiftX : shiftX);

    protected override void OnCreate()
    {
        if (!ABTesting.IsInNameChangeAB())
            return;
        container.Height += 40;
        container.Transform.LocalPosition += Vector3.Up * 20;
        container.SceneObject.SiblingIndex = 0;

        (name.FontSize, name.Alignment) = (nameWithFlagReference.FontSize, nameWithFlagReference.Alignment);
        name.Rect.Size = nameWithFlagReference.Rect.Size;
        name.Transform.LocalPosition = nameWithFlagReference.Transform.LocalPosition;
    }
}
