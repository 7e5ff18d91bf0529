/*
 * Steers a snake by simulated key presses and generates an enumeration into a temporary folder,
 * checking the body's length and spacing and the exact text written.
 */
using Rimshot.Game.Framework.DevTools.Qa;

namespace Rimshot.Tests.Game.Framework.DevTools;

public sealed class QaToolTests
{
    [Fact]
    public void The_snake_grows_on_Q_and_its_body_trails_the_head()
    {
        using var sandbox = new Sandbox();
        var head = Stage.Spawn(new SceneObject("Head")).Transform;
        var snake = sandbox.Add(new SnakeMovement(head, () => new SceneObject("Part"), new MouseInputController(), beginSize: 2));
        sandbox.Launch.Input.PressKey(Key.Q);
        sandbox.Step(2);
        sandbox.Launch.Input.ReleaseKey(Key.Q);
        sandbox.Run(3);

        Assert.Equal(4, snake.BodyParts.Count);
        // The head moves about one unit a second; the tolerance takes in the few steps made before
        // the three seconds.
        Assert.Equal(3, head.Position.Z, tolerance: 0.1);
        var gaps = snake.BodyParts.Zip(snake.BodyParts.Skip(1), (ahead, behind) => ahead.Position.Z - behind.Position.Z);
        // A gap of zero or less would mean a part level with, or ahead of, the one it follows.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.05, 0.6));
    }

    [Fact]
    public void An_empty_entry_of_a_generated_enumeration_still_uses_up_its_value()
    {
        var folder = Directory.CreateTempSubdirectory("rimshot-");
        // The folder "below" does not exist yet, so the generator has to create it.
        new StringArrayToEnum(folder.FullName).Generate("Letters", ["A", "", "C"], "below");
        var source = File.ReadAllText(Path.Combine(folder.FullName, "below", "Letters.cs"));
        folder.Delete(recursive: true);

        Assert.Equal("public enum Letters\n{\n    A = 0,\n    C = 2,\n}\n", source);
    }
}
