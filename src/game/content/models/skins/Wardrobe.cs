using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Models.Character;
using Rimshot.Game.Match.Skins;

namespace Rimshot.Game.Content.Models.Skins;

/// <summary>A skin with the name and the picture under which the shop offers it.</summary>
public sealed record WardrobeItem<TInfo>(string Name, string Icon, TInfo Info);

/// <summary>
/// Every skin, in the shop's order. The rival has its own cut of the first six balls and bodies, in violet and in red, and the player has
/// none in those colours: so the two sides never look alike.
/// </summary>
public static class Wardrobe
{
    private const int RivalSkins = 6;

    private static readonly (string Picture, string Name, Func<SceneObject> Trail)[] BallCuts =
    [
        ("classic", "Classic", BallTrails.Classic),
        ("beach", "Beach Ball", BallTrails.Bubbles),
        ("football", "Football", BallTrails.Carnival),
        ("tennis", "Tennis Ace", BallTrails.Lightning),
        ("melon", "Melon", BallTrails.Leaves),
        ("eight", "Eight Ball", BallTrails.Pixels),
        ("doughnut", "Doughnut", BallTrails.Hearts),
        ("globe", "Globe", BallTrails.Galaxy),
        ("smiley", "Sunny", BallTrails.Rainbow),
        ("disco", "Disco", BallTrails.Frost),
        ("fire", "Fireball", BallTrails.Fire),
        ("gold", "Gold Star", BallTrails.Gold),
    ];

    private static readonly (string Picture, string Name)[] BodyCuts =
    [
        ("classic", "Rookie"), ("sailor", "Sailor"), ("spots", "Dotty"), ("tiger", "Tiger"), ("tuxedo", "Tuxedo"), ("ninja", "Ninja"),
        ("frog", "Frog"), ("panda", "Panda"), ("bee", "Bee"), ("robot", "Robot"), ("rainbow", "Rainbow"), ("champion", "Champion"),
    ];

    public static IReadOnlyList<WardrobeItem<BallSkinInfo>> Balls { get; } =
        [.. BallCuts.Select(cut => new WardrobeItem<BallSkinInfo>(cut.Name, $"ball-{cut.Picture}", Ball(cut.Picture, cut.Trail)))];

    public static IReadOnlyList<WardrobeItem<BodySkinInfo>> Bodies { get; } =
        [.. BodyCuts.Select(cut => new WardrobeItem<BodySkinInfo>(cut.Name, $"body-{cut.Picture}", Body(cut.Picture)))];

    public static IReadOnlyList<WardrobeItem<AddOnSkinInfo>> AddOns { get; } =
    [
        AddOn("none", "Nothing", null),
        AddOn("cap", "Cap", () => Toy.Solid("Cap", AddOnShapes.Cap)),
        AddOn("party", "Party Hat", () => Toy.Solid("Party Hat", AddOnShapes.PartyHat)),
        AddOn("shades", "Shades", () => Toy.Solid("Shades", AddOnShapes.Shades)),
        AddOn("headphones", "Headphones", () => Toy.Solid("Headphones", AddOnShapes.Headphones)),
        AddOn("top-hat", "Top Hat", () => Toy.Solid("Top Hat", AddOnShapes.TopHat)),
        AddOn("bunny", "Bunny Ears", () => Toy.Solid("Bunny Ears", AddOnShapes.BunnyEars)),
        AddOn("viking", "Viking", VikingHelmet),
        AddOn("propeller", "Propeller", () => Toy.Solid("Beanie", AddOnShapes.Beanie)
            .WithChildren(Toy.Solid("Propeller", AddOnShapes.Propeller, new(0, 1.13f, 0)).Spinning(Vector3.Up, 0.5f))),
        AddOn("wizard", "Wizard", () => Toy.Solid("Wizard Hat", AddOnShapes.WizardHat)),
        AddOn("halo", "Angel", () => Toy.Solid("Wings", AddOnShapes.Wings)
            .WithChildren(Toy.Solid("Halo", AddOnShapes.Halo)
                .Looping(2, (halo, t) => halo.LocalPosition = new(0, 1 + 0.05f * Toy.Wave(t), 0)))),
        AddOn("crown", "Crown", () => Toy.Solid("Crown", AddOnShapes.Crown)),
    ];

    // Made once, like the player's, so that a skin that is worn can be told by its place in the list.
    private static readonly BallSkinInfo[] RivalBalls =
        [.. BallCuts.Take(RivalSkins).Select(cut => Ball($"rival-{cut.Picture}", cut.Trail))];

    private static readonly BodySkinInfo[] RivalBodies = [.. BodyCuts.Take(RivalSkins).Select(cut => Body($"rival-{cut.Picture}"))];

    public static BallSkinInfoAsset BallSkins(bool isPlayer) => new(isPlayer ? [.. Balls.Select(item => item.Info)] : [.. RivalBalls]);

    public static BodySkinInfoAsset BodySkins(bool isPlayer) => new(isPlayer ? [.. Bodies.Select(item => item.Info)] : [.. RivalBodies]);

    public static AddOnSkinInfoAsset AddOnSkins() => new([.. AddOns.Select(item => item.Info)]);

    /// <summary>A ball's look that follows the skin chosen for its side.</summary>
    public static SceneObject DressedBall(bool isPlayer)
    {
        var ball = BallModel.Create(isPlayer);
        return ball.With(new BallSkinChanger(ball.AddChild("Skin"), isPlayer));
    }

    /// <summary>A ball's trail that follows the skin chosen for its side.</summary>
    public static SceneObject DressedTrail(bool isPlayer)
    {
        var holder = new SceneObject("Trail");
        return holder.With(new BallTrailSkinChanger(holder.AddChild(BallTrails.Classic()).Transform, holder, isPlayer));
    }

    /// <summary>A character's look that follows the body and the add-on chosen for its side.</summary>
    public static CharacterModel DressedCharacter(bool isPlayer)
    {
        var model = new CharacterModel(isPlayer);
        model.Body.SceneObject.Add(new BodySkinChanger(isPlayer));
        model.AddOnMount.Add(new AddOnSkinChanger(model.AddOnMount, isPlayer));
        return model;
    }

    private static SceneObject VikingHelmet()
    {
        var helmet = Toy.Solid("Viking Helmet", AddOnShapes.VikingHelmet);
        return helmet.With(new Helmet([helmet.Add(new SphereCollider(CharacterModel.Radius) { Enabled = false })]));
    }

    private static BallSkinInfo Ball(string picture, Func<SceneObject> trail) => new(() => BallModel.Create(picture), trail);

    private static BodySkinInfo Body(string picture) => new($"textures/bodies/{picture}");

    private static WardrobeItem<AddOnSkinInfo> AddOn(string picture, string name, Func<SceneObject>? template) =>
        new(name, $"add-on-{picture}", new AddOnSkinInfo(template));
}
