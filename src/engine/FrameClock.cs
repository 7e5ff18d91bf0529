namespace Rimshot.Engine;

/// <summary>Turns real time into frames and physics steps.</summary>
internal sealed class FrameClock
{
    // A hitch longer than this slows the game down instead of making it jump.
    private const float LongestDelta = 0.25f;

    private double _unsimulated;
    private bool _dropsNextDelta;

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public double Real { get; private set; }

    public int Frame { get; private set; }

    public bool IsInPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => (float)(_unsimulated / Time.PhysicsStep);

    public void PassRealTime(float seconds) => Real += seconds;

    public void DropNextDelta() => _dropsNextDelta = true;

    public void BeginFrame(float realSeconds)
    {
        UnscaledDelta = Math.Min(realSeconds, _dropsNextDelta ? 1f / TargetFrameRate : LongestDelta);
        _dropsNextDelta = false;
        Delta = UnscaledDelta * Scale;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
        _unsimulated += Delta;
        Frame++;
    }

    public bool TryBeginPhysicsStep()
    {
        if (_unsimulated < Time.PhysicsStep)
            return false;
        _unsimulated -= Time.PhysicsStep;
        IsInPhysicsStep = true;
        return true;
    }

    public void EndPhysicsStep() => IsInPhysicsStep = false;
}
