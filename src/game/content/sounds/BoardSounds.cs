using ZorbinMetaGame;

namespace Rimshot.Game.Content.Sounds;

/// <summary>Gives the merge board its voice, from the hub. A merge rings higher the grander its ball.</summary>
/// <param name="confetti">Bursts when the wheel stops.</param>
public sealed class BoardSounds(ParticleSystem confetti) : Component
{
    private static readonly int[] Semitones = [0, 0, 2, 4, 5, 7, 9, 11, 12, 14];

    protected override void OnCreate()
    {
        var (pop, bounce, tick) =
            (Source(SoundBank.Pop, 0.3f, 0.1f), Source(SoundBank.Bounce, 0.35f, 0.1f), Source(SoundBank.Thunk, 0.2f, 0.05f));
        var (chime, fanfare) = (Source(SoundBank.Ding, 0.5f, 0), Source(SoundBank.Happy, 0.6f, 0));
        var (drag, hud) = (Require<DragController>(), Require<UIController>());
        Require<MetaGameManager>().onEggSpawn += () => Play(pop);
        drag.onBallPickUp += () => Play(pop);
        drag.Dropped += () => Play(bounce);
        hud.ArrowSkipped += () => Play(tick);
        hud.WheelStopped += confetti.Play;
        hud.WheelStopped += () => Play(fanfare);
        Require<LevelUpController>().ChestPrizeGranting += () => Play(fanfare);
        Require<MergeController>().ResultAppeared += (level, isFirst) =>
        {
            chime.Pitch = MathF.Pow(2, Semitones[Math.Min(level, Semitones.Length) - 1] / 12f);
            Play(isFirst ? fanfare : chime);
        };
    }

    private static void Play(AudioSource source)
    {
        if (SoundManager.Instance is { IsMuted: false } sounds)
            sounds.Play(source, isOneShot: true);
    }

    private AudioSource Source(Sound sound, float volume, float pitchVariation) =>
        SceneObject.Add(new AudioSource(sound, volume, pitchVariation));
}
