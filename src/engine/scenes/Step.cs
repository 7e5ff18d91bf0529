namespace Rimshot.Engine.Scenes;

/// <summary>The engine's calls into a <see cref="Component"/>.</summary>
internal enum Step
{
    Create,
    Enable,
    FirstFrame,
    Frame,
    LateFrame,
    PhysicsStep,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
