namespace Rimshot.Game.Progression.Customization;

/// <summary>One side's current flag and frame, shared by those who choose them and those who show them.</summary>
public sealed class FlagAndFrameChangerToken
{
    public event Action<string?>? FlagChangedEvent;

    public event Action<string?>? FrameChangedEvent;

    public string? Flag { get; private set; }

    public string? Frame { get; private set; }

    public void SetFlag(string? sprite)
    {
        Flag = sprite;
        FlagChangedEvent?.Invoke(sprite);
    }

    public void SetFrame(string? sprite)
    {
        Frame = sprite;
        FrameChangedEvent?.Invoke(sprite);
    }

    public void Reset() => (Flag, Frame) = (null, null);
}
