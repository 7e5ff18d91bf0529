namespace Rimshot.Game.Match.Settings;

/// <summary>Shows one of two images for the state of the toggle on its object.</summary>
public sealed class ToggleButtonViewChanger(Image onImage, Image offImage) : Component
{
    public void OnToggleValueChanged(bool isOn)
    {
        onImage.SceneObject.SetActive(isOn);
        offImage.SceneObject.SetActive(!isOn);
    }

    protected override void OnCreate()
    {
        var toggle = Require<Toggle>();
        toggle.Changed += OnToggleValueChanged;
        OnToggleValueChanged(toggle.IsOn);
    }
}
