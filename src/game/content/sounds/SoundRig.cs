namespace Rimshot.Game.Content.Sounds;

/// <summary>The sound manager with its sources, balanced against each other.</summary>
public static class SoundRig
{
    public static SceneObject Create()
    {
        var root = new SceneObject("Sounds");
        root.Add(new PlayerSounds(
            click: Source(SoundBank.Click, 0.25f, 0.04f),
            whoosh: Source(SoundBank.Whoosh, 0.3f, 0.1f),
            blink: Source(SoundBank.Blink, 0.2f, 0.08f),
            coin: Source(SoundBank.Coin, 0.18f, 0.03f),
            fanfare: Source(SoundBank.Fanfare, 0.6f, 0)));
        return root.With(new SoundManager(
            wallHit: Source(SoundBank.Bounce, 0.45f, 0.1f),
            characterHit: Source(SoundBank.Bonk, 0.55f, 0.1f),
            happy: Source(SoundBank.Happy, 0.7f, 0.015f),
            sad: Source(SoundBank.Sad, 0.45f, 0.02f),
            beepShort: Source(SoundBank.Beep, 0.4f, 0),
            knifeWallHit: Source(SoundBank.Thunk, 0.55f, 0.08f),
            knifeBalloonHit: Source(SoundBank.Pop, 0.55f, 0.14f),
            knifeToKnifeHit: Source(SoundBank.Clink, 0.35f, 0.06f),
            dramatic: Source(SoundBank.Suspense, 0.7f, 0)));

        AudioSource Source(Sound sound, float volume, float pitchVariation) =>
            root.AddChild(sound.Name).Add(new AudioSource(sound, volume, pitchVariation));
    }
}
