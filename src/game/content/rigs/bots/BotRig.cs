/*
 * Joins a character to two brains, an older one and a planning one, that both act through a single
 * bot joystick. The constructor makes the character around that joystick, builds both brains
 * whichever is chosen, and gives them to a `BotController` with the flag that selects one.
 * Handlers receive each other through their constructors, so the order in which they are made
 * follows what each one needs.
 */
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Match.Bots.Handlers;
using Rimshot.Game.Match.Bots.Older;
using Rimshot.Game.Match.Bots.Planning;
using Rimshot.Game.Match.Bots.Throws;

namespace Rimshot.Game.Content.Rigs.Bots;

/// <summary>A dormant character with a mind. Its parts sit on the character's root, where a mini game can look them up.</summary>
public sealed class BotRig
{
    // The planning brain multiplies a random throw by its own force, so this is a share of a real shot.
    private static readonly FloatRange IdleThrowShare = new(0.5f, 0.75f);

    // The older brain shoots far worse, so it tries more often.
    private static readonly DirectionSettings OlderEasy = DirectionSettings.Of(random: 35, basket: 50, almostBasket: 15);
    /// <summary>
    /// Both settings share out 100: 35 + 50 + 15 when easy, 5 + 85 + 10 when hard.
    /// </summary>
    private static readonly DirectionSettings OlderHard = DirectionSettings.Of(random: 5, basket: 85, mainPlayer: 10);

    private readonly BotJoystickController _joystick = new();
    private readonly BotOptions _options;
    private readonly Transform _basket;

    public BotRig(CharacterOptions character, BotOptions options)
    {
        // Set first, since `Tuning` and both brain builders read it. The character comes next,
        // because `Group` and `Root` are taken from it.
        _options = options;
        Character = new CharacterRig(_joystick, character);
        // Without a basket the character's own group stands in, so the handlers always have a
        // transform to work with. `AddNewBrain` still checks the option itself to turn off the
        // above-basket test.
        _basket = options.Basket ?? Group.Transform;
        Root.Add(_joystick);
        Character.Puppet.Eyes.SetEnemyPositionProvider(options.Enemies);
        Controller = Root.Add(new BotController(
            Character.Controller, AddOlderBrain(), AddNewBrain(character),
            options.UsesNewBrain, options.KeepsThrowing, options.ThrowsOnStart));
        Controller.SetDifficulty(options.Difficulty);
    }

    public CharacterRig Character { get; }

    public BotController Controller { get; }

    /// <summary>What goes into the scene.</summary>
    public SceneObject Group => Character.Group;

    public SceneObject Root => Character.Root;

    private BotTuning Tuning => _options.Tuning;

    /// <summary>
    /// Uses the hard force at every difficulty; the spread of directions is what has an easy and a
    /// hard setting.
    /// </summary>
    private BotOldAI AddOlderBrain()
    {
        var vectors = AddVectors(Tuning.HardForce);
        Root.Add(new BasketPerfectThrowingController(_joystick, vectors, Character.Ball.Body));
        return Root.Add(new BotOldAI(_joystick, vectors));
    }

    private BotNewAI AddNewBrain(CharacterOptions character)
    {
        var ball = Character.Ball.Controller;
        var weights = Root.Add(new BotAIProbability(Tuning.Easy, Tuning.Hard));
        var atEnemy = Root.Add(new EnemyHitHandler(
            ball, Root.Transform, _options.Enemies, _basket, checkIsAboveBasket: _options.Basket is not null));
        // Stays null without a player's pace, and is passed on as null to the basket handler, the
        // handler provider and the throw force. When present, it shares `weights` with the
        // provider.
        var rubberBanding = _options.PlayerPace is { } pace
            ? Root.Add(new BotAIRubberBanding(() => pace.AvgGoalInterval, atEnemy, ball, weights))
            : null;
        if (_options.Aim is { } aim)
            Root.Add(aim);

        var handlers = Root.Add(new ThrowingHandlerProvider(
            ball.Transform,
            Character.Ball.Collider,
            weights,
            Root.Add(new RandomThrowingHandler(AddVectors(IdleThrowShare), _options.Aim, Tuning.RestAfterRandomThrow)),
            Root.Add(new BasketThrowingHandler(atEnemy, ball, _basket, rubberBanding)),
            Root.Add(new BasketThrowingViaWallBouncingHandler(ball, _basket)),
            atEnemy,
            _basket,
            rubberBanding,
            character.ScorePanel));
        var force = Root.Add(new BotAIThrowForce(Tuning.EasyForce, Tuning.HardForce, rubberBanding));
        return Root.Add(new BotNewAI(handlers, Root.Add(new BallThrower(_joystick, force))));
    }

    /// <summary>
    /// Runs once for each brain, so the root carries two of these providers with different forces.
    /// Each is handed straight to its users, as a lookup by type could not tell them apart.
    /// </summary>
    private BotThrowingVectorProvider AddVectors(FloatRange force) =>
        Root.Add(new BotThrowingVectorProvider(_basket, _options.Enemies, force, force, OlderEasy, OlderHard));
}
