namespace Rimshot.Game.Match.Skins;

/// <summary>
/// Puts the chosen picture on the material of the first renderer at or below its object, and takes it off again at the end.
/// </summary>
public sealed class BodySkinChanger(bool isMainPlayer) : SkinChanger<BodySkinInfo>(isMainPlayer)
{
    private Material? _mainMaterial;
    private string? _defaultTexture;

    public void ChangeSkin(string skinTexture)
    {
        if (_mainMaterial is null)
        {
            _mainMaterial = SceneObject.GetInChildren<MeshRenderer>()?.Material;
            _defaultTexture = _mainMaterial?.Texture;
        }

        _mainMaterial?.Texture = skinTexture;
    }

    protected override void OnSkinChanged(BodySkinInfo skin) => ChangeSkin(skin.SkinTexture);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _mainMaterial?.Texture = _defaultTexture;
    }
}
