/*
 * Makes the separate pieces that RunnerCourse arranges into stretches. Each public method returns
 * a new scene object with no parent, placed in the coordinates of whatever it is later added to.
 * Spikes and mines go through Obstacle, which gives them the tag and layer they share, and the
 * private shape methods draw them.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Levels.Plans;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Obstacles;
using Rimshot.Game.Content.Scenes.Modes.Coins;
using Rimshot.Game.Modes.Bonus.Runner.Course;

namespace Rimshot.Game.Content.Scenes.Modes.Runner;

/// <summary>What a race course is built from. Everything solid is on the wall layer, which is all that the bots steer around.</summary>
public static class CoursePieces
{
    private const float LaunchSpeed = 18;
    /// <summary>
    /// Sizes both the drawn ball and its collider, which reaches 0.15 further, to 0.77.
    /// </summary>
    private const float MineRadius = 0.62f;
    private const int CoinValue = 2;

    public static SceneObject Ledge(Pair at, float width)
    {
        // Pieces.Ledge returns a factory, hence the second pair of brackets; the ledge it makes is
        // then moved to the wall layer.
        var ledge = Pieces.Ledge(at, width)();
        ledge.Layer = Layers.Wall;
        return ledge;
    }

    /// <param name="tilt">In degrees, anticlockwise from straight up.</param>
    public static SceneObject Launcher(Pair at, float tilt = 0)
    {
        var look = ObstacleModels.Trampoline(new(2.2f, 0.9f)).SceneObject;
        var launcher = new SceneObject("Launcher", at.Place) { Tag = Tags.DirectedBatut }.WithChildren(look);
        launcher.Transform.LocalRotation = Quaternion.AngleAxis(tilt, Vector3.Forward);
        // The collider is a trigger, so a launcher detects what enters it without blocking the
        // way.
        return launcher.With(new SphereCollider(0.9f) { IsTrigger = true }, new DirectedBatut(look.Transform, LaunchSpeed));
    }

    public static SceneObject Spikes(Pair at, float width) =>
        Obstacle("Spikes", at, new BoxCollider(new(width, 0.9f, ObstacleModels.Depth)), Toy.Solid("Look", Toy.Bake(width, SpikedBar)));

    /// <param name="swing">How far it patrols to each side.</param>
    public static SceneObject Mine(Pair at, float swing = 0) =>
        Obstacle("Mine", at, new SphereCollider(MineRadius + 0.15f), Toy.Solid("Look", SpikedBall).Spinning(Vector3.Forward, 3))
            .Looping(5, (mine, t) => mine.LocalPosition = at.Place + Vector3.Right * swing * Toy.Wave(t));

    /// <summary>A row of coins. Those that a bot takes come back for whoever follows.</summary>
    public static SceneObject CoinRow(Pair from, Pair to, int count)
    {
        var row = new SceneObject("Coins");
        for (var i = 0; i < count; i++)
        {
            var coin = row.AddChild(CoinRig.Small(CoinValue, comesBack: true).SceneObject);
            // The coins include both ends: three of them lie at 0, 0.5 and 1 of the way. The count
            // must be at least 2, since a single coin would divide zero by zero.
            coin.Transform.LocalPosition = Vector3.Lerp(from.Place, to.Place, i / (count - 1f));
        }

        return row;
    }

    /// <summary>A dashed line across the shaft, with the way still to go.</summary>
    public static SceneObject Milestone(float height, float finishHeight)
    {
        // Shows the distance left and not the height reached: at 20 out of 100 it reads "80 m".
        var figure = Label.InWorld($"{finishHeight - height:0} m", 0.7f, Theme.Player.Darker(0.25f));
        figure.Transform.LocalPosition = new Vector3(5.6f, 0.6f, 0);
        return Toy.Unlit("Milestone", Toy.Bake(Dashes), new(0, height, 1.6f)).WithChildren(figure.SceneObject);

        // Subtracting 6 centres the thirteen dashes, which run from -6.9 to 6.9.
        static Shape Dashes() => Shape.Many(13, i => Shape.Quad(0.7f, 0.12f).At(1.15f * (i - 6), 0));
    }

    private static SceneObject Obstacle(string name, Pair at, Collider collider, SceneObject look) =>
        new SceneObject(name, at.Place) { Tag = Tags.Obstacle, Layer = Layers.Wall }.With(collider).WithChildren(look);

    /// <summary>
    /// A larger ink triangle lies 0.02 behind the white one and shows around it as an outline.
    /// </summary>
    private static Shape Spike() => Shape.Flat(Outline.Of(-0.27f, 0, 0.27f, 0, 0, 0.58f)).At(0, 0, 0.02f).Painted(Theme.Ink)
        + Shape.Flat(Outline.Of(-0.19f, 0, 0.19f, 0, 0, 0.44f)).Painted(Color.White);

    private static Shape SpikedBar(float width)
    {
        // The cast rounds down, so a bar 3.6 wide gets 6 pairs of spikes. They are centred in
        // equal slots over the width less 0.2, here from about -1.42 to 1.42.
        var count = (int)(width / 0.55f);
        // The spike is moved off the centre before it is repeated, so the two copies point up and
        // down from the bar.
        var pair = Spike().At(0, 0.22f).Around(Vector3.Forward, 2);
        return Shape.Box(width, 0.5f, 0.6f, 0.16f, 2).Painted(Theme.Rival).Inked()
            + Shape.Many(count, i => pair.At((width - 0.2f) * ((i + 0.5f) / count - 0.5f), 0));
    }

    private static Shape SpikedBall() => Shape.Join(
        Shape.Sphere(MineRadius, 14).Painted(Theme.Rival).Inked(),
        Spike().At(0, MineRadius - 0.08f).Around(Vector3.Forward, 8),
        Shape.Quad(0.62f, 0.15f).Around(Vector3.Forward, 4).At(0, 0, -MineRadius - 0.01f).Painted(Theme.Ink));
}
