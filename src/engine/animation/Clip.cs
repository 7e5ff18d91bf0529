namespace Rimshot.Engine.Animation;

/// <summary>A motion written as code: <paramref name="Pose"/> is given the progress, from 0 to 1, and puts things in place.</summary>
public sealed record Clip(float Seconds, Action<float> Pose, bool Loops = false)
{
    /// <summary>A clip that moves nothing.</summary>
    public static Clip Still { get; } = new(0, static _ => { });

    /// <summary>Plays to its end and stays there.</summary>
    public static Clip Once(float seconds, Action<float> pose) => new(seconds, pose);

    public static Clip Loop(float seconds, Action<float> pose) => new(seconds, pose, Loops: true);

    /// <summary>A single pose.</summary>
    public static Clip Hold(Action pose) => new(0, _ => pose());
}
