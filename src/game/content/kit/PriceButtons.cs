namespace Rimshot.Game.Content.Kit;

/// <summary>The kit's buttons that cost something.</summary>
public static class PriceButtons
{
    private const int TicketPrice = RvPurchasingManager.DefaultTicketCount;

    extension(Rect parent)
    {
        /// <summary>
        /// A button paid for with a video. Its picture is a video, a clock while none is ready, or a ticket when tickets would pay. Its
        /// caption is the label that <see cref="PurchaseByRVButton.SetCoinText"/> writes.
        /// </summary>
        /// <param name="takesTickets">False for a button that earns tickets.</param>
        public PurchaseByRVButton VideoButton(
            string text,
            float x,
            float y,
            Color? color = null,
            float width = Theme.ButtonWidth,
            float height = Theme.ButtonHeight,
            bool takesTickets = true)
        {
            var button = parent.Button(text, x, y, color, "video", width, height);
            var (caption, video) = (button.Caption, button.Picture);
            var (place, size) = (video.Rect.AnchoredPosition.X, video.Rect.Width);

            var waiting = button.Face.Icon("clock", place, 0, size).Hidden();
            var ticket = button.Face.Icon("ticket", place, 0, size * 1.1f).Hidden();
            ticket.Rect.Title($"{TicketPrice}", size * 0.36f, -size * 0.3f, size * 0.44f, width: size * 0.6f);

            return button.Rect.Add(new PurchaseByRVButton(
                button,
                new RVButtonDefaultIconHandler(new([video.SceneObject], [waiting.SceneObject])),
                new RVButtonTicketIconHandler(new([ticket.SceneObject], [video.SceneObject, waiting.SceneObject]), !takesTickets),
                caption));
        }

        /// <summary>A button that shows a coin and its price. Its owner calls <see cref="PurchaseByCoinButton.Init"/>.</summary>
        public PurchaseByCoinButton CoinButton(
            string name, float x, float y, int price = 0, Color? color = null, float width = Theme.ButtonWidth,
            float height = Theme.ButtonHeight)
        {
            var button = parent.Button($"{price}", x, y, color ?? Theme.Accent, "coin", width, height).Named(name);
            var padlock = button.Rect.Icon("lock", width / 2 - 14, height / 2 - 14, height * 0.42f).Hidden();
            return button.Rect.Add(new PurchaseByCoinButton(button, button.Caption, new([], [padlock.SceneObject]), price));
        }
    }
}
