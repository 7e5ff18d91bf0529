namespace ZorbinMetaGame;

/// <summary>Lifts, drags and drops board objects with the pointer. A press on a button or a panel is not for the board.</summary>
/// <param name="diffrence">Added to the point under the pointer, to get the point that the object is dragged to.</param>
/// <param name="hasLight">Whether a light follows the drag.</param>
public sealed class DragController(SceneCamera dragCamera, Vector3 diffrence, bool hasLight = false) : Component
{
    private SingleDragableObject? _selectedCharater;
    private bool _isInputTaken;

    public event Action? onBallPickUp;

    public event Action? Dropped;

    private SpawnController Spawner => field ??= Require<SpawnController>();

    public bool IsDraging() => _selectedCharater is not null;

    public void EnableDragableCollider(bool state)
    {
        foreach (var each in Spawner.GetBoardObjects())
            each.EnableCollider(state);
    }

    public void StopDraging()
    {
        _isInputTaken = false;
        if (LetGo() is not { } held)
            return;

        if (held.HasLostItsTarget || (held.CanMerge() && !Spawner.CanSpawnBall(held.BallLevel, held.Type)))
        {
            held.PlaceCharacterBack();
        }
        else
        {
            var target = held.CanMerge() ? held.GetSelectedPlace() : null;
            held.PlaceCharacter();
            if (target?.GetCurentObject() is { } partner)
                Require<MergeController>().MergeBalls(held, partner, target);
        }

        Dropped?.Invoke();
    }

    /// <summary>Sends a held object back to its own place.</summary>
    public void CancelDrag() => LetGo()?.PlaceCharacterBack();

    protected override void OnFrame()
    {
        if ((Pointer.IsHeld || Pointer.WentDown) && !_isInputTaken)
        {
            _isInputTaken = true;
            TryPickUp();
        }

        if (Pointer.IsHeld && _selectedCharater is { } held && CastPointerRay(Layers.BoardFloorMask, out var hit))
        {
            held.DragObject(hit.Point + diffrence);
            if (hasLight)
                ParticlesManager.Current.DragLight(hit.Point + diffrence);
        }

        // Not only in the frame of the release, which may have passed under an advert.
        if (_isInputTaken && !Pointer.IsHeld)
            StopDraging();
    }

    private bool CastPointerRay(int mask, out Hit hit)
    {
        var ray = dragCamera.RayThrough(Pointer.Position);
        return Probe.Ray(ray.Origin, ray.Direction, out hit, mask: mask);
    }

    private void TryPickUp()
    {
        if (!MetaGameManager.Current.IsMetaActive() || Ui.IsPointerOverWidget)
            return;
        if (!CastPointerRay(Layers.BoardFloorMask | Layers.BoardObjectMask, out var hit))
            return;
        var touched = hit.Collider.Get<SinglePlace>() is { } place && place.IsBusy()
            ? place.GetCurentObject()
            : hit.Collider.Get<SingleDragableObject>();
        if (touched is not { IsInert: false } || !touched.CanPickUp())
            return;

        _selectedCharater = touched;
        touched.PickUpObject();
        EnableDragableCollider(false);
        onBallPickUp?.Invoke();
    }

    private SingleDragableObject? LetGo()
    {
        if (_selectedCharater is not { } held)
            return null;
        _selectedCharater = null;
        if (hasLight)
            ParticlesManager.Current.StopLight();
        EnableDragableCollider(true);
        return held;
    }
}
