/*
 * Checks the diagnostic tools: collider gizmos, ray and circle crossing, profiling, moving a
 * stored preference and building typed lists. xUnit makes a new instance of the class for each
 * case, so each starts with a fresh Sandbox with its own clock and logs, and Dispose closes it.
 */
using Rimshot.Game.Framework.DevTools.Diagnostics;
using TarvGames.Tools;
using TarvGames.Tools.Extensions;
using TarvGames.Tools.FieldInjection.Demo;

namespace Rimshot.Tests.Game.Framework.DevTools;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_collider_is_drawn_only_while_gizmos_are_shown_and_it_is_selected()
    {
        var camera = _game.Add(new SceneCamera(), Vector3.Back * 20);
        var place = new Vector3(2, 3, 0);
        // The object is given no visible shape of its own, so the one instance expected in the
        // draw list is the gizmo.
        Stage.Spawn(new SceneObject("Ball", place).With(new SphereCollider(1), new ColliderVisualiser(ColliderType.Sphere)));
        var list = new DrawList();

        Assert.Null(DrawnAfterPressing(place));
        GizmoView.IsShown = true;
        // Half a unit off centre is still inside the radius of 1; the press at the origin, more
        // than 3 units away, clears the selection.
        Assert.Equal(place, DrawnAfterPressing(place + Vector3.Up / 2));
        Assert.Null(DrawnAfterPressing(Vector3.Zero));
        Assert.Equal(place, DrawnAfterPressing(place));
        GizmoView.IsShown = false;
        Assert.Null(DrawnAfterPressing(place));

        Vector3? DrawnAfterPressing(Vector3 point)
        {
            _game.Launch.Input.Press(camera.WorldToScreen(point).XY);
            _game.Launch.Input.Release();
            _game.Step(2);
            list.Fill(camera);
            // The pattern matches a list of exactly one instance, so a gizmo drawn twice would
            // count as none.
            return list.Instances is [var drawn] ? drawn.LocalToWorld.Translation : null;
        }
    }

    [Theory]
    [InlineData(0, 6, 4)]
    [InlineData(2, float.NaN, float.NaN)]
    public void A_ray_crosses_a_circle_twice_or_not_at_all(float height, float far, float near)
    {
        // The ray runs along x towards a circle of radius 1 around x = 5 and gives 6 and 4, the
        // far crossing first. At height 2 it misses and both are NaN, which tuple equality treats
        // as equal to itself.
        RaySphereIntersection.DetectIntersection(new Ray(Vector3.Up * height, Vector3.Right), new Vector2(5, 0), 1, out var t1, out var t2);
        Assert.Equal((far, near), (t1, t2));
    }

    [Fact]
    public void The_profile_reports_completed_runs_from_their_latest_start()
    {
        Profile.StartProfile("open");
        Profile.StartProfile("once");
        _game.Device.UtcNow += TimeSpan.FromHours(1);
        // The second start replaces the first, so the hour between them is not counted: 30.5
        // seconds, not 3630.5.
        Profile.StartProfile("once");
        _game.Device.UtcNow += TimeSpan.FromSeconds(30.5);
        Profile.EndProfile("once");
        Profile.EndProfile("never");
        Profile.PrintResults();

        // The error comes from ending a run that never began; the run left open adds neither a log
        // entry nor a line to the report.
        Assert.Equal([LogLevel.Error, LogLevel.Info], _game.Logs.Select(entry => entry.Level));
        Assert.Matches(
            @"=\n\nProfile once took 30.\d{9} seconds to complete over 1 iteration, averaging \S+ seconds per call\n\n=",
            _game.Logs[1].Text);
    }

    [Theory]
    [InlineData(5, "5", false)]
    [InlineData(-1, "", true)]
    public void A_stored_integer_moves_to_text(int stored, string text, bool isOldKept)
    {
        Preferences.SetInt("old", stored);
        // 5 moves and its old key goes; -1 stays where it is and the new key reads as empty text.
        PreferenceUtils.ConvertIntToDoubleString("old", "new");
        Assert.Equal((text, isOldKept), (Preferences.GetText("new"), Preferences.Has("old")));
    }

    [Fact]
    public void Components_go_into_a_list_of_the_asked_type()
    {
        var list = Assert.IsType<List<B>>(ReflectionUtils.ComponentToList(typeof(B), [new B(), new B2()]));
        Assert.Equal(2, list.Count);
        Assert.True(list.GetType().ImplementsGenericInterface(typeof(IList<>)));
    }
}
