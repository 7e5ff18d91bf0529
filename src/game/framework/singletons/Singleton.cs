namespace Rimshot.Game.Framework.Singletons;

/// <summary>Base of the managers of which one is meant to exist. A missing or doubled one is reported, never repaired.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The registered manager, else the first active one in the loaded scenes, else null.</summary>
    public static T? Instance => SingletonSlot<T>.Current.Instance;

    /// <summary>Like <see cref="Instance"/>, for callers that cannot work without the manager.</summary>
    public static T Required => SingletonSlot<T>.Current.Required;

    public static bool IsQuitting => SingletonSlot<T>.Current.IsQuitting;

    /// <summary>Switches the manager's whole object on or off, if there is one.</summary>
    public static void SetActive(bool isActive) => Instance?.SceneObject.SetActive(isActive);

    protected override void OnCreate() => SingletonSlot<T>.Current.Offer((T)this);

    protected override void OnQuit() => SingletonSlot<T>.Current.IsQuitting = true;

    protected sealed override void OnDestroy() => OnDestroySpecific();

    /// <summary>Where a manager cleans up.</summary>
    protected virtual void OnDestroySpecific() { }
}
