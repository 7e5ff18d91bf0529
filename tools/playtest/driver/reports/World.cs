namespace Rimshot.Playtesting.Driver.Reports;

/// <summary>The objects in play, in world units: +x right, +y up, and the camera at negative z.</summary>
/// <param name="Characters">The player's first.</param>
/// <param name="Basket">Null where there is none.</param>
/// <param name="Camera">Null while no camera is switched on.</param>
public sealed record World(List<SeenCharacter> Characters, List<SeenBall> Balls, SeenBasket? Basket, SeenCamera? Camera)
{
    /// <summary>While no game runs.</summary>
    public static World Nothing => new([], [], null, null);

    /// <summary>Three decimals are a thousandth of a ball's width, and a negative zero would only be noise.</summary>
    internal static float Rounded(float value) => MathF.Round(value, 3) + 0f;
}

/// <param name="Name">As its tag reads; null for one without a tag.</param>
/// <param name="Ball">The ball in its hands, by the shop's name for it; null while it wears the default look.</param>
/// <param name="Body">The same for the picture on its body.</param>
/// <param name="AddOn">The same for what it wears on its head.</param>
public sealed record SeenCharacter(string? Name, float X, float Y, float Vx, float Vy, string? Ball, string? Body, string? AddOn);

/// <param name="Owner">The name of the character whose ball it is, or who threw it; null for one that no character's tag names.</param>
/// <param name="Held">In a character's hands, where it is and moves with its holder.</param>
public sealed record SeenBall(string? Owner, float X, float Y, float Vx, float Vy, bool Held);

/// <param name="X">The middle of its rim, as is <paramref name="Y"/>.</param>
public sealed record SeenBasket(float X, float Y, float Scale);

public sealed record SeenCamera(float X, float Y, float Z);
