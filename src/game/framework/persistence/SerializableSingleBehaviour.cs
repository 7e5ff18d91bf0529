namespace Rimshot.Game.Framework.Persistence;

/// <summary>Base of the persisted managers: the rules of <see cref="Singleton{T}"/>, with the state loaded before registering.</summary>
public abstract class SerializableSingleBehaviour<T>(SerializableBehaviour.SerializationSettings? settings)
    : SerializableBehaviour(settings)
    where T : SerializableSingleBehaviour<T>
{
    /// <inheritdoc cref="Singleton{T}.Instance"/>
    public static T? Instance => SingletonSlot<T>.Current.Instance;

    /// <inheritdoc cref="Singleton{T}.Required"/>
    public static T Required => SingletonSlot<T>.Current.Required;

    /// <inheritdoc cref="Singleton{T}.SetActive"/>
    public static void SetActive(bool isActive) => Instance?.SceneObject.SetActive(isActive);

    protected override void OnCreate()
    {
        base.OnCreate();
        SingletonSlot<T>.Current.Offer((T)this);
    }

    protected sealed override void OnDestroy() => OnDestroySpecific();

    /// <summary>Where a manager cleans up.</summary>
    protected virtual void OnDestroySpecific() { }
}
