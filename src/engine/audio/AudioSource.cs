namespace Rimshot.Engine.Audio;

/// <summary>Plays one sound, at its own pace whatever the time scale.</summary>
/// <param name="pitchVariation">How far each play may stray from <see cref="Pitch"/>, as a fraction, so that repeats do not grate.</param>
public sealed class AudioSource(Sound sound, float volume = 1, float pitchVariation = 0) : Component
{
    private double _silentFrom;

    public Sound Sound => sound;

    public float Pitch { get; set; } = 1;

    /// <summary>A muted source falls silent at once and starts nothing.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    public bool IsPlaying => Time.RealNow < _silentFrom;

    /// <summary>Starts the sound afresh, cutting off what this source was playing.</summary>
    public void Play()
    {
        Stop();
        PlayOneShot();
    }

    /// <summary>Plays the sound over whatever this source is playing.</summary>
    public void PlayOneShot()
    {
        if (IsMuted || !SceneObject.IsActiveInHierarchy)
            return;
        var pitch = Pitch * (1 + pitchVariation * CosmeticRng.Current.Signed);
        _silentFrom = Math.Max(_silentFrom, Time.RealNow + sound.Seconds / pitch);
        Speaker.Current.Send(new SoundCue(this, sound, volume, pitch));
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        _silentFrom = 0;
        Speaker.Current.Send(new SoundCue(this, null));
    }

    protected override void OnDisable() => Stop();
}
