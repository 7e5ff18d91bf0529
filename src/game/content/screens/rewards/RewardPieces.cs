using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Screens.Rewards;

/// <summary>What the reward screens have in common.</summary>
public static class RewardPieces
{
    extension(Rect parent)
    {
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

        /// <summary>The player's character with a few words, who springs into the room that a card's controls leave when they go.</summary>
        public void ClosingWords(string text, float y, params Component[] controls)
        {
            var words = parent.Group("ClosingWords", 0, y, 820, 300).Hidden().Springing();
            words.Icon(Mascot.Cheering, -270, -10, 280).Tilted(6).Bobbing(16, 0.25f);
            var bubble = words.Group("Speech", 150, 20, 500, 170);
            bubble.Box(0, 0, 500, 170, Color.White, 44);
            bubble.Rim(0, 0, 502, 172, Theme.Ink, 45, Theme.Line + 1);
            bubble.Icon("bubble-tail", -270, 0, 64).Tilted(-90);
            bubble.Text(text, 0, 0, Theme.HeadingSize);
            parent.Add(new StandIn(words.SceneObject, controls));
        }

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

    private sealed class StandIn(SceneObject substitute, Component[] originals) : Component
    {
        protected override void OnLateFrame() =>
            substitute.SetActive(!Array.Exists(originals, static each => each.SceneObject.IsActiveInHierarchy));
    }
}
