/*
 * Plays a practice court through simulated presses, drags and tossed balls, and checks how the
 * character throws, teleports, catches, suffers hits and resets. Input and time go through the
 * court, and results are read back mainly from the body and from whether the controller holds the
 * ball. Many checks depend on what is frozen or switched off at the moment of a press, so the
 * order of the calls within a test matters.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Models.Court;

namespace Rimshot.Tests.Game.Match.Characters;

public sealed class CharacterTests : IDisposable
{
    private readonly PracticeCourt _court = new();

    private Body Body => _court.Player.Puppet.Body;

    private bool IsHolding => _court.Player.Controller.IsBallWithPlayer;

    /// <summary>
    /// Starts from the same place at each call so that the touch can be repeated. At speed 4 the
    /// body covers up to 1.2 units in 0.3 seconds, and the near face of the zone is 0.7 away from
    /// the spawn point.
    /// </summary>
    private void RunInto()
    {
        (Body.Transform.Position, Body.Velocity) = (PracticeCourt.Spawn, Vector3.Right * 4);
        _court.Sandbox.Run(0.3f);
    }

    public void Dispose() => _court.Dispose();

    [Fact]
    public void A_real_drag_throws_the_ball_and_recoils_the_body_and_a_tiny_one_does_not()
    {
        _court.Throw(0.09f, 0);
        Assert.True(IsHolding);

        _court.Throw(1, 0.5f);
        Assert.False(IsHolding);
        // The ball leaves at ten times the drag, and the body gets -0.11 of that speed: 10 gives
        // -1.1 and 5 gives -0.55.
        Near.Equal(new Vector3(10, 5, 0), _court.Ball.Velocity);
        Near.Equal(new Vector3(-1.1f, -0.55f, 0), Body.Velocity);
    }

    [Fact]
    public void A_tap_teleports_to_a_distant_ball_in_real_time_and_keeps_its_momentum()
    {
        _court.Throw(0, 1.2f);
        _court.Sandbox.Run(0.5f);
        // Stopping game time holds the ball still, so the recorded position and velocity remain
        // valid to the end, and the teleport can advance only on real time.
        Time.Scale = 0;
        var (position, velocity) = (_court.Ball.Transform.Position, _court.Ball.Velocity);

        _court.Press();
        _court.Sandbox.Run(0.1f);
        Assert.False(_court.Player.Puppet.View.IsActive);
        // A second tap in the middle of the teleport must neither finish it early nor hand over
        // the ball.
        _court.Release();
        _court.Press();
        Assert.False(IsHolding);

        _court.Sandbox.Run(0.1f);
        Assert.True(IsHolding && _court.Player.Puppet.View.IsActive);
        Near.Equal(position, Body.Position);
        Near.Equal(velocity, Body.Velocity);
    }

    [Fact]
    public void A_ball_within_reach_is_taken_at_once_unless_it_is_dead_or_the_character_frozen()
    {
        _court.Throw(0.2f, 0);
        // The first tap meets an inactive controller and the second an exploded ball; neither may
        // take the ball, although it is near enough.
        _court.Player.Controller.SetActive(false);
        _court.Press();
        _court.Release();
        _court.Player.Controller.SetActive(true);
        _court.Ball.Explode();
        _court.Press();
        _court.Release();
        Assert.False(IsHolding);

        // Reviving hands over a ball within reach without another tap, so the velocity has to be
        // set first. The body ends up with a fifth of it, 2 of 10.
        _court.Ball.Velocity = new Vector3(10, 0, 0);
        _court.Ball.Revive();
        Assert.True(IsHolding);
        Near.Equal(new Vector3(2, 0, 0), Body.Velocity);

        _court.Throw(0.2f, 0);
        _court.Press();
        Assert.True(IsHolding);
    }

    [Fact]
    public void A_teleport_into_a_no_player_zone_stops_at_its_edge()
    {
        // The box covers Y from -2 to 2, so a target at its centre is pulled back to the lower
        // face at -2, while one at 5 lies outside and comes back unchanged.
        _court.Sandbox.Add(new BoxCollider(new Vector3(4)), new Vector3(-3, 0, 0)).SceneObject.Layer = Layers.NoPlayerZone;
        var modifier = _court.Player.Root.Require<NonPlayerZoneModifier>();
        Near.Equal(new Vector3(-3, -2, 0), modifier.Modify(new Vector3(-3, 0, 0)), 0.05f);
        Near.Equal(new Vector3(-3, 5, 0), modifier.Modify(new Vector3(-3, 5, 0)));
    }

    [Fact]
    public void Touching_a_no_player_zone_shocks_the_character_and_a_later_touch_allocates_nothing()
    {
        var zone = _court.Sandbox.Add(new BoxCollider(Vector3.One), PracticeCourt.Spawn + Vector3.Right * 1.2f).SceneObject;
        zone.With(new NoPlayerZoneController()).Layer = Layers.NoPlayerZone;
        var zap = _court.Player.Root.Find("ElectricZap")!.Require<ParticleSystem>();
        RunInto();
        Assert.True(zap.IsPlaying);

        // The effect has to run out first, or the second touch could not be told from the first.
        // The first touch also took the one-time allocations, so the count below shows only what a
        // repeated touch costs.
        _court.Sandbox.Run(2);
        Assert.False(zap.IsPlaying);
        Assert.Equal(0, Allocations.Of(RunInto));
        Assert.True(zap.IsPlaying);
    }

    [Fact]
    public void A_hit_ends_the_drag_and_dazes_the_character_which_keeps_its_ball_and_gets_up_again()
    {
        var skin = _court.Player.Puppet.Model.Body.Material;
        var color = skin.Color;
        _court.Press();
        _court.Drag(1, 0);
        var wasReleased = false;
        _court.Joystick.MouseReleaseEvent += _ => wasReleased = true;
        // From 2 units away at speed 12 the ball arrives after about 0.17 seconds, within the 0.3
        // that follow.
        PracticeCourt.Toss(PracticeCourt.Spawn + new Vector3(2, 1, 0), Vector3.Left * 12);
        _court.Sandbox.Run(0.3f);
        // The release raised by the hit ends the drag but must not throw, so the ball is still
        // held.
        Assert.True(wasReleased && IsHolding);
        Assert.NotEqual(color, skin.Color);
        Assert.False(_court.Player.Puppet.Eyes.Enabled);

        _court.Sandbox.Run(6);
        Assert.Equal(color, skin.Color);
        Assert.True(_court.Player.Puppet.Eyes.Enabled);
        Near.Equal(Vector3.Up, Body.Transform.Up, 0.05f);
    }

    [Fact]
    public void A_reset_brings_the_character_home_holding_its_ball()
    {
        _court.Throw(1, 0.7f);
        _court.Sandbox.Run(0.5f);
        _court.Throw(1, 0.7f);
        _court.Player.Controller.Reset();
        _court.Sandbox.Step();
        // While the ball is held, its own scene object is inactive.
        Assert.True(IsHolding && !_court.Ball.SceneObject.IsActive);
        Near.Equal(PracticeCourt.Spawn, Body.Position, 0.05f);
    }

    [Fact]
    public void Only_a_hard_hit_knocks_a_helmet_off()
    {
        var helmet = _court.Player.Root.AddChild("Helmet", Vector3.Up * 3);
        var worn = helmet.Add(new Helmet([helmet.Add(new SphereCollider { Enabled = false })]));
        // The limit is exclusive: a hit of 8 leaves the helmet on its parent, and 8.1 detaches it.
        // It then has to fall and come to rest near the floor.
        worn.OnOpponentBallHit(8);
        Assert.NotNull(helmet.Parent);
        worn.OnOpponentBallHit(8.1f);
        _court.Sandbox.Run(2);
        Assert.Null(helmet.Parent);
        Assert.InRange(helmet.Transform.Position.Y, CourtModel.FloorTop, CourtModel.FloorTop + 2.5f);
    }

    [Fact]
    public void No_flick_is_wild_enough_to_send_ball_or_character_out_of_the_court()
    {
        for (var flick = 0; flick < 60; flick++)
        {
            var drag = Rng.OnUnitCircle * Rng.Range(1f, 30f);
            _court.Throw(drag.X, drag.Y);
            // A random number of steps lets the next flick arrive at different moments of the
            // flight. Both bodies are checked after each step, so leaving the court for a single
            // frame fails too.
            for (var frames = Rng.Range(1, 40); frames > 0; frames--)
            {
                _court.Sandbox.Step();
                Assert.All([_court.Ball.Body.Position, Body.Position], position =>
                {
                    Assert.InRange(position.X, -CourtModel.HalfWidth, CourtModel.HalfWidth);
                    Assert.InRange(position.Y, CourtModel.FloorTop, CourtModel.StandardCeiling);
                });
            }
        }
    }
}
