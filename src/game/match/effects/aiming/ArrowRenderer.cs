namespace Rimshot.Game.Match.Effects.Aiming;

/// <summary>
/// The look of an arrow one unit wide: a shaft from y = 0 to 1 that stretches, and a head of the same height that does not.
/// </summary>
public sealed record ArrowSprite(Mesh Shaft, Mesh Head, Material Material);

/// <summary>Draws an arrow of any length along its object's +y, without distorting the head.</summary>
public sealed class ArrowRenderer(ArrowSprite sprite, Vector2 size) : Drawable
{
    public ArrowSprite Sprite { get; set; } = sprite;

    public Vector2 Size { get; set; } = size;

    public override void Draw(DrawList list)
    {
        var (width, shaftLength) = (Size.X, MathF.Max(Size.Y - Size.X, 0));
        var head = Matrix4x4.CreateScale(width) * Matrix4x4.CreateTranslation(0, shaftLength, 0);
        list.Add(Sprite.Shaft, Sprite.Material, Matrix4x4.CreateScale(width, shaftLength, width) * Transform.LocalToWorld);
        list.Add(Sprite.Head, Sprite.Material, head * Transform.LocalToWorld);
    }
}
