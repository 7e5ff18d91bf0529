/*
 * Draws two rows of fans as one instanced batch. Draw rebuilds each fan's place and tint on every
 * call from its index alone, so the only state that changes the motion is the end time set by
 * Cheer. Idle bobbing follows game time, while cheering follows unscaled time and so goes on
 * through slow motion.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models.Court;

/// <summary>The little fans in the stands, pale enough not to be taken for players. They bob along, and jump for a basket.</summary>
public sealed class Crowd : Drawable
{
    internal const int Rows = 2;
    internal const float RowRise = 0.6f;
    internal const float RowDepth = 1.1f;
    private const int Seats = 19;

    private readonly Instance[] _fans = new Instance[Rows * Seats];
    private readonly Material _material = Material.Unlit(Color.White);
    private float _cheersUntil;

    public void Cheer(float seconds = 1.6f) => _cheersUntil = Time.UnscaledNow + seconds;

    public override void Draw(DrawList list)
    {
        // Full strength until half a second before the end, then a linear fade: the default 1.6
        // seconds give 1.1 of full jumping and 0.5 of calming down.
        var excitement = Scalar.Clamp01(2 * (_cheersUntil - Time.UnscaledNow));
        for (var i = 0; i < _fans.Length; i++)
        {
            var (row, seat) = Math.DivRem(i, Seats);
            // The second term uses the absolute value, so a cheering fan bounces up from its seat
            // and doesn't sink below it.
            var hop = 0.05f * Toy.Wave(0.7f * Time.Now + Toy.Scatter(i))
                + 0.6f * excitement * MathF.Abs(Toy.Wave(1.4f * Time.UnscaledNow + Toy.Scatter(i)));
            // The second row is shifted by half a seat, so its fans look out between those in
            // front.
            var place = new Vector3(
                0.95f * (seat - Seats / 2 + 0.5f * row) + Toy.Scatter(i, 1, -0.12f, 0.12f),
                CourtModel.FloorTop + 1.05f + row * RowRise + Toy.Scatter(i, 2, -0.08f, 0.1f) + hop,
                CourtShapes.Back + (row + 0.7f) * RowDepth);
            _fans[i] = new Instance(
                Matrix4x4.CreateTranslation(place) * Transform.LocalToWorld, Theme.Party((int)Toy.Scatter(i, 3, 0, 60)).Lighter(0.52f));
        }

        list.Add(Toy.Bake(Fan), _material, _fans);
    }

    private static Shape Fan() =>
        Shape.Flat([new(-0.34f, -0.7f), new(0.34f, -0.7f), .. Outline.Arc(0.34f, 0, 180, 8, new(0, 0.15f))])
            .Painted(point => Color.Lerp(Color.Hex(0xc8c0e4), Color.White, 0.6f + point.Y - point.X))
        + Shape.Disc(0.05f, 5).At(0.11f, 0.2f, -0.02f).Mirrored().Painted(0x7a74ac);
}
