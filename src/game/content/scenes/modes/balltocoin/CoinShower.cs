using System.Runtime.InteropServices;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Modes.Bonus.BallToCoin;

namespace Rimshot.Game.Content.Scenes.Modes.BallToCoin;

/// <summary>
/// Lets the coins that are its children spray out, bounce and heap up on the floor, and draws them all in one go. A good play has
/// hundreds at a time, which is too many for bodies and renderers of their own.
/// </summary>
public sealed class CoinShower : Drawable
{
    private const float Radius = 0.42f;
    private const float Gravity = 22;
    private const float Bounciness = 0.42f;
    private const float RestSpeed = 2.5f;
    private const float HeapPerCoin = 0.13f;
    private const float SteepestStep = 0.35f;
    private const float SlideSpeed = 4;
    private const float Reach = CourtModel.HalfWidth - Radius;
    private const int Columns = 18;

    private readonly List<Instance> _instances = [];
    private readonly float[] _heap = new float[Columns];
    private readonly Material _gold = Material.Unlit(Color.White);

    public static DynamicCoin Coin() => new SceneObject("Coin").With(new Flight()).Add(new DynamicCoin());

    public override void Draw(DrawList list)
    {
        _instances.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
            _instances.Add(new Instance(SceneObject.Children[i].Transform.LocalToWorld, Color.White));
        if (_instances.Count > 0)
            list.Add(Toy.Bake(Look), _gold, CollectionsMarshal.AsSpan(_instances));
    }

    // The heap is measured anew each frame, oldest coin first, so it sinks by itself as they melt.
    protected override void OnFrame()
    {
        Array.Clear(_heap);
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            var coin = SceneObject.Children[i];
            if (coin.Transform.LocalScale.X > 0)
                Move(coin.Transform, coin.Require<Flight>());
        }
    }

    private static Shape Look() => Shape.Join(
        Shape.Flat(Outline.Star(0.6f * Radius, 0.3f * Radius)).At(0, 0, -0.03f).Painted(0xfff3b0),
        Shape.Disc(0.7f * Radius, 8).At(0, 0, -0.02f).Painted(0xffab14),
        Shape.Disc(Radius, 12).At(0, 0, -0.01f).Painted(Theme.Coin, Color.Hex(0xffe36a)),
        Shape.Disc(1.12f * Radius, 12).Painted(0x9a4e08));

    private void Move(Transform coin, Flight flight)
    {
        var seconds = Time.UnscaledDelta;
        flight.Velocity.Y -= Gravity * seconds;
        var position = coin.LocalPosition + flight.Velocity * seconds;
        if (MathF.Abs(position.X) > Reach)
            (position.X, flight.Velocity.X) = (float.CopySign(Reach, position.X), -flight.Velocity.X);

        var column = Math.Clamp((int)((position.X + Reach) / (2 * Reach) * Columns), 0, Columns - 1);
        var ground = CourtModel.FloorTop + Radius + _heap[column];
        if (position.Y <= ground)
        {
            position.Y = MathF.Min(ground, coin.LocalPosition.Y + SlideSpeed * seconds);
            position.X += Downhill(column) * SlideSpeed * seconds;
            var rebound = -flight.Velocity.Y * Bounciness;
            flight.Velocity = rebound > RestSpeed ? flight.Velocity with { Y = rebound } : Vector3.Zero;
            _heap[column] += HeapPerCoin * coin.LocalScale.X;
        }

        if (flight.Velocity.X != 0)
            flight.Turn += flight.Spin * seconds;

        // It has no back, so it rocks instead of turning right round.
        var tilt = (flight.Velocity.X == 0 ? 35 : 75) * Toy.Wave(flight.Turn);
        (coin.LocalPosition, coin.LocalRotation) = (position, Quaternion.AngleAxis(tilt, flight.Axis));
    }

    /// <summary>-1 or 1 for the side to which a coin slides off this column, or 0 where the heap is flat enough to hold it.</summary>
    private int Downhill(int column)
    {
        var (left, right) = (_heap[Math.Max(column - 1, 0)], _heap[Math.Min(column + 1, Columns - 1)]);
        return _heap[column] - MathF.Min(left, right) < SteepestStep ? 0 : left < right ? -1 : 1;
    }

    private sealed class Flight : Component
    {
        public Vector3 Velocity = new(5 * Dice.Signed, 1 + 6 * Dice.Value, -0.8f + 0.7f * Dice.Signed);

        public float Turn { get; set; } = Dice.Value;

        public float Spin { get; } = 1.5f + Dice.Value;

        public Vector3 Axis { get; } = new Vector3(Dice.Signed, 1, 0).Normalized;

        private static CosmeticRng Dice => CosmeticRng.Current;
    }
}
