/*
 * Relays the flows of each currency's handler through ResourceFlowInfoEvent and looks handlers up
 * by currency. The wiring is done in the first frame, and each handler is subscribed to before its
 * Init starts it listening to its manager. At a session's end the handlers store their flow times.
 */
using TarvGames.DataProviders;

namespace Rimshot.Game.Monetization.Analytics.Flow;

/// <summary>Gathers the flows of all currencies into one event.</summary>
public sealed class ResourceFlowAnalytics(params ResourceFlowHandler[] resourceHandlers) : Component
{
    public event Action<ResourceFlowInfo>? ResourceFlowInfoEvent;

    /// <summary>
    /// A currency without a handler counts as 0.
    /// </summary>
    public int GetResourceAmount(ResourceType type) =>
        Array.Find(resourceHandlers, handler => handler.ResourceType == type)?.GetCurrentAmount() ?? 0;

    public void IterateResourceHandlers(Action<ResourceFlowHandler> callback) => Array.ForEach(resourceHandlers, callback);

    /// <summary>Whether every handler points at an object that carries a currency.</summary>
    public bool AreValidTransforms() => Array.TrueForAll(resourceHandlers, handler => handler.IsValid());

    protected override void OnFirstFrame()
    {
        foreach (var handler in resourceHandlers)
        {
            handler.ResourceFlowInfoEvent += flow => ResourceFlowInfoEvent?.Invoke(flow);
            handler.Init();
        }

        ApplicationSessionEventProvider.Required.SessionEndEvent += () =>
        {
            // The handlers only set their texts in the preferences, so one flush after the loop
            // covers them all.
            IterateResourceHandlers(handler => handler.Save());
            Preferences.Flush();
        };
    }
}
