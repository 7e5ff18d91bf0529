/*
 * Builds the tower, two baskets, the moving multiplier zones and a shower of coins, then wires
 * them to one score handler. Each level places the big basket, and a handler on the level event
 * puts the small one on the opposite side. AddPlayer creates the puppet with its touch controls,
 * ball spawner and camera, and its throws send out balls with a gravity of their own. The score
 * feeds both the reward and the prices written under the nets.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Character;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Content.Sounds;
using Rimshot.Game.Match.Camera;
using Rimshot.Game.Modes.Bonus.BallToCoin;

namespace Rimshot.Game.Content.Scenes.Modes.BallToCoin;

/// <summary>Coin Shower: from the top of a tower of gold the player lobs ball after ball at a generous basket and a rich one.</summary>
public static class BallToCoinScene
{
    /// <summary>
    /// The player's start, the tower's height and its collider all follow from this.
    /// </summary>
    private const float TowerTop = -1.5f;
    private const float TowerRadius = 1.15f;
    private const float RimHeight = 1.4f;

    // A ball is gone after a second and a half, so here it flies and falls much faster than in a match.
    private const float BallGravity = 24;
    /// <summary>
    /// Tuned together with BallGravity: changing one alone alters every arc towards the baskets.
    /// </summary>
    private const float ThrowSpeed = 13.2f;

    // What is collected is paid once more as the level's reward, and a good play should come to about six levels' worth in all.
    private const int BigCoins = 1;
    private const int SmallCoins = 5;

    private const float NetLength = 1.65f;
    private const float BigX = 5;
    private const float SmallX = 5.05f;

    /// <summary>The zones move in another way on each visit, and the baskets change sides.</summary>
    private static readonly LevelData[] Layouts =
    [
        Layout(side: -1, x2: t => new(-2.2f * Toy.Wave(t), 0), x3: t => new(3.2f * Toy.Wave(t), 0)),
        Layout(side: 1, x2: t => new(2.2f * Toy.Wave(t), 0.5f * Toy.Wave(2 * t)), x3: t => new(-3 * Toy.Wave(t), 0.6f * Toy.Wave(2 * t))),
        Layout(side: -1, x2: t => new(1.9f * Toy.Wave(2 * t), 0), x3: t => new(3.2f * Toy.Wave(t), 0.7f * Toy.Wave(3 * t))),
    ];

    public static void Fill(Scene scene)
    {
        var stage = new MiniGameStage(scene, MiniGameType.BallToCoinBonusGame, BonusPlaces.Treasury, "Lob them high! Every basket pays.");
        var (big, small) = (new BasketRig(scale: 2), new BasketRig(scale: 1.15f));
        // Shrinks and shifts the board of the big basket alone; the small one keeps what its rig
        // gives it.
        big.Model.Board.Transform.LocalScale = new Vector3(0.74f);
        big.Model.Board.Transform.LocalPosition = new Vector3(0, 0.7f, 1.1f);
        // The shower moves and draws the children of its own object and requires a Flight on each,
        // which CoinShower.Coin supplies. That is why the creator sits on the same object and is
        // given that method.
        var shower = new SceneObject("Coins").With(new CoinShower()).Add(new DynamicCoinCreator(CoinShower.Coin));
        stage.World.WithChildren(Tower(), big.Root, small.Root, shower.SceneObject);

        var score = stage.Rules.Add(new PlayerBallToCoinScoreHandler(big.Controller, small.Controller, shower, BigCoins, SmallCoins));
        // Cheer captures the player, so it has to exist before Cheer is subscribed below.
        var player = AddPlayer(stage);
        big.Controller.BallPassedEvent += Cheer;
        small.Controller.BallPassedEvent += Cheer;

        // The level cast names just the big basket, so the layouts have no say over the small one.
        var frame = new BonusFrame(stage, Layouts, new LevelCast { Basket = big.Controller });
        frame.RewardWith(score);
        frame.HideAtEnd(AddPrice(big, score.BigBasketCoins), AddPrice(small, score.SmallBasketCoins));
        // Mirrors the big basket, which must already stand in its new place: at X = -5 it sends
        // the small one to 5.05, at 5 to -5.05.
        frame.Levels.LevelLoadedEvent += _ =>
            small.Root.Transform.Position = new Vector3(float.CopySign(SmallX, -big.Root.Transform.Position.X), RimHeight, 0);
        frame.Levels.LevelUpEvent += _ => player.Animation.PlayDancing();

        void Cheer(BallController ball)
        {
            player.Model.Face.Flash(Mood.Delighted, 0.8f);
            stage.Court.Model.Crowd.Cheer();
        }
    }

    /// <summary>
    /// The side is -1 or 1 and flips the big basket's X. The zones come from a delegate, so each
    /// call builds new ones.
    /// </summary>
    private static LevelData Layout(int side, Func<float, Vector2> x2, Func<float, Vector2> x3) => MiniGameStage.Layout(
        basket: new(side * BigX, RimHeight, 0),
        () => [MultiplierZone.Create(2, new(0, 2.2f), seconds: 5, x2), MultiplierZone.Create(3, new(0, 4.5f), seconds: 5, x3)]);

    private static PuppetRig AddPlayer(MiniGameStage stage)
    {
        var touch = new TouchRig(stage.Camera.Camera);
        // Raised by one radius, so that the puppet's underside rests on the tower's top.
        var options = new CharacterOptions(IsPlayer: true, new(0, TowerTop + PuppetRig.Radius, 0));
        var puppet = new PuppetRig(touch.Joystick, options);
        touch.AddArrow(puppet);
        stage.Join(puppet, options);

        // The recoil would walk it off its tower.
        puppet.Body.Locks |= Locks.MoveX;
        // Ball is handed over as a method, so the spawner can make a new ball whenever it needs
        // one.
        var spawner = puppet.Root.Add(new BallSpawner(Ball));
        puppet.Root
            .Add(new PlayerControllerForCoinToBonusGame(touch.Joystick, puppet.HandBall, spawner, puppet.Body, puppet.Collider, ThrowSpeed))
            .BallThrownEvent += _ =>
            {
                puppet.Model.Jelly.Poke(-3);
                PlayerSounds.Instance?.Throw();
            };

        // The camera follows this empty object instead of the player, which lets the joystick
        // shift the view while the puppet stays put.
        var view = new SceneObject("Camera Target").With(new BallToCoinBonusCameraTarget(touch.Joystick, horizontalMoveRange: 0.5f));
        var follow = new FollowSettings { Offset = new(0, CameraRig.Height, -CameraRig.Distance) };
        stage.Camera.Root.Add(new SimpleCameraFollower(view.Transform, follow, stage.Camera.Scaler));
        stage.World.WithChildren(puppet.Root, touch.Root, view);
        return puppet;
    }

    private static BallController Ball()
    {
        var ball = new BallRig();
        // Ordinary gravity goes off first, or it would add to the custom pull and shorten each
        // throw.
        ball.Body.HasGravity = false;
        ball.Root.Add(new CustomGravity(Vector3.Down * BallGravity));
        return ball.Controller;
    }

    /// <summary>Writes what a basket pays under its net.</summary>
    private static SceneObject AddPrice(BasketRig basket, int coins)
    {
        var price = Label.InWorld($"<icon=coin>{coins}", 1.05f, Theme.Ink).Tinted(Theme.Gold);
        // Dividing by the basket's scale keeps the label's size and its 0.6 gap the same under
        // both. At scale 2 the local drop is 1.65 + 0.3 = 1.95, or 3.9 in the world: 3.3 of net
        // and 0.6 of gap.
        var scale = basket.Root.Transform.LocalScale.X;
        var place = basket.Root.AddChild(price.SceneObject).Transform;
        (place.LocalPosition, place.LocalScale) = (Vector3.Down * (NetLength + 0.6f / scale), new Vector3(1 / scale));
        return price.SceneObject;
    }

    private static SceneObject Tower()
    {
        const float height = TowerTop - CourtModel.FloorTop;
        // The tower's origin is at the floor, so the box is raised by half its height to reach
        // from there to the top.
        var tower = Toy.Solid("Tower", Stack, Vector3.Up * CourtModel.FloorTop)
            .With(new BoxCollider(new(TowerRadius, height, 2)) { Center = Vector3.Up * height / 2, Surface = CourtPhysics.Floor })
            .WithChildren(RewardEffects.Sparkle(2).At(new(0, height / 2, -1.6f)).SceneObject);
        tower.Layer = Layers.Wall;
        return tower;

        static Shape Stack()
        {
            const int count = 13;
            // Each coin is 0.07 thinner than its share and shifted up by 0.035, which leaves the
            // gap beneath it and brings the last one's top exactly to the tower's height. The
            // others are scattered sideways by up to 0.2, but the last stays centred under the
            // player. The dark inner cylinder shows through the gaps.
            const float thickness = height / count;
            return Shape.Many(count, i => Shape.Cylinder(TowerRadius, thickness - 0.07f, 18)
                .Painted(Color.Hex(0xf5a010), Color.Hex(0xffe060))
                .At(i == count - 1 ? 0 : Toy.Scatter(i, 7, -0.2f, 0.2f), (i + 0.5f) * thickness + 0.035f))
                + Shape.Cylinder(0.8f * TowerRadius, height - 0.1f, 10).At(0, height / 2).Painted(0x9a4e08);
        }
    }
}
