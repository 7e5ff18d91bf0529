/*
 * Picks a zone from the index of each loaded level and writes its textures into the two materials.
 * OnCreate saves the materials' own textures and subscribes only if the feature switch is on, and
 * OnDestroy undoes both.
 */
namespace Rimshot.Game.Match.Effects.Zones;

/// <summary>Swaps the textures of the platforms and the background every few levels. It ships switched off.</summary>
public sealed class ZoningManager(
    AbstractLevelManager levelManager,
    Material platformMaterial,
    Material bgMaterial,
    IReadOnlyList<ZoningInfo> zoningInfos,
    int changeZoneAfterLevel = 5) : Component
{
    private string? _initialPlatformTexture;
    private string? _initialBGTexture;
    private int _currentZoningIndex;
    /// <summary>
    /// OnDestroy goes by this and not by the switch, so it undoes exactly what OnCreate did.
    /// </summary>
    private bool _isActive;
    private int _nextLevelIndex = -1;

    public static bool IsInAB() => FeatureSwitches.Zones.IsOn;

    public void TestLoadNext() => LoadZone(_currentZoningIndex + 1);

    /// <summary>
    /// Adding the count keeps the index from going negative: with 4 zones, zone 0 leads to 3.
    /// </summary>
    public void TestLoadPrevious() => LoadZone(_currentZoningIndex - 1 + zoningInfos.Count);

    public void TestLoadNextLevel() => OnLevelLoaded(++_nextLevelIndex);

    protected override void OnCreate()
    {
        if (!IsInAB())
            return;
        _isActive = true;
        (_initialPlatformTexture, _initialBGTexture) = (platformMaterial.Texture, bgMaterial.Texture);
        levelManager.LevelLoadedEvent += OnLevelLoaded;
    }

    protected override void OnDestroy()
    {
        if (!_isActive)
            return;
        levelManager.LevelLoadedEvent -= OnLevelLoaded;
        (platformMaterial.Texture, bgMaterial.Texture) = (_initialPlatformTexture, _initialBGTexture);
    }

    /// <summary>
    /// Whole division: with 5, levels 0 to 4 share zone 0 and level 5 opens zone 1.
    /// </summary>
    private void OnLevelLoaded(int levelIndex) => LoadZone(levelIndex / changeZoneAfterLevel);

    private void LoadZone(int index)
    {
        _currentZoningIndex = index % zoningInfos.Count;
        var zone = zoningInfos[_currentZoningIndex];
        (platformMaterial.Texture, bgMaterial.Texture) = (zone.PlatformTexture, zone.BgTexture);
    }
}
