/*
 * Sends pooled images from a start point to a destination, with the shorter PlayAnimation
 * overloads filling in the missing positions for the longest one, which does the work. Fly builds
 * one staggered tween per image, and the callers' callbacks hang on the first and the last of
 * them, so a reward can be credited as tickets land. PutAway then readies each image for the next
 * play.
 */
namespace Rimshot.Game.Progression.Purchases;

/// <summary>Flies tickets to the ticket counter, one after another.</summary>
/// <param name="ticketImages">The pool, which caps how many fly.</param>
public sealed class TicketCollectAnimation(
    IReadOnlyList<Image> ticketImages,
    Vector3 destinationScale,
    float showDuration = 0.1f,
    float delayBeforeFlight = 0.1f,
    float flightDuration = 0.5f) : Singleton<TicketCollectAnimation>
{
    public void PlayAnimation(int count, Action? firstReached, Action? lastReached) =>
        PlayAnimation(count, Transform.Position, firstReached, lastReached);

    public void PlayAnimation(int count, Vector3 startPosition, Action? firstReached, Action? lastReached) =>
        PlayAnimation(count, startPosition, TicketScorePositionProvider.Required.GetScorePosition(), firstReached, lastReached);

    /// <summary>With nothing to fly, neither callback runs. With one ticket, <paramref name="lastReached"/> runs first.</summary>
    public void PlayAnimation(int count, Vector3 startPosition, Vector3 destinationPosition, Action? firstReached, Action? lastReached)
    {
        if (SceneCamera.Main is { } camera)
        {
            var behindStart = camera.ScreenToWorld(startPosition.XY, -2 - camera.Transform.Position.Z);
            TextFlyer.Instance?.SpawnTicketFlyer(behindStart + Vector3.Up * 2, count);
        }

        // The pool limits only the images: with 3 images and a count of 5, 3 fly, while the text
        // flyer above is still given 5. A count of zero or less starts no flight.
        var flying = Math.Min(count, ticketImages.Count);
        for (var i = 0; i < flying; i++)
        {
            var image = ticketImages[i];
            Fly(image, startPosition, destinationPosition, delayBeforeFlight * i)
                .OnComplete(i == flying - 1 ? lastReached : null)
                .OnComplete(i == 0 ? firstReached : null)
                .OnComplete(() => PutAway(image));
        }
    }

    public void Test() => PlayAnimation(Rng.Range(2, 5), null, null);

    private static void PutAway(Image image)
    {
        image.SceneObject.SetActive(false);
        image.Transform.LocalPosition = Vector3.Zero;
    }

    private Tween Fly(Image image, Vector3 start, Vector3 destination, float delay)
    {
        var ticket = image.Transform;
        // The reset comes before the wait, so a ticket still waiting its turn is active but
        // invisible. With the default times, the ticket at index 2 waits 0.2 s, grows for 0.1 s
        // and flies for 0.5 s, landing at 0.8 s.
        image.SceneObject.SetActive(true);
        (ticket.Position, ticket.LocalScale, image.Alpha) = (start, Vector3.Zero, 0);
        return Tween.Sequence(this)
            .Wait(delay)
            .Then(ticket.ScaleTo(1, showDuration))
            .With(image.FadeTo(1, showDuration))
            .Then(ticket.MoveTo(destination, flightDuration))
            .With(ticket.ScaleTo(destinationScale, flightDuration))
            .Unscaled();
    }
}
