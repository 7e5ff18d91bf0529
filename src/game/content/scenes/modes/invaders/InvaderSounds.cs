using Rimshot.Game.Content.Sounds;

namespace Rimshot.Game.Content.Scenes.Modes.Invaders;

/// <summary>The noise of the fight. Each alien that falls rings a little higher than the last.</summary>
internal sealed class InvaderSounds : Component
{
    private readonly AudioSource _zap = new(SoundBank.Zap, 0.22f, 0.12f);
    private readonly AudioSource _knockout = new(SoundBank.Ding, 0.5f);
    private readonly AudioSource _clang = new(SoundBank.Clink, 0.5f, 0.1f) { Pitch = 0.5f };
    private readonly AudioSource _boom = new(SoundBank.Boom, 0.6f, 0.2f);

    public void Zap() => Play(_zap);

    public void Clang() => Play(_clang);

    public void Knockout()
    {
        Play(_knockout);
        _knockout.Pitch *= 1.04f;
    }

    /// <summary>The big bang, and that many after it in step with the boss's chain of blasts.</summary>
    public void Explosions(int followers)
    {
        Play(_boom);
        for (var i = 1; i <= followers; i++)
            CallLater(0.2f + 0.3f * i, () => Play(_boom));
    }

    protected override void OnCreate() => SceneObject.AddChild("Sounds").With(_zap, _knockout, _clang, _boom);

    private static void Play(AudioSource source)
    {
        if (SoundManager.Instance is { IsMuted: false } sounds)
            sounds.Play(source, isOneShot: true);
    }
}
