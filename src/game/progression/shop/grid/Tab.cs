namespace Rimshot.Game.Progression.Shop.Grid;

/// <summary>One tab of a shop, with a look for each state and a button on or below its object.</summary>
public sealed class Tab(SceneObject selectedPart, SceneObject unselectedPart, Label header) : Component
{
    private bool _isSelected;

    public event Action<Tab>? TabSelectedEvent;

    public void Select()
    {
        _isSelected = true;
        UpdateView();
        TabSelectedEvent?.Invoke(this);
    }

    public void Unselect()
    {
        _isSelected = false;
        UpdateView();
    }

    public void UpdateView()
    {
        selectedPart.SetActive(_isSelected);
        unselectedPart.SetActive(!_isSelected);
    }

    protected override void OnCreate()
    {
        SceneObject.GetInChildren<Button>(includeInactive: true)?.Clicked += Select;
        SceneObject.Name = "Tab " + header.Text;
    }
}
