using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Rimshot.Desktop.Audio;

/// <summary>
/// Plays the game's sound cues, each on a stream of its own, which the device mixes; copies of one sound that set in together share
/// one. Without a device it stays silent.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Voices = 24;

    /// <summary>
    /// The device clips as it adds the voices up, so they are mixed this much softer and raised again afterwards.
    /// </summary>
    private const float Headroom = 32;

    /// <summary>A sound that is cut off dies away over this long, since a wave that stops dead clicks.</summary>
    private const float FadeSeconds = 0.006f;

    /// <summary>Room for the fade at any rate and channel count that a device is likely to run at.</summary>
    private const int FadeRoom = 8192;

    private readonly GCHandle<Limiter> _limiter;
    private readonly SDL_AudioDeviceID _device;
    private readonly List<Voice> _oldestFirst = [];
    private readonly float[] _fade = new float[FadeRoom];
    private readonly float[] _voiceMix = [];

    public AudioOutput()
    {
        if (!HasSoundSystem || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        SDL_AudioSpec heard;
        if (_device == 0 || !SDL_GetAudioDeviceFormat(_device, &heard, null))
            heard = new SDL_AudioSpec { channels = 1, freq = Sound.SampleRate };
        _limiter = new(new Limiter(Math.Max(heard.channels * heard.freq, 1)));
        SDL_SetAudioPostmixCallback(_device, &Limit, GCHandle<Limiter>.ToIntPtr(_limiter));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        while (_device != 0 && _oldestFirst.Count < Voices && SDL_CreateAudioStream(&format, &format) is var stream and not null)
        {
            SDL_BindAudioStream(_device, stream);
            _oldestFirst.Add(new Voice(stream));
        }
    }

    /// <summary>Mixes without a device: <see cref="Render"/> takes the mix, block by block, as a device of that format would.</summary>
    internal AudioOutput(int channels, int rate)
    {
        _limiter = new(new Limiter(channels * rate));
        _voiceMix = new float[FadeRoom];
        var recorded = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        var heard = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = rate };
        while (_oldestFirst.Count < Voices && SDL_CreateAudioStream(&recorded, &heard) is var stream and not null)
            _oldestFirst.Add(new Voice(stream));
    }

    /// <summary>Probing a Linux machine that has neither a sound card nor a sound server only fills the terminal with complaints.</summary>
    private static bool HasSoundSystem => !OperatingSystem.IsLinux() || Directory.Exists("/dev/snd")
        || Array.Exists(["XDG_RUNTIME_DIR", "PULSE_SERVER", "SDL_AUDIO_DRIVER"], Environment.GetEnvironmentVariables().Contains);

    /// <summary>Has the sounds of the loaded scenes synthesised on another thread, so that no frame waits for one.</summary>
    public void Prepare()
    {
        if (_oldestFirst.Count == 0)
            return;
        var sources = Stage.FindAll<AudioSource>(includeInactive: true);
        _ = Task.Run(() => sources.Sum(source => source.Sound.Samples.Length));
    }

    public void Play(Speaker speaker)
    {
        while (speaker.TryTake(out var cue))
            Play(cue);
    }

    internal void Play(SoundCue cue)
    {
        if (cue.Sound is not { } sound)
            Silence(cue.Source);
        else if (_oldestFirst.Count > 0 && !TryJoin(cue, sound))
            TakeVoice().Play(cue, sound);
    }

    /// <summary>The next block of the mix, of at most 8192 samples, taken from every voice and finished as the device's mix is.</summary>
    internal void Render(Span<float> mix)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(mix.Length, _voiceMix.Length);
        mix.Clear();
        var part = _voiceMix.AsSpan(0, mix.Length);
        foreach (var voice in _oldestFirst)
        {
            fixed (float* samples = part)
            {
                var count = Math.Max(SDL_GetAudioStreamData(voice.Stream, (nint)samples, part.Length * sizeof(float)), 0) / sizeof(float);
                for (var i = 0; i < count; i++)
                    mix[i] += part[i];
            }
        }

        Finish(_limiter.Target, mix);
    }

    public void Dispose()
    {
        foreach (var voice in _oldestFirst)
            SDL_DestroyAudioStream(voice.Stream);
        if (_device != 0)
            SDL_CloseAudioDevice(_device);
        if (_limiter.IsAllocated)
            _limiter.Dispose();
    }

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Limit(nint limiter, SDL_AudioSpec* format, float* mix, int byteCount) =>
        Finish(GCHandle<Limiter>.FromIntPtr(limiter).Target, new Span<float>(mix, byteCount / sizeof(float)));

    private static void Finish(Limiter limiter, Span<float> block)
    {
        foreach (ref var sample in block)
            sample *= Headroom;
        limiter.Apply(block);
    }

    private void Silence(AudioSource source)
    {
        foreach (var voice in _oldestFirst)
        {
            if (voice.Source == source)
                voice.FadeOut(_fade);
        }
    }

    /// <summary>
    /// Every cue that comes before the device takes its next block starts on that block's first sample. Two copies of one sound, at
    /// nearly one pitch, would then move in step: their onset would be as steep as both together while what follows is not, and it
    /// clicks. So a cue for a sound that a voice of the same source holds, and that the device has not begun to take, makes that voice
    /// louder instead.
    /// </summary>
    private bool TryJoin(SoundCue cue, Sound sound)
    {
        foreach (var voice in _oldestFirst)
        {
            if (voice.Source == cue.Source && voice.TryJoin(sound, cue.Volume))
                return true;
        }

        return false;
    }

    /// <summary>An idle voice or, when all are busy, the one that has played longest.</summary>
    private Voice TakeVoice()
    {
        var voice = _oldestFirst.Find(static each => SDL_GetAudioStreamAvailable(each.Stream) == 0) ?? _oldestFirst[0];
        _oldestFirst.Remove(voice);
        _oldestFirst.Add(voice);
        return voice;
    }

    private sealed class Voice(SDL_AudioStream* stream)
    {
        private static readonly SDL_AudioSpec Recorded = new() { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };

        public SDL_AudioStream* Stream => stream;

        public AudioSource? Source { get; private set; }

        /// <summary>The sound last put in whole, or none once it was replaced by its fade.</summary>
        private Sound? _sound;

        private float _gain;

        public void Play(SoundCue cue, Sound sound)
        {
            Source = cue.Source;
            _sound = sound;
            _gain = Gain(cue.Volume);
            SDL_ClearAudioStream(stream);
            var recorded = Recorded;
            SDL_SetAudioStreamFormat(stream, &recorded, null);
            SDL_SetAudioStreamGain(stream, _gain);
            SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(cue.Pitch, 0.1f, 10));
            fixed (float* samples = sound.Samples)
                SDL_PutAudioStreamData(stream, (nint)samples, sound.Samples.Length * sizeof(float));
            SDL_FlushAudioStream(stream);
        }

        /// <summary>
        /// When this voice holds <paramref name="sound"/> and the device has taken none of it yet, raises it to the loudness that it and
        /// a copy at <paramref name="volume"/> have together once they no longer move in step.
        /// </summary>
        public bool TryJoin(Sound sound, float volume)
        {
            SDL_LockAudioStream(stream);
            var isUntouched = _sound == sound && SDL_GetAudioStreamQueued(stream) == sound.Samples.Length * sizeof(float);
            if (isUntouched)
            {
                var added = Gain(volume);
                _gain = MathF.Sqrt(_gain * _gain + added * added);
                SDL_SetAudioStreamGain(stream, _gain);
            }

            SDL_UnlockAudioStream(stream);
            return isUntouched;
        }

        // Each voice is turned down by the headroom, which the mix gets back before the limiter.
        private static float Gain(float volume) => MathF.Max(volume, 0) / Headroom;

        /// <summary>
        /// Replaces what is left to play with its next few milliseconds, faded to nothing. They are taken as the device would hear them,
        /// already at its rate and volume, so the stream plays them back as they are.
        /// </summary>
        public void FadeOut(float[] buffer)
        {
            SDL_LockAudioStream(stream);
            SDL_AudioSpec heard;
            var frameCount = 0;
            if (SDL_GetAudioStreamFormat(stream, null, &heard) && heard.format == SDL_AUDIO_F32 && heard.channels > 0)
            {
                var wanted = Math.Min((int)(FadeSeconds * heard.freq), buffer.Length / heard.channels);
                fixed (float* samples = buffer)
                    frameCount = Math.Max(SDL_GetAudioStreamData(stream, (nint)samples, wanted * heard.channels * sizeof(float)), 0)
                        / (heard.channels * sizeof(float));
            }

            _sound = null;
            SDL_ClearAudioStream(stream);
            if (frameCount > 0)
            {
                for (var frame = 0; frame < frameCount; frame++)
                {
                    var loudness = 1 - (frame + 1f) / frameCount;
                    for (var channel = 0; channel < heard.channels; channel++)
                        buffer[frame * heard.channels + channel] *= loudness;
                }

                SDL_SetAudioStreamFormat(stream, &heard, null);
                SDL_SetAudioStreamGain(stream, 1);
                SDL_SetAudioStreamFrequencyRatio(stream, 1);
                fixed (float* samples = buffer)
                    SDL_PutAudioStreamData(stream, (nint)samples, frameCount * heard.channels * sizeof(float));
                SDL_FlushAudioStream(stream);
            }

            SDL_UnlockAudioStream(stream);
        }
    }
}
