using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Modes.Bonus.Coins;

namespace Rimshot.Game.Content.Scenes.Modes.Coins;

/// <summary>Templates of the coins that float in a bonus game, and what a character needs to collect them.</summary>
public static class CoinRig
{
    private const float RespawnSeconds = 1.2f;

    /// <summary>A plain coin.</summary>
    /// <param name="comesBack">After a bot took it.</param>
    public static CoinCollectible Small(int value, bool comesBack = false) => Create(value, size: 1.25f, comesBack);

    /// <summary>A big, glittering coin that a bot cannot take away for good.</summary>
    public static CoinCollectible Big(int value)
    {
        var coin = Create(value, size: 2, comesBack: true);
        coin.SceneObject.AddChild(RewardEffects.Sparkle(1.4f).At(Vector3.Back).SceneObject);
        return coin;
    }

    public static CoinScoreManagerInBonusGame AddCollector(CharacterRig character, bool isPlayer, FlyerFont? font = null)
    {
        character.Ball.Root.Add(new BallToCoinCollectibleDetector());
        var collector = character.Root.Add(new CoinScoreManagerInBonusGame(isPlayer, font));
        if (isPlayer)
            collector.ScoreUpdatedEvent += (_, _) => SoundManager.Required.BeepShor();
        return collector;
    }

    private static CoinCollectible Create(int value, float size, bool comesBack)
    {
        var look = CoinModel.Create();
        look.Transform.LocalScale = new Vector3(size);
        var gold = look.Children[0].Require<MeshRenderer>();
        gold.CastsShadow = false;
        var burst = MatchEffects.Pop(Theme.Coin);

        var root = new SceneObject("Coin") { Layer = Layers.Balloon }.WithChildren(look, burst.SceneObject);
        var trigger = root.Add(new SphereCollider(0.55f * size) { IsTrigger = true });
        var coin = root.Add(new CoinCollectible(value, trigger, burst, gold, comesBack, RespawnSeconds));
        root.Add(new CoinCollectibleTag(coin));
        return coin;
    }
}
