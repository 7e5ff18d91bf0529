namespace Rimshot.Game.Match.Skins;

/// <summary>Switches all the skin changers of a character on or off, so that it can be made to keep its default look.</summary>
public sealed class CharacterSkinEnabler(bool useThisScript, bool enableSkins = true) : Component
{
    protected override void OnCreate()
    {
        if (!useThisScript)
            return;
        foreach (var changer in SceneObject.GetAllInChildren<BallSkinChanger>(includeInactive: true))
            changer.Enable(enableSkins);
        SceneObject.GetInChildren<BallTrailSkinChanger>(includeInactive: true)?.Enable(enableSkins);
        SceneObject.GetInChildren<BodySkinChanger>(includeInactive: true)?.Enable(enableSkins);
        SceneObject.GetInChildren<AddOnSkinChanger>(includeInactive: true)?.Enable(enableSkins);
    }
}
