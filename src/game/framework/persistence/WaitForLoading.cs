namespace Rimshot.Game.Framework.Persistence;

/// <summary>What a routine yields to wait until some objects have loaded.</summary>
public sealed class WaitForLoading(ISerializable[] waitForThem)
{
    /// <summary>Waits for the <see cref="SerializationCenter"/>.</summary>
    public WaitForLoading()
        : this([SerializationCenter.Instance ?? throw new SerializationException("Serialization Center Was Not Found")])
    {
    }

    public bool IsWaiting => Array.Exists(waitForThem, each => !each.IsLoaded);

    public static implicit operator Wait(WaitForLoading wait) => Wait.Until(() => !wait.IsWaiting);
}
