namespace Rimshot.Game.Match.Skins;

/// <summary>Puts the chosen add-on, if any, in a container on the character.</summary>
public sealed class AddOnSkinChanger(SceneObject viewContainer, bool isMainPlayer) : SkinChanger<AddOnSkinInfo>(isMainPlayer)
{
    public void ChangeSkin(Func<SceneObject>? template) => Replace(template, viewContainer);

    protected override void OnSkinChanged(AddOnSkinInfo skin) => ChangeSkin(skin.Template);
}
