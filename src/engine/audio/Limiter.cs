namespace Rimshot.Engine.Audio;

/// <summary>
/// Turns a mix down for as long as it would clip, and slowly up again. A quiet mix passes untouched, only <see cref="Delay"/> samples
/// late: the limiter looks that far ahead, so that it can lower the gain smoothly before a peak arrives. A gain that dropped at once
/// would click.
/// </summary>
public sealed class Limiter
{
    public const float Ceiling = 0.9f;

    private const float LookaheadSeconds = 0.002f;

    /// <summary>How far the gain may rise in a second, once the mix has quietened.</summary>
    private const float RecoveryPerSecond = 1;

    private readonly float _recoveryPerSample;
    private readonly int _length;

    /// <summary>The samples on their way through.</summary>
    private readonly float[] _delayed;

    /// <summary>The gains that the samples in the window allow, as a rising run of the lowest, oldest first.</summary>
    private readonly (long At, float Gain)[] _minima;

    /// <summary>The last gains held, which the applied gain is the average of.</summary>
    private readonly float[] _held;

    private long _count;
    private int _firstMinimum, _minimumCount;
    private float _hold = 1;
    private double _heldSum;

    /// <param name="samplesPerSecond">Of the mix as it arrives, with every channel counted.</param>
    public Limiter(int samplesPerSecond = Sound.SampleRate)
    {
        _recoveryPerSample = RecoveryPerSecond / samplesPerSecond;
        _length = Math.Max((int)(LookaheadSeconds * samplesPerSecond), 1);
        _delayed = new float[_length];
        _minima = new (long, float)[_length + 2];
        _held = new float[_length];
        Array.Fill(_held, 1f);
        _heldSum = _length;
    }

    /// <summary>How many samples late the mix comes out.</summary>
    public int Delay => _length;

    /// <summary>Takes the mix one block after another, and changes each in place.</summary>
    public void Apply(Span<float> block)
    {
        foreach (ref var sample in block)
            sample = Next(sample);
    }

    private float Next(float sample)
    {
        // The lowest gain that the delayed samples allow, this one and the one leaving included, held so that it only rises slowly.
        var allowed = MathF.Min(1, Ceiling / MathF.Abs(sample));
        while (_minimumCount > 0 && Last().Gain >= allowed)
            _minimumCount--;
        _minima[(_firstMinimum + _minimumCount++) % _minima.Length] = (_count, allowed);
        if (_minima[_firstMinimum].At < _count - _length)
        {
            _firstMinimum = (_firstMinimum + 1) % _minima.Length;
            _minimumCount--;
        }

        _hold = MathF.Min(_minima[_firstMinimum].Gain, _hold + _recoveryPerSample);

        // Averaged over the window, the gain slides down in time, and each sample's gain stays under what that sample allows.
        var slot = (int)(_count % _length);
        _heldSum += _hold - _held[slot];
        _held[slot] = _hold;
        if (slot == _length - 1)
            _heldSum = Sum(_held);

        var leaving = _delayed[slot];
        _delayed[slot] = sample;
        _count++;
        // The clamp only shaves off what rounding adds.
        return Math.Clamp(leaving * (float)(_heldSum / _length), -Ceiling, Ceiling);
    }

    private ref (long At, float Gain) Last() => ref _minima[(_firstMinimum + _minimumCount - 1) % _minima.Length];

    private static double Sum(float[] values)
    {
        var sum = 0.0;
        foreach (var value in values)
            sum += value;
        return sum;
    }
}
