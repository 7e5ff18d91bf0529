namespace Rimshot.Engine.Audio;

/// <summary>An order to the audio device: start <paramref name="Sound"/> or, with none, silence all that the source has started.</summary>
/// <param name="Pitch">The playback rate; 1 is as recorded.</param>
public readonly record struct SoundCue(AudioSource Source, Sound? Sound, float Volume = 1, float Pitch = 1);
