/*
 * Checks that balls, trails, hats and bodies follow the chosen skin and leave nothing of the
 * previous one. A nested component acts as the player's choice: it answers what is worn at the
 * start and raises an event for each later selection. It is added before the dressed objects are
 * spawned, and one step lets them put on the first skin.
 */
using Rimshot.Game.Content.Models.Skins;
using Rimshot.Game.Match.Skins;

namespace Rimshot.Tests.Game.Match.Skins;

public class SkinChangerTests
{
    [Fact]
    public void A_ball_wears_its_own_sides_choice_and_leaves_nothing_of_the_last()
    {
        using var sandbox = new Sandbox();
        var choice = sandbox.Add(new PlayerChoice<BallSkinInfo>(Wardrobe.Balls[1].Info));
        var (ball, trail) = (Stage.Spawn(Wardrobe.DressedBall(isPlayer: true)), Stage.Spawn(Wardrobe.DressedTrail(isPlayer: true)));
        var rivalBall = Stage.Spawn(Wardrobe.DressedBall(isPlayer: false));
        sandbox.Step();
        Assert.Equal(["textures/balls/beach"], Pictures(ball));

        choice.Select(Wardrobe.Balls[10].Info);
        // Only enabled renderers are listed, so a single picture also proves that the beach ball
        // is no longer shown. The rival's ball does not react to the player's choice.
        Assert.Equal(["textures/balls/fire"], Pictures(ball));
        Assert.Equal(["textures/balls/rival-classic"], Pictures(rivalBall));
        Assert.Equal("FireTrail", Assert.Single(trail.Children).Name);
        Assert.Same(trail.Children[0].Transform, trail.Require<BallTrailSkinChanger>().CurrentViewTransform);
    }

    [Fact]
    public void The_empty_add_on_takes_the_hat_off_and_the_body_gets_its_picture_back()
    {
        using var sandbox = new Sandbox();
        var addOn = sandbox.Add(new PlayerChoice<AddOnSkinInfo>(Wardrobe.AddOns[1].Info));
        var body = sandbox.Add(new PlayerChoice<BodySkinInfo>(new("first")));
        var model = Wardrobe.DressedCharacter(isPlayer: true);
        Stage.Spawn(model.Root);
        sandbox.Step();
        Assert.Single(model.AddOnMount.Children);

        // The first add-on is the empty one, so selecting it must clear the mount instead of
        // adding a child.
        addOn.Select(Wardrobe.AddOns[0].Info);
        body.Select(new("second"));
        Assert.Empty(model.AddOnMount.Children);
        Assert.Equal("second", model.Body.Material.Texture);

        // Destroying the model returns the body's own picture and ends its listening, so the third
        // choice must have no effect.
        model.Root.Destroy();
        body.Select(new("third"));
        Assert.Equal("textures/bodies/classic", model.Body.Material.Texture);
    }

    /// <summary>
    /// Skins are disabled in both cases, but that counts only while the enabler is in use;
    /// otherwise the chosen skin is worn.
    /// </summary>
    [Theory]
    [InlineData(true, "textures/bodies/classic")]
    [InlineData(false, "chosen")]
    public void An_enabler_in_use_can_keep_the_default_look(bool useThisScript, string expected)
    {
        using var sandbox = new Sandbox();
        sandbox.Add(new PlayerChoice<BodySkinInfo>(new("chosen")));
        var model = Wardrobe.DressedCharacter(isPlayer: true);
        Stage.Spawn(model.Root.With(new CharacterSkinEnabler(useThisScript, enableSkins: false)));
        sandbox.Step();
        Assert.Equal(expected, model.Body.Material.Texture);
    }

    [Fact]
    public void The_fixer_matches_bones_by_name()
    {
        using var sandbox = new Sandbox();
        var material = new Material(Color.White);
        Mesh[] pieces = [Shape.Sphere(1).ToMesh(), Shape.Quad(1, 1).ToMesh()];
        // The result keeps the source's bone order. Tail has no match below the own object and
        // becomes null, while Arm is found although it is inactive.
        var source = new SkinnedMeshRenderer(pieces, [new SceneObject("Tail").Transform, new SceneObject("Arm").Transform], material);
        var own = sandbox.Add(new SkinnedMeshRenderer([], [], material));
        var arm = own.SceneObject.AddChild("Arm", active: false);

        own.SceneObject.Add(new SkinnedMeshFixer(source)).UpdateMeshRenderer();

        Assert.Same(pieces, own.Pieces);
        Assert.Equal([null, arm.Transform], own.Bones);
    }

    /// <summary>
    /// The query is lazy and reads the renderers anew each time it is enumerated.
    /// </summary>
    private static IEnumerable<string?> Pictures(SceneObject ball) =>
        ball.GetAllInChildren<MeshRenderer>().Where(each => each.Enabled).Select(each => each.Material.Texture);

    private sealed class PlayerChoice<TInfo>(TInfo first) : Component, IPlayerSkinSource<TInfo>
        where TInfo : class
    {
        public event Action<TInfo?>? SkinSelectedEvent;

        public TInfo GetWornSkinInfo() => first;

        /// <summary>
        /// Raises the event only; the worn skin reported by the getter stays the first one.
        /// </summary>
        public void Select(TInfo skin) => SkinSelectedEvent?.Invoke(skin);
    }
}
