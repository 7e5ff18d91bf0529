/*
 * Maps each parameterless method to one MiniGameType and leaves the loading to the game manager.
 * Method names and enumeration members do not match word for word, so go by the argument:
 * MergeMeta loads MergeBallMeta, and BonusCoins loads CoinBonusGame.
 */
namespace Rimshot.Game.Framework.DevTools.Qa;

/// <summary>Lets a tester's buttons jump into each mini game.</summary>
public sealed class MiniGameTest(GameManager gameManager) : Component
{
    public void BonusBalloon() => gameManager.LoadMiniGame(MiniGameType.BalloonBonus);

    public void BonusIO() => gameManager.LoadMiniGame(MiniGameType.IOBonus);

    public void BonusCoins() => gameManager.LoadMiniGame(MiniGameType.CoinBonusGame);

    public void BonusBallToCoin() => gameManager.LoadMiniGame(MiniGameType.BallToCoinBonusGame);

    public void BonusRunner() => gameManager.LoadMiniGame(MiniGameType.RunnerBonusGame);

    public void Invaders() => gameManager.LoadMiniGame(MiniGameType.Invaders);

    public void Tournament() => gameManager.LoadMiniGame(MiniGameType.Tournament);

    public void MergeMeta() => gameManager.LoadMiniGame(MiniGameType.MergeBallMeta);
}
