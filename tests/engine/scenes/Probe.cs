/*
 * Turns the engine's callbacks into lines of text, so that the order of steps across several
 * components can be compared as one list, with two optional hooks that let a test act in the
 * middle of a step.
 */
namespace Rimshot.Tests.Engine.Scenes;

/// <summary>Writes the steps that it gets into a shared diary.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    public Action<Probe>? Creating { get; init; }

    public Action? EachFrame { get; init; }

    protected override void OnCreate()
    {
        // Written before the hook runs, so the entry stands ahead of whatever the hook sets off.
        diary.Add($"create {name}");
        Creating?.Invoke(this);
    }

    protected override void OnFirstFrame() => diary.Add($"first {name}");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => diary.Add($"disable {name}");

    protected override void OnDestroy() => diary.Add($"destroy {name}");

    protected override void OnQuit() => diary.Add($"quit {name}");
}
