namespace Rimshot.Game.Modes.Bonus.Offers;

/// <summary>The deck of the card offer: a stack, from whose top a few cards fan out and come back.</summary>
/// <param name="cards">From the bottom of the stack to its top.</param>
/// <param name="shift">How far each card of the stack lies to the right of and below the one under it.</param>
/// <param name="bigShift">The spacing of the fan.</param>
public sealed class CardsController(
    Rect mainStackParent,
    Rect arrangeParent,
    IReadOnlyList<Rect> cards,
    Vector2 shift,
    float bigShift = 100,
    float arrangeDuration = 0.3f,
    float delay = 0.2f,
    int arrangeCount = 5) : Component
{
    private const float CollectSeconds = 0.3f;

    private readonly List<Rect> _arrangedCards = [];
    private readonly Vector2 _initialSizeDelta = cards[0].Size;

    public int ArrangeCount => arrangeCount;

    public Vector2 StackPosition(int i) => new(shift.X * i, -shift.Y * i);

    public Rect GetArrangedCard(int index) => cards[cards.Count - arrangeCount + index];

    public void ResetCard(Rect card)
    {
        card.SceneObject.SetParent(mainStackParent.SceneObject, keepWorldPose: false);
        (card.Transform.LocalRotation, card.Transform.LocalScale, card.Size) = (Quaternion.Identity, Vector3.One, _initialSizeDelta);
    }

    public void StackCards(Rect card, int i)
    {
        ResetCard(card);
        (card.AnchoredPosition, card.SceneObject.SiblingIndex) = (StackPosition(i), i);
        card.SceneObject.SetActive(true);
    }

    public Tween AnimatedStackCard(Rect card, int i)
    {
        var position = card.Transform.Position;
        ResetCard(card);
        card.Transform.Position = position;
        return card.MoveAnchoredTo(StackPosition(i), CollectSeconds).OnComplete(() => card.SceneObject.SetActive(true));
    }

    public void CollectOntoMainStack()
    {
        foreach (var (i, card) in cards.Index())
            StackCards(card, i);
    }

    public Sequence ArrangeSeveral()
    {
        _arrangedCards.Clear();
        _arrangedCards.AddRange(cards.Reverse().Take(arrangeCount));
        var fan = Tween.Sequence(this);
        foreach (var (k, card) in _arrangedCards.Index())
        {
            card.SceneObject.SetParent(arrangeParent.SceneObject);
            card.SceneObject.SiblingIndex = 0;
            fan.At(delay * k, card.MoveAnchoredTo(new Vector2(-bigShift * k, 0), arrangeDuration).Eased(Ease.OutSine));
        }

        return fan;
    }

    public Sequence CollectArranged()
    {
        var gathering = Tween.Sequence(this);
        for (var k = _arrangedCards.Count - 1; k >= 0; k--)
            gathering.At(0, AnimatedStackCard(_arrangedCards[k], cards.Count - 1 - k));
        return gathering;
    }
}
