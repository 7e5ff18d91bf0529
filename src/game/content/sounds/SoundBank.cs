namespace Rimshot.Game.Content.Sounds;

/// <summary>
/// Every sound of the game, as the voices that make it up. The bass notes carry overtones so that small speakers have them too.
/// </summary>
public static class SoundBank
{
    private const float Peak = 0.6f;
    private const float C5 = 523.25f, E5 = 659.26f, G5 = 783.99f, C6 = 1046.5f, E6 = 1318.5f;

    /// <summary>A rubber ball on boards.</summary>
    public static Sound Bounce { get; } = Mix(
        nameof(Bounce),
        new Tone(190, 0.15f) { EndHertz = 95, Overtone = (2.4f, 0.5f) },
        new Tone(820, 0.09f, 0.08f),
        new Hiss(1500, 600, 0.03f, 0.9f));

    /// <summary>A ball on something soft that complains a little.</summary>
    public static Sound Bonk { get; } = Mix(
        nameof(Bonk),
        new Tone(480, 0.1f) { EndHertz = 170 },
        new Tone(240, 0.2f, 0.55f, Start: 0.05f) { EndHertz = 560, Attack = 0.02f },
        new Hiss(900, 500, 0.03f, 0.7f));

    /// <summary>The net's swish and a rising chime.</summary>
    public static Sound Happy { get; } = Mix(
        nameof(Happy),
        new Hiss(4500, 1800, 0.24f, 0.9f) { Attack = 0.04f },
        Chime(C5, 0.05f, 0.3f),
        Chime(E5, 0.12f, 0.3f),
        Chime(G5, 0.19f, 0.35f),
        Chime(C6, 0.26f, 0.6f),
        Chime(E6, 0.26f, 0.5f) with { Gain = 0.25f });

    /// <summary>The same swish and a shrug.</summary>
    public static Sound Sad { get; } = Mix(
        nameof(Sad),
        new Hiss(4000, 1600, 0.2f, 0.7f) { Attack = 0.04f },
        new Tone(330, 0.22f, Start: 0.05f) { EndHertz = 311, Overtone = (3, 0.3f), Attack = 0.02f },
        new Tone(277, 0.45f, Start: 0.24f) { EndHertz = 220, Overtone = (3, 0.3f), Attack = 0.02f });

    /// <summary>Two notes, a fifth apart.</summary>
    public static Sound Ding { get; } = Mix(nameof(Ding), Chime(C5, 0, 0.2f), Chime(G5, 0.07f, 0.4f));

    public static Sound Beep { get; } = Mix(nameof(Beep), new Tone(880, 0.14f) { Attack = 0.006f });

    /// <summary>A blade going into wood.</summary>
    public static Sound Thunk { get; } = Mix(
        nameof(Thunk),
        new Tone(320, 0.09f) { EndHertz = 160, Overtone = (3.9f, 0.5f) },
        new Hiss(2600, 900, 0.05f, 1.2f));

    /// <summary>A balloon bursting. It swells no faster than the other sounds: it often sets in on the sample that another does.</summary>
    public static Sound Pop { get; } = Mix(
        nameof(Pop),
        new Hiss(3200, 900, 0.07f, 1.4f),
        new Tone(380, 0.08f) { EndHertz = 1100 });

    /// <summary>Steel on steel.</summary>
    public static Sound Clink { get; } = Mix(
        nameof(Clink),
        new Tone(1480, 0.26f) { Overtone = (2.76f, 0.4f) },
        new Tone(2210, 0.16f, 0.45f) { Overtone = (1.52f, 0.4f) },
        new Hiss(5000, 3000, 0.02f, 0.8f));

    /// <summary>Two heartbeats under a held breath.</summary>
    public static Sound Suspense { get; } = Mix(
        nameof(Suspense),
        new Tone(120, 0.3f) { EndHertz = 55, Overtone = (2, 0.6f) },
        new Tone(110, 0.4f, 0.8f, Start: 0.26f) { EndHertz = 50, Overtone = (2, 0.6f) },
        new Tone(220, 1.5f, 2) { EndHertz = 247, Attack = 1.4f },
        new Tone(330, 1.5f, 1.4f) { EndHertz = 370, Attack = 1.4f },
        new Hiss(400, 3000, 1.5f, 2) { Attack = 1.4f });

    /// <summary>A ray gun.</summary>
    public static Sound Zap { get; } = Mix(nameof(Zap), new Tone(1300, 0.22f) { EndHertz = 220, Overtone = (1.5f, 0.5f) });

    public static Sound Boom { get; } = Mix(
        nameof(Boom),
        new Hiss(1400, 120, 0.6f, 2.2f) { Attack = 0.002f },
        new Tone(130, 0.5f) { EndHertz = 42, Overtone = (2, 0.6f) });

    /// <summary>A button going down.</summary>
    public static Sound Click { get; } = Mix(nameof(Click), new Tone(620, 0.06f) { EndHertz = 880 }, new Hiss(2400, 1200, 0.015f, 0.4f));

    /// <summary>A ball leaving the hand.</summary>
    public static Sound Whoosh { get; } = Mix(nameof(Whoosh), new Hiss(500, 2200, 0.24f) { Attack = 0.05f });

    /// <summary>A character vanishing and turning up at its ball.</summary>
    public static Sound Blink { get; } = Mix(
        nameof(Blink),
        new Tone(420, 0.15f) { EndHertz = 1400, Attack = 0.015f },
        new Hiss(1500, 4000, 0.1f, 0.3f) { Attack = 0.02f });

    public static Sound Coin { get; } = Mix(nameof(Coin), Chime(E6, 0, 0.08f), Chime(2 * G5, 0.04f, 0.1f), Chime(2 * C6, 0.08f, 0.22f));

    /// <summary>Three short notes and a long chord. It waits for the winning basket's chime to ring out.</summary>
    public static Sound Fanfare { get; } = Mix(
        nameof(Fanfare),
        Horn(G5 / 2, 0.55f, 0.14f),
        Horn(C5, 0.67f, 0.14f),
        Horn(E5, 0.79f, 0.14f),
        Horn(C5, 0.93f, 0.9f),
        Horn(E5, 0.93f, 0.9f),
        Horn(G5, 0.93f, 1),
        Chime(C6, 0.93f, 1));

    private static Tone Horn(float hertz, float start, float seconds) =>
        new(hertz, seconds, 1, start) { Overtone = (3, 0.35f), Attack = 0.015f };

    private static Tone Chime(float hertz, float start, float seconds) => new(hertz, seconds, 0.7f, start) { Overtone = (4, 0.12f) };

    /// <summary>Adds the voices up and scales them to one peak, which leaves room for sounds to overlap.</summary>
    private static Sound Mix(string name, params Voice[] voices) => new(name, voices.Max(voice => voice.Start + voice.Seconds), samples =>
    {
        foreach (var voice in voices)
            voice.MixInto(samples);
        var gain = Peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    });
}
