using Rimshot.Game.Content.Models.Court;

namespace Rimshot.Game.Content.Levels.Plans;

/// <summary>Sits on the root of a level, and tells the court how high a ceiling it needs.</summary>
public sealed class Headroom(float ceiling) : Component
{
    private float Ceiling => ceiling;

    /// <summary>The ceiling for whichever level stands in <paramref name="levelContainer"/>.</summary>
    public static float In(SceneObject levelContainer) => levelContainer.GetInChildren<Headroom>()?.Ceiling ?? CourtModel.StandardCeiling;
}
