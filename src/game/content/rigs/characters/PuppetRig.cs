using Rimshot.Game.Content.Models.Character;
using Rimshot.Game.Content.Models.Skins;

namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>
/// The dormant body of a character, which acts out its joystick: it stays upright, looks along the aim and draws back the ball in its
/// hands. It has no real ball and throws nothing; <see cref="CharacterRig"/> adds that.
/// </summary>
public sealed class PuppetRig
{
    public const float Radius = 0.5f;

    private const float BodyHeight = 1.7f;
    private const float SlingReach = 0.32f;

    private static readonly Vector3 CarryOffset = new(0.95f, 0.45f, -0.7f);

    public PuppetRig(AbstractJoystickControl joystick, CharacterOptions options)
    {
        Model = options.Team is { } team ? new CharacterModel(team) : Wardrobe.DressedCharacter(options.IsPlayer);
        Root = new SceneObject(options.Name, options.Position) { Tag = Tags.Player, Layer = Layers.Player };
        View = Root.AddChild("View").WithChildren(Model.Root);

        Body = Root.Add(new Body { Locks = Locks.Plane, AngularDamping = 3 });
        Collider = Root.Add(new CapsuleCollider(Radius, BodyHeight)
        {
            Center = Vector3.Up * (BodyHeight / 2 - Radius),
            Surface = CourtPhysics.Character,
        });
        Stabilizer = Root.Add(new StabilizeBodyRotation(Body));
        Eyes = Root.Add(new EyesController(
            Model.Face.LeftEye, Model.Face.RightEye, joystick, useJoystickDirection: !options.WatchesOpponent, lookToTargetFactor: 0.9f));
        Animation = Model.Root.Add(new HumanoidAnimationController(Body));

        // Every tap shifts the character by the placeholder's own offset, so the offset that shows is on a child of it.
        var placeholder = View.AddChild("Ball Placeholder");
        var carry = placeholder.AddChild("Carry", CarryOffset with { X = options.IsPlayer ? CarryOffset.X : -CarryOffset.X });
        var sling = carry.With(new Carry(Root.Transform, joystick)).AddChild("Sling");
        HandBallLook = sling.AddChild(options.PointedLook?.Invoke() ?? Wardrobe.DressedBall(options.IsPlayer));

        var arms = View.AddChild("Arms");
        var hands = Root.Add(new HandsFollowBallController(
            Dangle(Model.LeftHand, arms), Dangle(Model.RightHand, arms), Grip(sling, side: -1), Grip(sling, side: 1)));
        HandBall = Root.Add(new BallPlaceholderController(
            Root.Add(new HandBallController(sling.Transform, joystick, SlingReach, options.PointedLook is not null, followFactor: 0.2f)),
            hands,
            arms.Add(new RigidbodyResetter()),
            placeholder.Transform));
        arms.Add(new SlackArms(hands, arms.GetAllInChildren<Spring>()));

        Root.Add(new WallClearance(View.Transform, Model.LeftHand.Transform, Model.RightHand.Transform));
        if (!options.IsPlayer)
            return;
        Root.Add(new MainPlayerTag());
        placeholder.With(new BallPlaceholderTag(), new GhostBallViewHandler(sling.AddChild(BallRig.GhostShell()).Transform));
    }

    /// <summary>Carries the body, the collider and the controllers.</summary>
    public SceneObject Root { get; }

    /// <summary>All that can be seen. It is hidden during a teleport.</summary>
    public SceneObject View { get; }

    public CharacterModel Model { get; }

    public Body Body { get; }

    public CapsuleCollider Collider { get; }

    public StabilizeBodyRotation Stabilizer { get; }

    public EyesController Eyes { get; }

    public HumanoidAnimationController Animation { get; }

    public BallPlaceholderController HandBall { get; }

    /// <summary>Carries the renderer of the ball in the hands.</summary>
    public SceneObject HandBallLook { get; }

    private static Transform Grip(SceneObject ball, int side) => ball.AddChild("Hand Target", new(side * 0.47f, -0.16f, -0.12f)).Transform;

    private Body Dangle(SceneObject hand, SceneObject arms)
    {
        arms.AddChild(hand);
        var body = hand.Add(new Body { HasGravity = false, Locks = Locks.Rotation });
        hand.Add(new Spring(stiffness: 260, damping: 16, Root.Transform));
        return body;
    }

    /// <summary>
    /// Where the hands are wanted: beside the body, on the side towards the middle of the court; and once the ball has gone, reaching
    /// after it.
    /// </summary>
    private sealed class Carry(Transform character, AbstractJoystickControl joystick) : Component
    {
        private const float FreeHalfWidth = 2.5f;
        private const float SwapSpeed = 14;
        private const float Reach = 0.85f;
        private const float LowestReach = 0.3f;

        private float _x;

        protected override void OnCreate() => _x = Transform.LocalPosition.X;

        protected override void OnEnable() => Transform.LocalPosition = CarryOffset with { X = _x };

        protected override void OnDisable()
        {
            var reach = CarryOffset with { X = 0 } + joystick.Direction * Reach;
            Transform.LocalPosition = reach with { Y = MathF.Max(reach.Y, LowestReach) };
        }

        protected override void OnFrame()
        {
            if (MathF.Abs(character.Position.X) > FreeHalfWidth)
                _x = float.CopySign(_x, -character.Position.X);
            Transform.LocalPosition = Transform.LocalPosition.MoveTowards(CarryOffset with { X = _x }, SwapSpeed * Time.UnscaledDelta);
        }
    }

    /// <summary>Keeps the arms from tugging at hands that are busy with the ball.</summary>
    private sealed class SlackArms(HandsFollowBallController hands, List<Spring> springs) : Component
    {
        protected override void OnFrame()
        {
            foreach (var spring in springs)
                spring.Enabled = !hands.ShouldFollow;
        }
    }
}
