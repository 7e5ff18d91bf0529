namespace Rimshot.Game.Match.Effects.Aiming;

/// <summary>One dot of an <see cref="AimTrajectory"/>. Its <paramref name="sprite"/> needs a material of its own.</summary>
public sealed class AimItemController(MeshRenderer sprite) : Component
{
    private readonly Vector3 _initialScale = sprite.Transform.LocalScale;

    public void SetScale(float scale) => Transform.LocalScale = _initialScale * scale;

    public void SetOpacity(float opacity) => sprite.Material.Color = sprite.Material.Color.WithAlpha(opacity);

    public void SetSpriteEnabled(bool isEnabled) => sprite.Enabled = isEnabled;
}
