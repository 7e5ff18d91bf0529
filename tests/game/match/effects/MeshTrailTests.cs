/*
 * Checks the fading copies that a moving mesh leaves behind. Move shifts the trail one step per
 * frame, and Drawn collects what the scene camera would draw, with the live mesh among the copies.
 * The sandbox therefore needs a camera before anything is read.
 */
using Rimshot.Game.Content.Effects;
using TarvGames.SpecialEffects;

namespace Rimshot.Tests.Game.Match.Effects;

public sealed class MeshTrailTests : IDisposable
{
    private readonly Sandbox _game = new(scene => scene.Add("Camera").Add(new SceneCamera()));
    private readonly MeshTrailController _trail = new(ParticleShapes.Dot, new Material(Color.White), Color.White, Color.Clear);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Copies_last_one_real_second_while_they_shrink_and_fade()
    {
        _game.Add(_trail).Transform.LocalScale = new(2);
        // Game time nearly stands still, so copies that vanish after a second must be counting
        // real time.
        Time.Scale = 0.07f;

        Move(frames: 100);
        var copies = Drawn();
        Assert.InRange(copies.Length, 61, 63);
        // The copies run from oldest to newest: near the start one has shrunk from 4 to 2.4 and
        // faded out, and near the end one is still full size and white.
        Assert.Equal((2.4, 0), (Math.Round(copies[1].LocalToWorld.M11, 1), Math.Round(copies[1].Tint.A, 1)));
        Assert.Equal((4, Color.White), (copies[^2].LocalToWorld.M11, copies[^2].Tint));

        _game.Run(1.1f);
        Assert.Single(Drawn());
    }

    [Fact]
    public void A_trail_can_be_reset_at_any_time()
    {
        // A reset must also work before the trail has entered the stage.
        new SceneObject("Limb").Add(_trail).ResetTrail();
        Stage.Spawn(_trail.SceneObject);
        _trail.ResetTrail();
        Move(frames: 10);

        // After the jump and the reset only the mesh at 50 may be left, with no copy at the old
        // place.
        _trail.Transform.Position = new(50, 0, 0);
        _trail.ResetTrail();
        _game.Step();

        Assert.Equal(50, Assert.Single(Drawn()).LocalToWorld.Translation.X);
    }

    private void Move(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _trail.Transform.Position += Vector3.Right * 0.1f;
            _game.Step();
        }
    }

    private static Instance[] Drawn()
    {
        var list = new DrawList();
        list.Fill(SceneCamera.Required);
        return [.. list.Instances];
    }
}
