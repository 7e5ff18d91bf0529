namespace Rimshot.Game.Content.Rigs;

/// <summary>The numbers that decide how a throw feels.</summary>
public static class CourtPhysics
{
    /// <summary>A full drag sends the ball about eight units straight up, so a high basket takes a second throw from mid-air.</summary>
    public const float Gravity = 9.81f;

    /// <summary>The ball's speed for each unit of the joystick's arrow.</summary>
    public const float ThrowSpeed = 10;

    public static Surface Ball { get; } = new(Bounciness: 0.66f, Friction: 0.5f);

    public static Surface Character { get; } = new(Bounciness: 0.15f, Friction: 0.6f);

    /// <summary>Dead and slippery: a near miss tends to roll in, and nothing can stay on it.</summary>
    public static Surface Rim { get; } = new(Friction: 0, Cushioning: 0.5f);

    /// <summary>Without grip, so that a bank shot leaves at the angle it came, whatever its spin.</summary>
    public static Surface Wall { get; } = new(Friction: 0);

    public static Surface Floor { get; } = new(Friction: 0.9f);

    /// <summary>Sets gravity and the layer rules for the rest of the launch.</summary>
    public static void Apply()
    {
        Simulation.Gravity = Vector3.Down * Gravity;
        Layers.ApplyCollisionRules();
    }
}
