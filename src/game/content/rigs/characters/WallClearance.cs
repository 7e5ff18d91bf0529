/*
 * Measures the room to the walls on both sides each late frame, slides the view away from the
 * nearer one, then pulls in hands that still reach past it. The collider stays put, so only the
 * look changes.
 */
using Rimshot.Game.Content.Models.Character;

namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>A character looks wider than its collider, so beside a wall it is drawn a little further out, hands tucked in.</summary>
internal sealed class WallClearance(Transform view, params Transform[] hands) : Component
{
    private const float Sight = 2;
    private const float BodyRoom = CharacterModel.Radius + 0.05f;
    private const float MostShift = BodyRoom - PuppetRig.Radius;

    protected override void OnLateFrame()
    {
        var (middle, head) = (Transform.Position, Transform.TransformPoint(Vector3.Up * (CharacterModel.Feet + CharacterModel.Head)));
        var (left, right) = (Room(middle, Vector3.Left), Room(middle, Vector3.Right));
        var shift = Overlap(left, Room(head, Vector3.Left)) - Overlap(right, Room(head, Vector3.Right));
        // Starting from the middle each time keeps shifts from adding up, and the conversion keeps
        // the push horizontal in the world while the body is tilted.
        view.LocalPosition = Transform.InverseTransformPoint(middle + Vector3.Right * shift);

        foreach (var hand in hands)
        {
            var reach = hand.Position.X - middle.X;
            var room = (reach < 0 ? left : right) - CharacterModel.HandRadius;
            if (MathF.Abs(reach) > room)
                hand.Position = hand.Position with { X = middle.X + float.CopySign(room, reach) };
        }
    }

    /// <summary>
    /// Without a wall the room is float.MaxValue, which clamps to 0; at the collider's own radius,
    /// 0.5, the shift reaches MostShift.
    /// </summary>
    private static float Overlap(float room, float headRoom) => Math.Clamp(BodyRoom - MathF.Min(room, headRoom), 0, MostShift);

    private static float Room(Vector3 from, Vector3 side) =>
        Probe.Ray(from, side, out var wall, Sight, Layers.WallMask | Layers.LevelWallMask) ? wall.Distance : float.MaxValue;
}
