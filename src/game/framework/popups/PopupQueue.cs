namespace Rimshot.Game.Framework.Popups;

/// <summary>Shows popups one after another, each as the one before it hides. It takes over their hidden callbacks.</summary>
public sealed class PopupQueue
{
    private readonly List<AbstractPopup> _popups = new(3);
    private readonly List<Action?> _hideCallbacks = new(3);

    /// <summary>Runs whenever the last popup hides, until the queue is reset.</summary>
    public Action? FinishCallback { get; set; }

    public int Count => _popups.Count;

    public void AddPopup(AbstractPopup popup, Action? hiddenCallback = null)
    {
        _popups.Add(popup);
        _hideCallbacks.Add(hiddenCallback);
    }

    public void SetCallback(int index, Action? callback) => _hideCallbacks[index] = callback;

    public void SetFinishCallback(Action? callback) => FinishCallback = callback;

    /// <summary>Chains the popups, of which there must be at least one, and shows the first.</summary>
    public void Start()
    {
        for (var i = 0; i < Count - 1; i++)
        {
            var (position, popup, next) = (i, _popups[i], _popups[i + 1]);
            popup.PopupHiddenCallback = () =>
            {
                popup.PopupHiddenCallback = null;
                RunHideCallback(position);
                next.Show();
            };
        }

        _popups[^1].PopupHiddenCallback = Finish;
        _popups[0].Show();
    }

    /// <summary>Empties the queue, leaving the popups' own callbacks as they are.</summary>
    public void Reset()
    {
        _popups.Clear();
        _hideCallbacks.Clear();
        FinishCallback = null;
    }

    private void Finish()
    {
        RunHideCallback(Count - 1);
        FinishCallback?.Invoke();
    }

    private void RunHideCallback(int position) => _hideCallbacks.ElementAtOrDefault(position)?.Invoke();
}
