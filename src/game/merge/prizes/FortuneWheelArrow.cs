namespace ZorbinMetaGame;

/// <summary>The pointer over the top of the wheel. It goes by angles, so that it misses nothing however fast the wheel turns.</summary>
public sealed class FortuneWheelArrow(Transform wheelPart) : Component
{
    private List<SinglePriceZone> Zones => field ??= wheelPart.SceneObject.GetAllInChildren<SinglePriceZone>(includeInactive: true);

    private List<SingleFortuneWheelStar> Stars =>
        field ??= wheelPart.SceneObject.GetAllInChildren<SingleFortuneWheelStar>(includeInactive: true);

    /// <summary>The sector under the pointer.</summary>
    public SinglePriceZone GetSelectedPrice() => Zones.MinBy(zone => MathF.Abs(DegreesToGo(zone))) ?? Zones[0];

    /// <summary>Whether a star has come by while the wheel turned its last <paramref name="degrees"/>.</summary>
    public bool HasPassedStar(float degrees)
    {
        foreach (var star in Stars)
        {
            if (DegreesToGo(star) is var left and <= 0 && left > -degrees)
                return true;
        }

        return false;
    }

    // The wheel turns clockwise.
    private float DegreesToGo(Component part) =>
        Vector3.Up.SignedAngleTo(wheelPart.LocalRotation.Rotate(part.Transform.LocalPosition), Vector3.Forward);
}
