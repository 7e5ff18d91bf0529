namespace Rimshot.Game.Framework.Singletons;

/// <summary>Lets its object survive the loading of other scenes.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnCreate() => Stage.Keep(SceneObject);
}
