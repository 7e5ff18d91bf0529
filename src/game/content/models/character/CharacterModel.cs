using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models.Character;

/// <summary>
/// A character's look, dormant and without physics: a bean in trainers and a sweatband that stands on y = -0.5, so that it fits over a
/// collider of radius 0.5. Hands, shoes and sweatband keep the team's colour whatever skin the body wears.
/// </summary>
public sealed class CharacterModel
{
    public const float Radius = 0.65f;
    public const float Height = 1.8f;
    public const float Feet = -0.5f;
    public const float HandRadius = 0.2f;

    /// <summary>The height of the head's centre above the feet.</summary>
    internal const float Head = Height - Radius;

    /// <summary>The blue player or the red rival.</summary>
    public CharacterModel(bool isPlayer = true)
        : this(Theme.OfSide(isPlayer), isPlayer ? "textures/bodies/classic" : "textures/bodies/rival-classic")
    {
    }

    /// <summary>A character of any colour. Without a <paramref name="texture"/> its body is plain.</summary>
    public CharacterModel(Color team, string? texture = null)
    {
        var skin = Toy.Plastic(texture);
        skin.Color = texture is null ? team : Color.White;
        Body = new SceneObject("Body Look", new(0, Height / 2, 0)).Add(new MeshRenderer(Toy.Bake(Bean), skin));
        AddOnMount = new SceneObject("Add-on Mount", new(0, Head, 0));
        Face = CharacterFace.Create();
        (LeftHand, RightHand) = (Hand("Left Hand Look", team, -1), Hand("Right Hand Look", team, 1));
        Outfit = Toy.Solid("Kit", Toy.Bake(team, Kit)).Require<MeshRenderer>();

        var pose = new SceneObject("Pose").WithChildren(Body.SceneObject, Outfit.SceneObject, Face.SceneObject, AddOnMount);
        var soft = new SceneObject("Soft", new(0, Feet, 0)).WithChildren(pose);
        Jelly = soft.Add(new Jelly());
        Root = new SceneObject("Character Look").WithChildren(soft, LeftHand, RightHand);
        Animator = Root.Add(
            new CharacterMoves(pose.Transform, LeftHand.Children[0].Transform, RightHand.Children[0].Transform, Face).Animator());
    }

    public SceneObject Root { get; }

    /// <summary>Has a material of its own, whose texture is the body skin.</summary>
    public MeshRenderer Body { get; }

    /// <summary>The trainers and the sweatband, modelled from the feet up.</summary>
    public MeshRenderer Outfit { get; }

    public CharacterFace Face { get; }

    public Jelly Jelly { get; }

    /// <summary>On <see cref="Root"/>. See <see cref="CharacterMoves"/> for its triggers.</summary>
    public Animator Animator { get; }

    /// <summary>The hand on the screen's left. Nothing here moves it, so a rig may take it away and put it on a body of its own.</summary>
    public SceneObject LeftHand { get; }

    public SceneObject RightHand { get; }

    /// <summary>The centre of the head, around which add-ons are modelled.</summary>
    public SceneObject AddOnMount { get; }

    private static SceneObject Hand(string name, Color team, int side) =>
        new SceneObject(name, new(side * 0.95f, 0.15f, -0.2f)).WithChildren(Toy.Solid("Mitten", Toy.Bake((team, side), Mitten)));

    private static Shape Bean() => Shape.Capsule(Radius, Height - 0.08f, 22).At(0, 0.04f).Projected(1.4f, Height + 0.08f).Inked();

    private static Shape Mitten((Color Team, int Side) hand) =>
        (Shape.Sphere(HandRadius, 10) + Shape.Sphere(0.09f, 6).At(-0.13f * hand.Side, 0.13f, -0.06f))
            .Painted(hand.Team.Lighter(0.12f)).Inked(0.04f);

    private static Shape Kit(Color team)
    {
        var shoe = Shape.Dome(0.25f, 12).Scaled(1, 0.75f, 1.35f).At(0, 0.07f).Painted(team.Darker(0.12f)).Inked(0.035f)
            + Shape.Cylinder(0.27f, 0.08f, 12).Scaled(1, 1, 1.35f).At(0, 0.04f).Painted(Color.White);
        return Shape.Join(
            shoe.Turned(y: -25).At(0.34f, 0, -0.15f).Mirrored(),
            Shape.Lathe(Outline.Of(0.6f, 0.19f, 0.665f, 0.21f, 0.575f, 0.42f, 0.48f, 0.43f), 20).At(0, Head).Painted(Color.White),
            Shape.Lathe(Outline.Of(0.645f, 0.285f, 0.617f, 0.35f), 20).At(0, Head).Painted(team));
    }
}
