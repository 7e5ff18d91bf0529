namespace Rimshot.Game.Progression.Shop.Grid;

/// <summary>Keeps exactly one tab selected. A tab's position is its group's index.</summary>
public sealed class TabController(Tab[] tabs) : Component
{
    /// <summary>Also raised when the selected tab is selected again.</summary>
    public event Action<int>? TabSelectedEvent;

    public int TabCount => tabs.Length;

    public int SelectedTabIndex { get; private set; }

    public void Init()
    {
        foreach (var tab in tabs)
            tab.TabSelectedEvent += OnTabSelected;
    }

    public void Select(int tabIndex) => tabs[SelectedTabIndex = tabIndex].Select();

    private void OnTabSelected(Tab tab)
    {
        foreach (var other in tabs.Where(other => other != tab))
            other.Unselect();
        SelectedTabIndex = Array.IndexOf(tabs, tab);
        TabSelectedEvent?.Invoke(SelectedTabIndex);
    }
}
