/*
 * Draws all streaks as instances of one mesh, working out each place from the clock, so that no
 * streak keeps any state between frames.
 */
namespace Rimshot.Game.Content.Models.Obstacles;

/// <summary>White arrows of air that race along +x through an area of that size.</summary>
internal sealed class WindStreaks(Vector2 size) : Drawable
{
    /// <summary>
    /// An area of 4 by 2 gets the minimum of 5, one of 10 by 5 gets 30.
    /// </summary>
    private readonly Instance[] _streaks = new Instance[Math.Clamp((int)(size.X * size.Y * 0.6f), 5, 40)];
    private readonly Material _material = Material.Unlit(Color.White, blend: Blend.Alpha);

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < _streaks.Length; i++)
        {
            // Dividing by the width keeps the pace alike in wide and narrow areas; the steps of
            // 0.618 spread the starts.
            var progress = Scalar.Repeat(i * 0.618f + Time.Now * Toy.Scatter(i, 1, 3.5f, 5.5f) / size.X, 1);
            var place = new Vector3(
                float.Lerp(1 - size.X / 2, size.X / 2, progress), (size.Y - 0.4f) * ((i + 0.5f) / _streaks.Length - 0.5f), 0.6f);
            // Fading out at both ends hides the jump back to the start.
            var tint = Color.White.WithAlpha(MathF.Min(2 * float.SinPi(progress), 1));
            _streaks[i] = new Instance(Matrix4x4.CreateTranslation(place) * Transform.LocalToWorld, tint);
        }

        list.Add(Toy.Bake(Streak), _material, _streaks);
    }

    private static Shape Streak() =>
        Shape.Quad(1.1f, 0.08f).At(-0.6f, 0).Painted(point => Color.White.WithAlpha(1.1f + point.X))
        + Shape.Stroke(Outline.Of(-0.2f, 0.17f, 0, 0, -0.2f, -0.17f), 0.08f);
}
