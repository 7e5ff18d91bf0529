using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Sounds;
using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>A whole dormant character, the player's or a bot's: puppet, ball, teleport and score, driven by a joystick.</summary>
public sealed class CharacterRig
{
    /// <param name="joystick">The caller gives it an object, as a rule one under <see cref="Group"/>.</param>
    public CharacterRig(AbstractJoystickControl joystick, CharacterOptions options)
    {
        Puppet = new PuppetRig(joystick, options);
        Ball = new BallRig(options.IsPlayer, options.HasBallFeedback, options.PointedLook?.Invoke());
        Group = new SceneObject($"{options.Name} Group").WithChildren(Root.WithChildren(Ball.Root));

        Ball.Root.Add(new HandOver(Ball.Controller, Puppet.HandBallLook.Transform, Ball.Look.Transform));
        var color = options.Team ?? Theme.OfSide(options.IsPlayer);
        var departure = AddMarker(color, MatchEffects.TeleportOut(color));
        var teleport = Group.Add(new TeleportVisualFeedback(departure, AddMarker(color, MatchEffects.TeleportIn(color))));
        if (options.IsPlayer)
            AddSounds(departure);
        var stars = MatchEffects.DizzyStars();
        Puppet.View.AddChild("Crown", Vector3.Up * 1.45f).AddChild(stars.SceneObject);
        var zap = MatchEffects.ElectricZap();
        Root.AddChild(zap.SceneObject);

        Root.With(
            new BallControllerProvider(Ball.Controller),
            new IgnoreColliders([Puppet.Collider], [Ball.Collider]),
            new NonPlayerZoneModifier(),
            new ShockFeedback(zap));
        Score = Root.Add(new PlayerScoreManager(options.ScorePanel));
        Controller = Root.Add(new PlayerController(
            joystick, Puppet.HandBall, teleport, Score, Puppet.Body, Puppet.View.Transform, options.Settings));
        HitFeedback = Root.Add(new PlayerHitFeedback(Puppet.Model.Body, Puppet.Stabilizer, Puppet.Eyes, stars));
        Root.Add(new CharacterReactions(Puppet, Ball.Controller, Controller, options.IsPlayer));
    }

    /// <summary>What goes into the scene: the character's parent, which stays where it is and switches all of it on or off.</summary>
    public SceneObject Group { get; }

    /// <summary>The character itself, which moves.</summary>
    public SceneObject Root => Puppet.Root;

    public PuppetRig Puppet { get; }

    public BallRig Ball { get; }

    public PlayerController Controller { get; }

    public PlayerScoreManager Score { get; }

    public PlayerHitFeedback HitFeedback { get; }

    /// <summary>The player's character, with the pointer, the drag line and the force arrow that drive it.</summary>
    public static CharacterRig Player(SceneCamera camera, CharacterOptions options)
    {
        var touch = new TouchRig(camera);
        var player = new CharacterRig(touch.Joystick, options);
        player.Group.AddChild(touch.Root);
        touch.AddArrow(player.Puppet);
        return player;
    }

    private static Shape Halo(Color color) => Shape.Join(
        Shape.Ring(0.7f, 1.05f).Painted(at => color.WithAlpha(at.Length() < 0.9f ? 0 : 0.45f)),
        Shape.Ring(1.05f, 1.12f).Painted(Color.White.WithAlpha(0.8f))).At(0, 0.55f, 0.7f);

    private void AddSounds(Transform departure)
    {
        Ball.Controller.ThrownEvent += () => PlayerSounds.Instance?.Throw();
        departure.SceneObject.Add(new EnableEventProvider(isOn => (isOn ? PlayerSounds.Instance : null)?.Teleport()));
    }

    private Transform AddMarker(Color color, ParticleSystem burst) =>
        Group.AddChild("Teleport Marker", active: false)
            .WithChildren(Toy.Unlit("Halo", Toy.Bake(color, Halo), blend: Blend.Alpha), burst.At(Vector3.Up * 0.4f).SceneObject).Transform;
}
