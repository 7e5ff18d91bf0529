namespace Rimshot.Game.Content.Screens.Rewards;

/// <summary>What the reward screens have in common.</summary>
public static class RewardPieces
{
    private static readonly (float X, float Rise, float Size)[] Glints =
        [(-350, 0.36f, 56), (-366, -0.3f, 38), (356, 0.3f, 42), (344, -0.36f, 60)];

    extension(Rect parent)
    {
        /// <summary>A deep stage with turning rays and a few glints, for a prize to stand on.</summary>
        public Rect PrizeStage(float y, float height, Color color, bool glints = true)
        {
            var stage = parent.Group("Stage", 0, y, 820, height);
            stage.Box(0, 0, 816, height - 4, color.Lighter(0.12f), 46).Shade = new Color(0.62f, 0.58f, 0.86f);
            var window = stage.Group("Window", 0, 0, 800, height - 10);
            window.ClipsChildren = true;
            window.Sunburst(0, height * 0.08f, 840, Color.White.WithAlpha(0.42f));
            stage.Rim(0, 0, 820, height, Theme.Ink, 48);
            foreach (var (x, rise, size) in glints ? Glints : [])
                stage.Icon("glint", x, rise * height, size).Pulsing(1.35f, size / 70);
            return stage;
        }

        /// <summary>A figure at x and y with its picture above it. The picture moves, scales and hides with the figure.</summary>
        public Label Prize(string icon, float x, float y, string text = "", float iconSize = 210)
        {
            var figure = parent.Title(text, x, y, 116, Theme.Gold, width: 290);
            figure.Rect.Icon(icon, 0, 62 + iconSize / 2, iconSize * 1.4f, iconSize);
            return figure;
        }

        /// <summary>The video button under a gauge. Its caption is the amount, behind a coin named "Coin".</summary>
        public PurchaseByRVButton MultiplyButton(float y)
        {
            var button = parent.VideoButton("", 0, y, width: 720, height: 168).Named("Claim");
            var face = button.Require<Button>().Face;
            var amount = button.Require<Button>().Caption.Rect;
            (amount.AnchoredPosition, amount.Width) = (new Vector2(236, 2), 150);
            var coin = face.Group("Coin");
            coin.Title("CLAIM", -84, 2, 66, width: 240);
            coin.Icon("coin", 98, 0, 78);
            return button;
        }

        /// <summary>A line for the main button to lie on, so that the card is not bare once it has been answered.</summary>
        public void ClosingWords(string text, float y) => parent.Text(text, 0, y, 72, Theme.Accent, width: 560);

        /// <summary>Makes this box spring up whenever its screen appears.</summary>
        public Rect Springing(float delay = 0)
        {
            var body = parent.Transform;
            parent.Add(new EnableEventProvider(isOn =>
            {
                body.KillTweens();
                if (!isOn)
                    return;
                body.LocalScale = Vector3.Zero;
                body.ScaleTo(1, 0.35f).Eased(Ease.OutBack).Delayed(delay).Unscaled();
            }));
            return parent;
        }
    }
}
