using Rimshot.Game.Merge.Hooks;

namespace ZorbinMetaGame;

/// <summary>An entry button that opens the board as the only scene, for a build without the match. The main menu has its own.</summary>
public sealed class MetaGameController(
    Button metaGameButton,
    Animator metaGameButtonAnimator,
    SceneObject hasBallsImage,
    Label ballsAmountTextInMetaGame,
    string metaGame = MetaGameController.BoardScene) : Component
{
    public const string BoardScene = "MetaGameScene";

    public void OpenMetaGame() => Stage.Load(metaGame);

    public void AddBalls(int num)
    {
        AddBallToInventory(num);
        UpdateBallsAmount();
    }

    public void AddBallToInventory(int amount) => BallInventory.Add(amount);

    public int GetCollectedBallsAmount() => BallInventory.Count;

    public void UpdateBallsAmount()
    {
        hasBallsImage.SetActive(BallInventory.Count > 0);
        ballsAmountTextInMetaGame.Text = $"{BallInventory.Count}";
    }

    protected override void OnCreate() => metaGameButton.Clicked += OpenMetaGame;

    protected override void OnFirstFrame()
    {
        metaGameButtonAnimator.SetTrigger("Show");
        UpdateBallsAmount();
    }
}
