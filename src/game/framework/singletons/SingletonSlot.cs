namespace Rimshot.Game.Framework.Singletons;

/// <summary>A launch's registration for one manager type: the rules that both singleton bases share.</summary>
internal sealed class SingletonSlot<T>
    where T : Component
{
    private T? _instance;

    public static SingletonSlot<T> Current => Launch.State<SingletonSlot<T>>();

    public bool IsQuitting { get; set; }

    public T? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;

            _instance = Stage.Find<T>();
            if (_instance is not null && Stage.FindAll<T>().Count > 1)
                Log.Warning("There is more than one manager of this type in this scene : " + typeof(T).Name);
            return _instance;
        }
    }

    public T Required => Instance ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");

    /// <summary>Registers a newcomer, unless a live object is registered already.</summary>
    public void Offer(T candidate)
    {
        if (!_instance.Exists())
            _instance = candidate;
    }
}
