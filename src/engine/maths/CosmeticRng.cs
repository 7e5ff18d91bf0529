namespace Rimshot.Engine.Maths;

/// <summary>
/// Randomness for looks and sounds. It is apart from <see cref="Rng"/>, so that retouching an effect never changes a game.
/// </summary>
public sealed class CosmeticRng
{
    private readonly Random _source = new(1);

    public static CosmeticRng Current => Launch.State<CosmeticRng>();

    /// <summary>A number from 0 up to 1.</summary>
    public float Value => _source.NextSingle();

    /// <summary>A number from -1 up to 1.</summary>
    public float Signed => Value * 2 - 1;

    public int Index(int count) => _source.Next(count);
}
