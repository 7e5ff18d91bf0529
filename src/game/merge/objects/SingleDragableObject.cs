namespace ZorbinMetaGame;

/// <summary>Something that stands on the board: a ball, and the base of chests and the cup.</summary>
/// <param name="moneyPerTime">What its money label shows.</param>
public partial class SingleDragableObject(DragAbleType type, BoardObjectParts parts, int moneyPerTime = 0) : Component
{
    /// <summary>How long a thrown object takes to vanish in the bin.</summary>
    public const float ThrowSeconds = 0.6f;

    private const float LiftHeight = 1;
    private const float RayLength = 100;

    private int _moneyPerTime = moneyPerTime;
    private SinglePlace? _sitingPlace;
    private SinglePlace? _selectedPlace;
    private SingleGarbageCan? _selectedGarbageCan;
    private bool _isPickedUp;
    private bool _newPlaceSelected;
    private bool _canUpgrade;

    public int BallLevel { get; private set; } = 1;

    public DragAbleType Type => type;

    /// <summary>True once it is merging or in the bin: it can then neither be lifted nor merged onto.</summary>
    public bool IsInert { get; private set; }

    /// <summary>Whether the place that it was to be dropped on has changed since it was last over it.</summary>
    public bool HasLostItsTarget =>
        _newPlaceSelected && _selectedPlace is { } target && (_canUpgrade ? !target.CanMerge(this) : target.IsBusy());

    protected Animator Animator => parts.Animator;

    protected SinglePlace? SitingPlace => _sitingPlace;

    public void SetBallLvl(int level) => BallLevel = level;

    public int GetMoneyPerTime() => _moneyPerTime;

    /// <summary>Whether dropping it now would merge it.</summary>
    public bool CanMerge() => _canUpgrade;

    public SinglePlace? GetSelectedPlace() => _selectedPlace;

    public void EnableCollider(bool state) => parts.Collider.Enabled = state && !IsInert;

    public void MakeInert()
    {
        IsInert = true;
        EnableCollider(false);
    }

    /// <summary>Moves it onto a place, and takes and stores that.</summary>
    public void SitOn(SinglePlace place)
    {
        Transform.Position = place.GetPlaceSitPosition();
        (_sitingPlace, _selectedPlace) = (place, place);
        place.TakePlace(this);
        MoveShadow();
    }

    public virtual void DestroyObject() => SceneObject.Destroy();

    /// <summary>Asked when it is touched. An object that says no may do something else instead.</summary>
    public virtual bool CanPickUp() => true;

    public virtual void PickUpObject()
    {
        (_isPickedUp, _newPlaceSelected, _canUpgrade) = (true, false, false);
        _sitingPlace?.FreePlace();
        _sitingPlace?.IsReserved = true;
        Transform.SetPosition(y: LiftHeight);
    }

    public virtual void DragObject(Vector3 inputPosition)
    {
        if (_isPickedUp)
            Transform.SetPosition(x: inputPosition.X, z: inputPosition.Z);
        MoveShadow();
        OpenGarbageCan(type == DragAbleType.Cup ? null : GetGarbageDown());

        // Over something that it cannot merge with, the last good target stands.
        var place = GetFloorDown();
        if (place is not null && place.IsBusy() && !place.CanMerge(this))
            return;
        (_newPlaceSelected, _canUpgrade) = (place is not null, place?.IsBusy() ?? false);
        SetShaking(_canUpgrade);
        _selectedPlace?.SelectPlace(false);
        _selectedPlace = place ?? _selectedPlace;
        place?.SelectPlace(true);
    }

    /// <summary>Drops it: into the bin, onto its target, or back on its own place.</summary>
    public void PlaceCharacter()
    {
        if (_selectedGarbageCan is not null)
        {
            ThrowInGarbage();
        }
        else if (_newPlaceSelected && _selectedPlace is { } target)
        {
            EndDrag();
            Transform.Position = target.GetPlaceSitPosition();
            if (!_canUpgrade)
                SitOn(target);
            MoveShadow();
        }
        else
        {
            PlaceCharacterBack();
        }
    }

    public void PlaceCharacterBack()
    {
        EndDrag();
        OpenGarbageCan(null);
        if (_sitingPlace is { } home)
            SitOn(home);
    }

    public void ThrowInGarbage()
    {
        if (_selectedGarbageCan is not { } bin)
            return;
        EndDrag();
        bin.Dispose();
        _moneyPerTime = 0;
        MakeInert();

        // Once it has left its parent, it no longer counts as being on the board.
        SceneObject.SetParent(bin.SceneObject);
        Transform.Position = bin.GetPlaceTransform().Position;
        Animator.SetTrigger("TrowInGarbage");
        SceneObject.Destroy(ThrowSeconds);
    }

    public SinglePlace? GetFloorDown() => CastDown(0.2f)?.Collider.Get<SinglePlace>();

    public SingleGarbageCan? GetGarbageDown() => CastDown(0.2f)?.Collider.Get<SingleGarbageCan>();

    public void MoveShadow() => parts.ShadowTransform.Position =
        CastDown(1) is { } hit && (hit.Collider.Get<Platform>() is not null || hit.Collider.Get<SinglePlace>() is not null)
            ? hit.Point
            : Vector3.Down * 10;

    /// <summary>Places the shadow of an object whose collider is on. The ray sees only the floor, so that is never in its way.</summary>
    public void FastShadowPlacement() => MoveShadow();

    private Hit? CastDown(float fromAbove) =>
        Probe.Ray(Transform.Position + Vector3.Up * fromAbove, Vector3.Down, out var hit, RayLength, Layers.BoardFloorMask) ? hit : null;

    private void OpenGarbageCan(SingleGarbageCan? bin)
    {
        if (bin == _selectedGarbageCan)
            return;
        _selectedGarbageCan?.Close();
        _selectedGarbageCan = bin;
        bin?.Open();
    }

    private void EndDrag()
    {
        _isPickedUp = false;
        _sitingPlace?.IsReserved = false;
        _selectedPlace?.SelectPlace(false);
        StopShaking();
    }
}
