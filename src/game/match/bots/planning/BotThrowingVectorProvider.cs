namespace Rimshot.Game.Match.Bots.Planning;

/// <summary>Turns a kind of throw into a vector from this object, with a force that follows the difficulty.</summary>
/// <param name="easyDirectionSettings">With <paramref name="hardDirectionSettings"/>, the weights by which the older brain draws.</param>
public sealed class BotThrowingVectorProvider(
    Transform basket,
    EnemyPositionProvider enemyPositionProvider,
    FloatRange easyForceRange,
    FloatRange hardForceRange,
    DirectionSettings easyDirectionSettings,
    DirectionSettings hardDirectionSettings,
    float difficulty = 0) : Component
{
    private const int MostAttempts = 10;
    private const float WallSight = 2;
    private const float MissSpread = 0.2f;

    private float _difficulty = difficulty;

    public void SetDifficulty(float difficulty) => _difficulty = Scalar.Clamp01(difficulty);

    public Vector3 GetThrowingVectorByDirectionType(AIDirectionType type)
    {
        var toBasket = (basket.Position - Transform.Position).Normalized;
        var direction = type switch
        {
            AIDirectionType.Randrom => Rng.OnUnitCircle.WithZ(),
            AIDirectionType.Basket => toBasket.Y > 0 ? toBasket + Vector3.Right * (Rng.Value - 0.5f) : toBasket,
            AIDirectionType.AlmostBasket => toBasket + Rng.OnUnitCircle.WithZ() * MissSpread,
            AIDirectionType.MainPlayer => enemyPositionProvider.GetPosition(Transform) - Transform.Position,
            _ => Vector3.Zero,
        };
        return direction.Normalized * FloatRange.Lerp(easyForceRange, hardForceRange, _difficulty).RandomValueInRange;
    }

    public Vector3 GetRandomThrowingVector(out AIDirectionType type)
    {
        type = DirectionSettings.Lerp(easyDirectionSettings, hardDirectionSettings, _difficulty).GetRandomType();
        return GetThrowingVectorByDirectionType(type);
    }

    /// <summary>Draws again while a wall is right ahead, but settles for the tenth draw.</summary>
    public Vector3 GetThrowingVector(out AIDirectionType type)
    {
        var vector = GetRandomThrowingVector(out type);
        for (var attempts = 1; attempts < MostAttempts && HasWallOnDirection(vector); attempts++)
            vector = GetRandomThrowingVector(out type);
        return vector;
    }

    public bool HasWallOnDirection(Vector3 direction) => Probe.Ray(Transform.Position, direction, out _, WallSight, Layers.WallMask);
}
