namespace Rimshot.Game.Match.Skins;

/// <summary>Gives a ball the trail of its chosen skin.</summary>
public sealed class BallTrailSkinChanger(Transform defaultTrail, SceneObject trailParent, bool isMainPlayer)
    : SkinChanger<BallSkinInfo>(isMainPlayer)
{
    /// <summary>The trail in use.</summary>
    public Transform CurrentViewTransform { get; private set; } = defaultTrail;

    public void ChangeSkin(Func<SceneObject> trailTemplate)
    {
        CurrentViewTransform.SceneObject.Destroy();
        CurrentViewTransform = Place(trailTemplate, trailParent).Transform;
    }

    protected override void OnSkinChanged(BallSkinInfo skin) => ChangeSkin(skin.TrailTemplate);
}
