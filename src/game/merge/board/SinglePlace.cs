namespace ZorbinMetaGame;

/// <summary>One slot of the board. It stores the level and kind of what stands on it, under keys that end in its object's name.</summary>
/// <param name="ballPlace">The seat.</param>
public sealed class SinglePlace(Transform ballPlace, string placeSave = "placeSave", string placeSaveType = "placeSaveType") : Component
{
    private SingleDragableObject? _currentObject;
    private bool _isBusy;

    /// <summary>Whether the dragged object would be dropped here.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>Whether it is kept for the object that has been lifted from it.</summary>
    public bool IsReserved { get; set; }

    /// <summary>Whether something new may be put here.</summary>
    public bool IsFree => !_isBusy && !IsReserved;

    private string LevelKey => placeSave + SceneObject.Name;

    private string TypeKey => placeSaveType + SceneObject.Name;

    public bool IsBusy() => _isBusy;

    /// <summary>The object that took the place last, which may have left it since.</summary>
    public SingleDragableObject? GetCurentObject() => _currentObject;

    public Vector3 GetSpawnPosition() => ballPlace.Position;

    public Vector3 GetPlaceSitPosition() => ballPlace.Position;

    public int GetSavedBallLevel() => Preferences.GetInt(LevelKey);

    public DragAbleType GetSavedObjectType() => (DragAbleType)Preferences.GetInt(TypeKey);

    public void TakePlace(SingleDragableObject occupant)
    {
        (_currentObject, _isBusy) = (occupant, true);
        SavePlace();
    }

    public void FreePlace()
    {
        _isBusy = false;
        SavePlace();
    }

    public void SavePlace()
    {
        var occupant = _isBusy ? _currentObject : null;
        Preferences.SetInt(LevelKey, occupant?.BallLevel ?? 0);
        Preferences.SetInt(TypeKey, (int)(occupant?.Type ?? 0));
    }

    public void SelectPlace(bool isSelected)
    {
        if (IsSelected == isSelected)
            return;
        IsSelected = isSelected;
        if (!_isBusy)
            return;
        if (isSelected)
            _currentObject?.StartShaking();
        else
            _currentObject?.StopShaking();
    }

    public bool CanMerge(SingleDragableObject other) =>
        _isBusy && _currentObject is { IsInert: false } own && own.BallLevel == other.BallLevel && own.Type == other.Type;
}
