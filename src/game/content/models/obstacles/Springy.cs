/*
 * Counts down after Bounce and scales the mat by a fading wave; a new Bounce simply restarts the
 * count.
 */
namespace Rimshot.Game.Content.Models.Obstacles;

/// <summary>Lets a trampoline's mat dip and ring out.</summary>
public sealed class Springy(Transform mat) : Component
{
    private const float Seconds = 0.6f;
    private float _left;

    public void Bounce() => _left = Seconds;

    protected override void OnFrame()
    {
        if (_left <= 0)
            return;
        // Stopping at exactly 0 makes the last pose flat, so the early return leaves the mat at
        // rest.
        _left = MathF.Max(_left - Time.Delta, 0);
        var strength = _left / Seconds;
        var dip = 0.6f * strength * strength * Toy.Wave(3 * (1 - strength));
        mat.LocalScale = new Vector3(1 + dip / 6, 1 - dip, 1);
    }
}
