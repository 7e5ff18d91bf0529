/*
 * Launches a level with the zones switched on or off and compares the texture of the sky pattern
 * with the one expected for that level index.
 */
namespace Rimshot.Tests.Journeys.Matches;

public class ZoneJourneys
{
    [Theory]
    [InlineData(false, 5, null)]
    [InlineData(true, 4, "textures/zones/stars")]
    [InlineData(true, 5, "textures/zones/dots")]
    [InlineData(true, 20, "textures/zones/stars")]
    public void The_sky_has_its_zones_pattern_where_zones_are_on(bool areZonesOn, int levelIndex, string? texture)
    {
        using var game = Playtest.Launch(
            Saves.AtLevel(levelIndex),
            switches: new() { ["ZoningManager.IsInAB"] = areZonesOn });
        game.Until(MainScene.Name);

        var sky = Stage.FindAll<MeshRenderer>().Find(renderer => renderer.SceneObject.Name == "Sky Pattern");

        // With zones off the renderer may be missing altogether, and the null it gives then
        // matches the expected null.
        Assert.Equal(texture, sky?.Material.Texture);
    }
}
