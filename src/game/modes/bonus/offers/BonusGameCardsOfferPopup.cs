/*
 * Runs the card offer from the first deal to the player's answer. Each deal, on showing or after a
 * shuffle video, breaks off the one before it, restacks the deck, draws a game for each slot and
 * starts a routine that fans the cards, turns two of them into the slots and gathers the fan
 * again. Slots and drawn indices share one order, so a button's slot number finds its game. The
 * provider hears of a choice or a refusal only while the popup is shown.
 */
namespace Rimshot.Game.Modes.Bonus.Offers;

/// <summary>Deals two bonus games as cards. The player buys one, pays for another deal, or refuses.</summary>
public sealed class BonusGameCardsOfferPopup(
    Transform content,
    CardsController cardsController,
    IReadOnlyList<OfferSlot> slots,
    PurchaseByRVButton shuffleButton,
    Button noThanksButton) : AbstractPopup
{
    public const string ShufflePlacementName = "Shuffle_BonusGame";
    public const string ChoseBonusGamePlacementName = "Choose_BonusGame";
    public const string CoinPlacementName = "BonusGameStart";

    private const float Beat = 0.5f;
    private const float SlideSeconds = 0.4f;
    private const float HalfFlipSeconds = 0.3f;
    private const float NoThanksDelay = 1;
    private const float ShuffleDelay = 0.8f;

    private List<int> _currentIndices = [];
    private Tween? _cardsMoving;

    private static BonusGameInfoProvider Provider => BonusGameInfoProvider.Required;

    protected override void OnCreate()
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.CoinButton.Init();
            slot.FreeButton.Clicked += () => Choose(index);
            slot.CoinButton.ClickedEvent += () => PayCoins(slot.CoinButton.RequiredCoinAmount, () => Choose(index));
            slot.VideoButton.ClickedEvent += () => PayVideo(ChoseBonusGamePlacementName, () => Choose(index));
        }

        shuffleButton.ClickedEvent += () => PayVideo(ShufflePlacementName, Deal);
        noThanksButton.Clicked += () => Answer(isTaken: false);
    }

    protected override void OnShow()
    {
        CommonShow(content);
        NoTouchAdManager.Instance?.Pause();
        Deal();
    }

    protected override void OnHide()
    {
        NoTouchAdManager.Instance?.Resume();
        // A routine left running would switch buttons on again while the popup leaves.
        StopDealing();
        CommonHide(content);
    }

    private static Sequence TurnOver(Rect card, OfferSlot slot)
    {
        var picture = slot.Preview;
        // As a child of the picture the card turns along with it. At -90 degrees both stand
        // edge-on, so the swap from card to picture goes unseen.
        card.SceneObject.SetParent(picture.SceneObject);
        return Tween.Sequence(card)
            .Then(card.ResizeTo(picture.Rect.Size, SlideSeconds))
            .With(card.MoveAnchoredTo(Vector2.Zero, SlideSeconds))
            .Then(Flip(-90))
            .Call(() =>
            {
                card.SceneObject.SetActive(false);
                picture.Enabled = true;
                slot.Header.SetActive(true);
            })
            .Then(Flip(0))
            .Call(() => slot.RevealedButton.SetActive(true));

        Tween Flip(float degrees) => picture.Transform.TurnTo(Quaternion.Euler(degrees, 0, 0), HalfFlipSeconds).Eased(Ease.Linear);
    }

    private void Deal()
    {
        StopDealing();
        cardsController.CollectOntoMainStack();
        // The games of the last deal are drawn last. With three games and [0, 1] dealt before, the
        // first slot gets 2 and the second gets 0 or 1.
        _currentIndices = OfferDraw.Draw(slots.Count, Provider.BonusGameOfferInfos.Count, previous: _currentIndices);
        foreach (var (index, slot) in slots.Index())
        {
            (slot.Name.Text, slot.Preview.Sprite) = (OfferOn(index).Name, OfferOn(index).Preview);
            (slot.Preview.Enabled, slot.Preview.Transform.LocalRotation) = (false, Quaternion.Identity);
            slot.Header.SetActive(false);
            slot.RevealedButton.SetActive(false);
        }

        shuffleButton.Hide();
        noThanksButton.SceneObject.SetActive(false);
        StartRoutine(LayOutCards());
    }

    private IEnumerator<Wait> LayOutCards()
    {
        yield return Wait.Seconds(Beat);
        yield return Run(cardsController.ArrangeSeveral().Wait(Beat));

        var fanned = cardsController.ArrangeCount;
        var first = Rng.Range(0, fanned);
        // An offset from 1 to fanned - 1 cannot lead back to the first card: with 5 fanned, 3 and
        // an offset of 4 give 7 % 5 = 2.
        var second = (first + Rng.Range(1, fanned)) % fanned;
        yield return Run(Tween.Sequence(this)
            .Then(TurnOver(cardsController.GetArrangedCard(first), slots[0]))
            .Then(TurnOver(cardsController.GetArrangedCard(second), slots[1]))
            .Wait(NoThanksDelay)
            .Call(() => noThanksButton.SceneObject.SetActive(true))
            .Wait(Beat));

        // This gathers the two turned cards as well. They travel inactive and are switched on at
        // the stack, which is then whole for the next deal.
        yield return Run(cardsController.CollectArranged().Wait(ShuffleDelay));
        shuffleButton.Show();
    }

    private Wait Run(Sequence step)
    {
        _cardsMoving = step.Unscaled();
        return Wait.Until(() => !step.IsPlaying);
    }

    private void StopDealing()
    {
        // Stopping only the routine would leave its current tween moving the cards, and killing
        // only the tween would let the routine go on to its next step.
        StopAllRoutines();
        _cardsMoving?.Kill();
    }

    private BonusGameOfferInfo OfferOn(int slot) => Provider.BonusGameOfferInfos[_currentIndices[slot]];

    // The popup takes half a second to leave, and nothing may be bought in that time.
    private void PayCoins(int price, Action paid)
    {
        if (!IsShown)
            return;
        PlayerCoinManager.Required.Placement = CoinPlacementName;
        PlayerCoinManager.Required.RemoveCoins(price);
        paid();
    }

    private void PayVideo(string placement, Action paid)
    {
        if (!IsShown)
            return;
        RvPurchasingManager.Required.RequestPurchase(placement, isPaid =>
        {
            // The result may come after another button has closed the popup, and then it changes
            // nothing.
            if (isPaid && IsShown)
                paid();
        });
    }

    private void Choose(int slot)
    {
        // The free button gets here without passing the checks of the two payments, so its late
        // taps are stopped here.
        if (IsShown)
            Provider.SetBonusGameInfo(OfferOn(slot));
        Answer(isTaken: true);
    }

    private void Answer(bool isTaken)
    {
        if (!IsShown)
            return;
        Provider.SetShouldBeBonus(isTaken);
        Hide();
    }
}
