namespace Rimshot.Game.Match.Skins;

/// <summary>Keeps one part of a character in the skin that is chosen for its side. Where no one chooses, the default look stays.</summary>
public abstract class SkinChanger<TInfo>(bool isMainPlayer) : Component
    where TInfo : class
{
    private ISkinSource<TInfo>? _skinProvider;

    /// <summary>The skin put on last; null while the default look stays.</summary>
    public TInfo? Worn { get; private set; }

    /// <summary>A changer that is switched off before its first frame never starts.</summary>
    public void Enable(bool isEnabled) => Enabled = isEnabled;

    /// <summary>Puts a copy of the template at the parent's origin.</summary>
    protected static SceneObject Place(Func<SceneObject> template, SceneObject parent)
    {
        var copy = template();
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return parent.AddChild(copy);
    }

    /// <summary>Makes a copy of the template, if there is one, the container's only child.</summary>
    protected static void Replace(Func<SceneObject>? template, SceneObject container)
    {
        foreach (var child in container.Children.ToArray())
            child.Destroy();
        if (template is not null)
            Place(template, container);
    }

    protected abstract void OnSkinChanged(TInfo skin);

    protected override void OnFirstFrame()
    {
        if (!ShopManager.IsSkinEnabled())
            return;

        // The last, because a mini game may dress its bots itself.
        _skinProvider = isMainPlayer ? Stage.Find<IPlayerSkinSource<TInfo>>() : Stage.FindAll<IBotSkinSource<TInfo>>().LastOrDefault();
        _skinProvider?.SkinSelectedEvent += OnSkinSelected;
        OnSkinSelected(_skinProvider?.GetWornSkinInfo());
    }

    protected override void OnDestroy() => _skinProvider?.SkinSelectedEvent -= OnSkinSelected;

    private void OnSkinSelected(TInfo? skin)
    {
        if (skin is null)
            return;
        Worn = skin;
        OnSkinChanged(skin);
    }
}
