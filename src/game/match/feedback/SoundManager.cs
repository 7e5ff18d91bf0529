/*
 * Sends every named sound through Play, which passes over a muted source and otherwise remembers
 * it as the current one. StopCurrentAudio reaches that one source alone, so sounds started earlier
 * play on.
 */
namespace Rimshot.Game.Match.Feedback;

/// <summary>Owns the game's sounds and plays them by name. Its sources sit on its object or below it.</summary>
public sealed class SoundManager(
    AudioSource wallHit,
    AudioSource characterHit,
    AudioSource happy,
    AudioSource sad,
    AudioSource beepShort,
    AudioSource knifeWallHit,
    AudioSource knifeBalloonHit,
    AudioSource knifeToKnifeHit,
    AudioSource dramatic) : Singleton<SoundManager>
{
    private AudioSource? _currentAudioSource;

    /// <summary>
    /// The search runs on first use and its result is kept for later calls.
    /// </summary>
    public IReadOnlyList<AudioSource> AllSources => field ??= SceneObject.GetAllInChildren<AudioSource>();

    /// <summary>For a scene that brings sounds of its own.</summary>
    public bool IsMuted => happy.IsMuted;

    /// <summary>Mind the argument: <c>Mute(true)</c> turns the sound on.</summary>
    public void Mute(bool isSoundOn)
    {
        foreach (var source in AllSources)
            source.IsMuted = !isSoundOn;
    }

    public void Play(AudioSource source, bool isOneShot)
    {
        // Leaving before the field is set keeps it on the last source that was really started.
        if (source.IsMuted)
            return;
        _currentAudioSource = source;
        if (isOneShot)
            source.PlayOneShot();
        else
            source.Play();
    }

    public void PlayWallHit() => Play(wallHit, isOneShot: true);

    public void PlayCharacterHit() => Play(characterHit, isOneShot: true);

    public void PlayHappy()
    {
        // This cuts off the last sound started, even when the happy sound itself is muted and
        // nothing follows.
        StopCurrentAudio();
        Play(happy, isOneShot: false);
    }

    public void PlaySad() => Play(sad, isOneShot: true);

    public void BeepShor() => Play(beepShort, isOneShot: true);

    public void PlayKnifeWallHit() => Play(knifeWallHit, isOneShot: true);

    public void PlayKnifeBalloonHit() => Play(knifeBalloonHit, isOneShot: true);

    public void PlayKnifeToKnifeHit() => Play(knifeToKnifeHit, isOneShot: true);

    public void PlayDramaticSound() => Play(dramatic, isOneShot: false);

    /// <summary>
    /// Nothing happens before the first sound, as the field is still null.
    /// </summary>
    public void StopCurrentAudio() => _currentAudioSource?.Stop();
}
