namespace ZorbinMetaGame;

/// <summary>A chest on its way from the cup to a place, where the real one appears.</summary>
/// <param name="movementSpeed">The number of physics steps that a flight takes.</param>
/// <param name="hightCurve">The arc, over the share of the way that is left.</param>
public sealed class SingleChestSpawnParticle(ParticleSystem particle, float movementSpeed, float hight, Curve hightCurve) : Component
{
    private SinglePlace? _selectedPlace;
    private Vector3 _movementVector;
    private float _startDistance;

    public bool IsPlaying { get; private set; }

    public bool IsFinished { get; private set; }

    public void StartMoveToSinglePlace(SinglePlace place, SingleCup cup)
    {
        (_selectedPlace, IsPlaying, IsFinished) = (place, true, false);
        Transform.Position = _movementVector = cup.Transform.Position;
        _startDistance = Vector3.Distance(_movementVector, place.GetSpawnPosition());
        SceneObject.SetActive(true);
        particle.Play();
    }

    public void Move()
    {
        if (_selectedPlace?.GetSpawnPosition() is not { } seat)
            return;
        _movementVector = _movementVector.MoveTowards(seat, _startDistance / movementSpeed);
        var left = Vector3.Distance(_movementVector, seat);
        Transform.Position = _movementVector + Vector3.Up * hight * hightCurve.Evaluate(Scalar.InverseLerp(0, _startDistance, left));
        if (left < 1e-5f)
            Land();
    }

    public void Land()
    {
        if (IsFinished || _selectedPlace is not { } place)
            return;
        IsFinished = true;
        MetaGameManager.Current.Require<SpawnController>().SpawnNewChest(1, place, needToMakeSpawnEffect: true);
    }

    public void Hide(Vector3 hidePosition)
    {
        particle.Stop();
        IsPlaying = false;
        Transform.Position = hidePosition;
        SceneObject.SetActive(false);
    }
}
