namespace Rimshot.Game.Match.Skins;

/// <summary>
/// A modelling aid: puts another figure's mesh on this one's skeleton, matching bones by name. The space key does it again.
/// </summary>
public sealed class SkinnedMeshFixer(SkinnedMeshRenderer source) : Component
{
    public void UpdateMeshRenderer() => UpdateMeshRenderer(source);

    public void UpdateMeshRenderer(SkinnedMeshRenderer newMeshRenderer)
    {
        if (SceneObject.GetInChildren<SkinnedMeshRenderer>() is not { } own)
            return;
        own.Pieces = newMeshRenderer.Pieces;
        own.Bones = [.. newMeshRenderer.Bones.Select(bone => bone is null ? null : SceneObject.Find(bone.SceneObject.Name)?.Transform)];
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Space))
            UpdateMeshRenderer();
    }
}
