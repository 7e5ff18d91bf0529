namespace Rimshot.Game.Match.Skins;

/// <summary>Hides the default ball, which is the renderer on its own object, and shows the chosen one in a container.</summary>
public sealed class BallSkinChanger(SceneObject viewContainer, bool isMainPlayer) : SkinChanger<BallSkinInfo>(isMainPlayer)
{
    private MeshRenderer MainRenderer => field ??= Require<MeshRenderer>();

    public void ChangeSkin(Func<SceneObject> skinTemplate)
    {
        MainRenderer.Enabled = false;
        Replace(skinTemplate, viewContainer);
    }

    protected override void OnSkinChanged(BallSkinInfo skin) => ChangeSkin(skin.SkinTemplate);
}
