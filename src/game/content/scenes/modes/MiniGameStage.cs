using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Bots;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Content.Screens.Common;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Monetization.Boosts.Mechanics;

namespace Rimshot.Game.Content.Scenes.Modes;

/// <summary>
/// What every mini game that is played on a court starts from: the court, its camera and the tap panel. A scene adds its characters,
/// then its levels, then its own rules.
/// </summary>
public sealed class MiniGameStage
{
    /// <summary>The height at which a character stands on the floor.</summary>
    public const float Ground = CourtModel.FloorTop + PuppetRig.Radius;

    private readonly SceneObject _levels;
    private readonly SceneObject _levelContainer;
    private readonly List<ResettableBehaviour> _resettables = [];
    private readonly List<Member> _members = [];

    /// <param name="goal">The tap panel's line on what to do. The game's name stands over it.</param>
    public MiniGameStage(Scene scene, MiniGameType type, CourtTheme theme, string? goal = null, float ceiling = CourtModel.StandardCeiling)
    {
        Type = type;
        _levels = scene.Add("Levels");
        (World, Screens, Rules) = (scene.Add("World"), scene.Add("Screens"), scene.Add("Rules"));
        Rules.Add(new SceneDisallowLTOList(BoostOffers.BarredFrom(type)));
        Rules.Add(new HideCrossPromoOnAwake());

        Court = new CourtRig(theme, ceiling, Camera.Camera);
        World.WithChildren(Camera.Root, Court.Root);
        _levelContainer = _levels.AddChild("LevelContainer");
        Characters = Court.Root.Add(new EnemyPositionProvider());

        var title = type == MiniGameType.Invaders ? "Invaders" : MiniGames.BonusOffers.FirstOrDefault(offer => offer.Type == type).Name;
        TapPanel = TapToStartScreen.Create(title?.ToUpperInvariant(), goal);
        Screens.WithChildren(TapPanel.SceneObject, WinBurst.SceneObject);
    }

    public MiniGameType Type { get; }

    public SceneObject World { get; }

    public SceneObject Screens { get; }

    /// <summary>Last in the scene, so that what is put here finds everything else created.</summary>
    public SceneObject Rules { get; }

    /// <summary>It stands still until it is told to follow someone.</summary>
    public CameraRig Camera { get; } = new();

    public CourtRig Court { get; }

    /// <summary>Everyone who has joined, for the bots to watch and to aim at.</summary>
    public EnemyPositionProvider Characters { get; }

    /// <summary>Switched off until the scene's controller shows it.</summary>
    public TapToStartPanel TapPanel { get; }

    public WinAnimPlayer WinBurst { get; } = EffectRigs.WinBurst();

    /// <summary>The characters in the order in which they joined. The player joins first.</summary>
    public IReadOnlyList<Member> Members => _members;

    /// <summary>A layout made of <paramref name="pieces"/>, which are built anew for each load.</summary>
    public static LevelData Layout(Vector3 basket = default, Func<SceneObject[]>? pieces = null) => new(() =>
    {
        var root = new SceneObject("Layout").WithChildren(pieces?.Invoke() ?? []);
        return root.With(new Level(root.AddChild("BasketPlaceholder", basket).Transform));
    });

    public CharacterRig AddPlayer(CharacterOptions options) => Add(CharacterRig.Player(Camera.Camera, options), options);

    public BotRig AddBot(CharacterOptions character, BotOptions mind)
    {
        var bot = new BotRig(character, mind);
        Add(bot.Character, character);
        _resettables[^1] = bot.Controller;
        return bot;
    }

    /// <summary>Gives a name tag and a place among the members to a character that the scene has put together itself.</summary>
    public void Join(PuppetRig puppet, CharacterOptions options)
    {
        var color = options.Team ?? (options.IsPlayer ? Theme.Player : Theme.Rival);
        _members.Add(new Member(new NameTagRig(puppet, color, options.IsPlayer ? "You" : null, options.ScorePanel), color));
        Characters.Add(puppet.Root.Transform);
    }

    /// <summary>Adds the level manager, which keeps its place under a key of its own and resets the characters at each load.</summary>
    /// <param name="detector">Dormant. By default one that waits for the scene to call the end.</param>
    /// <param name="cast">Its resettables come on top of the characters.</param>
    public LevelManager AddLevels(IEnumerable<LevelData>? layouts = null, LevelCompleteDetector? detector = null, LevelCast? cast = null)
    {
        cast ??= new LevelCast();
        _resettables.AddRange(cast.Resettables);
        return _levels
            .With(
                new LevelLoader(_levelContainer),
                new LevelDataProvider(layouts ?? [Layout()], tutorialLevelCount: 0),
                detector ?? new LevelCompleteDetector(winAnimPlayer: WinBurst))
            .Add(new LevelManager(cast with { Resettables = _resettables }, currentLevelPreferenceKey: $"{Type}Level"));
    }

    private CharacterRig Add(CharacterRig character, CharacterOptions options)
    {
        World.AddChild(character.Group);
        Join(character.Puppet, options);
        _resettables.Add(character.Controller);
        return character;
    }

    public sealed record Member(NameTagRig Tag, Color Color);
}
