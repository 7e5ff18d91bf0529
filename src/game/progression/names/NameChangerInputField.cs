using Rimshot.Game.Progression.Names;

namespace TarvGames;

/// <summary>A line in which the player's name is edited, with a pen beside it that gives way to a mark while it saves.</summary>
/// <param name="isAutoSave">Whether the end of editing saves.</param>
public sealed class NameChangerInputField(
    TextInput inputField,
    PlayerNameChangerToken nameChangerToken,
    Button pen,
    Transform penIcon,
    Transform loading,
    bool isAutoSave = false) : Component
{
    private Tween? _saveAnimSequence;

    /// <summary>Shows the name, unless it is still the default.</summary>
    public void Init()
    {
        if (!nameChangerToken.IsDefaultName)
            inputField.Text = nameChangerToken.GetPlayerName();
    }

    public void Save()
    {
        SaveInPreferences();
        LoadingAnimation();
    }

    public void SaveInPreferences()
    {
        var name = inputField.Text.Trim(' ');
        if (PlayerNameChangerToken.IsValidName(name) && name != nameChangerToken.GetPlayerName())
            nameChangerToken.ChangePlayerName(name);
    }

    public void LoadingAnimation()
    {
        _saveAnimSequence?.Kill();
        EnableLoading(true);
        _saveAnimSequence = Tween.After(this, 0.5f, () => EnableLoading(false)).Unscaled();
    }

    public void EnableLoading(bool isLoading)
    {
        penIcon.SetActive(!isLoading);
        loading.SetActive(isLoading);
    }

    protected override void OnCreate()
    {
        if (!PlayerNameChangerToken.IsInAB())
            return;
        if (isAutoSave)
            inputField.EditingEnded += _ => Save();
        nameChangerToken.PlayerNameChangedEvent += OnNameChanged;
        pen.Clicked += inputField.StartEditing;
    }

    protected override void OnDestroy() => nameChangerToken.PlayerNameChangedEvent -= OnNameChanged;

    private void OnNameChanged(string name) => Init();
}
