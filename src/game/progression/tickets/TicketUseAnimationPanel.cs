/*
 * Answers each spending of tickets with a staggered run of flying pictures. The amount is capped
 * at the pool's size, the first picture leaves at once and a timer sends the rest. The pool must
 * not be empty, as its count is a divisor and its first member sets the pace.
 */
namespace Rimshot.Game.Progression.Tickets;

/// <summary>Shows spent tickets leaving the counter, as many as its pool holds.</summary>
public sealed class TicketUseAnimationPanel(IReadOnlyList<TicketUseAnimation> ticketAnimations) : Singleton<TicketUseAnimationPanel>
{
    private const int MostTakes = 10;

    private static readonly Vector3 ShiftPerTicket = new(50, 50, 0);

    private int _currentAnimationIndex;

    private PlayerTicketManager Tickets => field ??= PlayerTicketManager.Required;

    public void Animate(int count)
    {
        AnimateTicket(Vector3.Zero);
        if (count <= 1)
            return;
        // One repeat fewer than the count, because the first ticket has already left.
        var timer = TarvTimer.Create(ticketAnimations[0].Duration / 2, repeatCount: count - 1);
        timer.OnRepeatStepComplete(() => AnimateTicket(ShiftPerTicket * timer.AlreadyRepeatCount)).Start();
    }

    public void AnimateTicket(Vector3 endShift) =>
        GetTicketAnimation().Animate(TicketScorePositionProvider.Required.GetScorePosition(), endShift);

    /// <summary>The next idle picture, or a busy one if there is none.</summary>
    public TicketUseAnimation GetTicketAnimation()
    {
        for (var takes = 1; ; takes++)
        {
            // The index carries on between calls, so launches rotate through the pool. With 4
            // pictures, all busy, the tenth take is returned and its flight restarts.
            var taken = ticketAnimations[_currentAnimationIndex++ % ticketAnimations.Count];
            if (!taken.IsAnimating || takes == MostTakes)
                return taken;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Tickets.RemovedEvent += OnTicketsSpent;
    }

    protected override void OnDestroySpecific() => Tickets.RemovedEvent -= OnTicketsSpent;

    private void OnTicketsSpent(int amount, bool isConsecutive) => Animate(Math.Min(amount, ticketAnimations.Count));
}
