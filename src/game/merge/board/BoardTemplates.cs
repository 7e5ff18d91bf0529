namespace ZorbinMetaGame;

/// <summary>Makes one dormant object for the board.</summary>
/// <param name="BallSprite">Its picture, for the interface.</param>
public sealed record BoardTemplate(Func<SingleDragableObject> Create, string? BallSprite = null);

/// <summary>Everything that can stand on the board. In each list, level 1 comes first.</summary>
public sealed record BoardTemplates(
    IReadOnlyList<BoardTemplate> BallsOptions,
    IReadOnlyList<BoardTemplate> SecondBallsOptions,
    IReadOnlyList<BoardTemplate> ThirdBallsOptions,
    IReadOnlyList<BoardTemplate> ChestOptions,
    BoardTemplate Cup,
    BoardTemplate TutorialBall);
