/*
 * Plays particle systems, an interface overlay and a trail in a sandbox, then inspects the live
 * particles or the draw list a camera would get. The expected numbers follow from rate, speed and
 * lifetime.
 */
namespace Rimshot.Tests.Engine.Particles;

public class ParticleSystemTests
{
    /// <summary>
    /// A life of one second makes the number alive equal to the births of the last second.
    /// </summary>
    private static readonly ParticleRecipe Dots = new(Shape.Disc(0.5f).ToMesh()) { Life = 1 };

    [Fact]
    public void A_burst_plays_with_its_children_and_leaves_the_games_randomness_alone()
    {
        using var game = new Sandbox();
        var system = game.Add(new ParticleSystem(Dots with { Burst = 8, Speed = 2 }), position: new(5, 0, 0));
        var child = system.SceneObject.AddChild("Later").Add(new ParticleSystem(Dots with { Burst = 3, Delay = 0.8f }));

        system.Play();
        game.Step(31);
        Assert.Equal((8, 0), (system.Particles.Length, child.Particles.Length));
        // Half a second at speed 2 is 1 unit from the centre.
        Assert.All(system.Particles.ToArray(), particle => Assert.Equal(1, Vector3.Distance(new(5, 0, 0), particle.Position), 0.01f));

        game.Run(0.6f);
        // After about 1.1 seconds the burst has died, while the child, delayed by 0.8, has its
        // three. A living child does not keep its parent playing.
        Assert.Equal((false, 3), (system.IsPlaying, child.Particles.Length));
        // The game's generator must still be at its first value, so the particles may not draw
        // from it.
        Assert.Equal(new Random(0).NextSingle(), Rng.Value);
    }

    [Fact]
    public void A_flow_follows_its_multiplier_and_dies_out_when_stopped()
    {
        using var game = new Sandbox();
        var system = game.Add(new ParticleSystem(Dots with { Rate = 20 }, playsOnEnable: true) { RateMultiplier = 3 });

        game.Run(3);
        // 20 times 3 births a second, each living a second, keeps about 60 alive.
        Assert.InRange(system.Particles.Length, 58, 62);

        system.Stop();
        game.Run(0.5f);
        // Half a second without births leaves half of them.
        Assert.InRange(system.Particles.Length, 28, 32);
        game.Run(0.6f);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void An_overlay_is_seen_only_by_its_own_camera_and_only_while_it_plays()
    {
        using var game = new Sandbox();
        var world = game.Add(new SceneCamera());
        var system = game.Add(new ParticleSystem(Dots with { Burst = 1 }), position: new(100, 200, 0));
        system.SceneObject.Add(new InterfaceOverlay(order: 5));
        // Adding the overlay brings a camera of its own, found here behind the world's.
        var overlay = Stage.FindAll<SceneCamera>()[1];
        var list = new DrawList();

        system.Play();
        game.Step();
        list.Fill(world);
        Assert.True(list.Items.IsEmpty && overlay.Enabled);
        list.Fill(overlay);
        // The system's position is read as pixels: 100, 200 in the world lands on 100, 200 on the
        // screen.
        Assert.Equal(0, Vector2.Distance(new(100, 200), overlay.WorldToScreen(list.Instances[0].LocalToWorld.Translation).XY), 0.01f);

        game.Run(1.1f);
        Assert.False(overlay.Enabled);
    }

    [Fact]
    public void A_trail_covers_the_last_moments_of_the_way_but_not_a_jump()
    {
        using var game = new Sandbox();
        var camera = game.Add(new SceneCamera(), position: new(0, 0, -20));
        var trail = game.Add(new TrailRenderer(0.5f, 0.2f, Color.White, Color.Clear));
        var list = new DrawList();

        for (var frame = 0; frame < 120; frame++)
        {
            trail.Transform.Position += Vector3.Right * 6 * Sandbox.FrameSeconds;
            game.Step();
        }

        list.Fill(camera);
        // After 12 units at speed 6, the last half second reaches back 3 units, to 9. At the head,
        // half the width of 0.2 is added, giving 12.1.
        Assert.Equal(9, list.Items[0].Bounds.Min.X, 0.02f);
        Assert.Equal(12.1f, list.Items[0].Bounds.Max.X, 0.02f);

        // A leap of 12 units in one frame must drop the trail rather than stretch it.
        trail.Transform.Position = Vector3.Zero;
        game.Step(2);
        list.Fill(camera);
        Assert.True(list.Items.IsEmpty);
    }
}
