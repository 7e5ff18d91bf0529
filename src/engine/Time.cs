namespace Rimshot.Engine;

/// <summary>The running launch's frame time, in seconds.</summary>
public static class Time
{
    /// <summary>The scaled time between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => Clock.IsInPhysicsStep ? PhysicsStep : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since the launch.</summary>
    public static float Now => (float)Clock.Scaled;

    /// <summary>The sum of all frames' unscaled lengths.</summary>
    public static float UnscaledNow => (float)Clock.Unscaled;

    /// <summary>Real time since the launch. It runs on while no frames do.</summary>
    public static double RealNow => Clock.Real;

    public static int Frame => Clock.Frame;

    /// <summary>How fast scaled time runs, from the next frame on. Never negative.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value > 0 ? value : 0;
    }

    /// <summary>The frames per second at which the window paces the game.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    private static FrameClock Clock => Launch.Current.Clock;
}
