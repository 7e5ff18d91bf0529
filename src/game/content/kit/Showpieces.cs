using Rimshot.Game.Framework.Widgets.Bars;
using Rimshot.Game.Framework.Widgets.Bubbles;

namespace Rimshot.Game.Content.Kit;

/// <summary>The kit's pieces that come with a behaviour of their own.</summary>
public static class Showpieces
{
    private const float GaugeHeight = 116;

    private static readonly Color Unlit = new(0.88f, 0.83f, 0.9f);

    extension(Rect parent)
    {
        /// <summary>A row of multipliers, hotter the higher they are, with an arrow that reaches 60 units below it.</summary>
        public Gauge Gauge(float x, float y, int[]? multipliers = null, float width = 800, float sweepSeconds = 1)
        {
            multipliers ??= [2, 3, 5, 3, 2];
            var (root, pitch) = (parent.Group("Gauge", x, y, width, GaugeHeight), width / multipliers.Length);
            var (lowest, highest) = (multipliers.Min(), multipliers.Max());
            GaugePart[] parts = [.. multipliers.Select((multiplier, i) => root.GaugePart(
                (i + 0.5f) * pitch - width / 2, pitch,
                multiplier == lowest ? Theme.Go : multiplier == highest ? Theme.Rival : Theme.Coin))];

            var range = root.Group("Range", width: width - 40);
            var arrow = range.Group("Arrow", -range.Width / 2, 0, 0, 0);
            arrow.Icon("pointer", 0, -GaugeHeight / 2 - 16, 84).Tinted(Theme.Player.Lighter(0.2f));
            return root.Add(new Gauge(range, arrow, Curve.Smooth((0, 0), (1, 1)), parts, multipliers, sweepSeconds));
        }

        /// <summary>
        /// Coins that burst from here and fly to <paramref name="destination"/>, over every popup. Add it to something that stays on
        /// while they fly.
        /// </summary>
        public UiCoinAnimation CoinSpray(float x, float y, Rect? destination = null, string icon = "coin", int count = 16, int radius = 200)
        {
            var root = parent.Group("CoinSpray", x, y, 0, 0);
            root.Add(new Canvas(CanvasOrder.Effects));
            Rect[] coins = [.. Enumerable.Range(0, count).Select(i => root.Icon(icon, 0, 0, 92).Tilted(i * 37 % 50 - 25).Hidden().Rect)];
            return root.Add(new UiCoinAnimation(
                root.Group("Start"), destination, coins, sprayDuration: 0.4f, flightDuration: 0.6f, radius, delayBeforeFlight: 0.03f));
        }

        /// <summary>A bubble that types its messages. It grows from the tip of its tail, which is at x and y.</summary>
        public MessageTooltip SpeechBubble(
            float x, float y, float width = 860, float height = 300, float tailX = 0, float secondsPerLetter = 0.035f)
        {
            var root = parent.Group("SpeechBubble", x, y, 0, 0);
            var content = root.Group("Content");
            var text = content.Bubble(-tailX, height / 2 + 44, width, height, tailX).Paragraph("", 0, 0, height - 70, size: 60);
            (text.Alignment, text.StartsAtTop) = (TextAlignment.Left, true);
            return root.Add(new MessageTooltip(content.Transform, text, secondsPerLetter, scaleFactor: 1));
        }

        private GaugePart GaugePart(float x, float width, Color color)
        {
            var part = parent.Group("Part", x, 0, width);
            var face = part.Box(0, 0, width - 14, GaugeHeight - 6, color, 25);
            part.Box(0, 24, width - 38, 42, Color.White.WithAlpha(0.34f), 15).Shade = Color.White.WithAlpha(0.2f);
            part.Rim(0, 0, width - 8, GaugeHeight, Theme.Ink, 28);
            return part.Add(new GaugePart(face, part.Title("", 0, 4, Theme.HeadingSize, width: width * 0.7f), Unlit));
        }
    }

    extension(SceneObject holder)
    {
        /// <summary>A bar in the world, whose losses drain away in a lighter layer. Its width is in world units.</summary>
        public InGameLinearAbstractProgressBar HealthBar(
            Vector3 localPosition, float width = 1.6f, Color? color = null, float value = 1, bool hideAtStart = false,
            bool useOneLayer = false)
        {
            var root = holder.AddChild("Bar", localPosition);
            var back = root.WorldCanvas().Bar(0, 0, width * 100, 32, Theme.Cream);
            var front = back.Whole.BarFill(color ?? Theme.Rival);
            return root.Add(new InGameLinearAbstractProgressBar(
                back.Rect.Add(new Slider(back)), front.Rect.Add(new Slider(front)),
                useOneLayer: useOneLayer, hideAtStart: hideAtStart, currentValue: value));
        }

        /// <summary>A ring in the world, which rises by <paramref name="rise"/> as it is shown. Its size is in world units.</summary>
        public InGameRadialAbstractProgressBar RadialBar(
            Vector3 localPosition, float size = 1.2f, Color? color = null, float rise = 1, bool hideAtStart = false)
        {
            var root = holder.AddChild("Ring", localPosition);
            var fill = root.WorldCanvas().Ring(0, 0, size * 100, color);
            return root.Add(new InGameRadialAbstractProgressBar(fill, moveUpAmount: rise, hideAtStart: hideAtStart));
        }

        /// <summary>A bubble in the world for a character's reactions.</summary>
        public EmojiconTooltip EmojiBubble(Vector3 localPosition)
        {
            var root = holder.AddChild("Emoji", localPosition);
            var bubble = root.WorldCanvas().Icon("emoji-bubble", 0, 0, 150);
            var groups = Enum.GetValues<EmojiconReactionType>()
                .Where(type => type < EmojiconReactionType.Custom1)
                .Select(type => new EmojiGroup(type, [$"emoji-{type.ToString().ToLowerInvariant()}"]));
            return root.Add(new EmojiconTooltip(
                bubble, bubble.Rect.Icon(null, 0, 10, 92), groups, showDuration: 0.25f, idleDuration: 1.2f, hideDuration: 0.3f));
        }
    }

    extension<T>(T piece)
        where T : Component
    {
        /// <summary>Makes the piece beat like a heart, to draw the eye.</summary>
        public T Pulsing(float scale = 1.06f, float pause = 0.7f)
        {
            piece.SceneObject.Add(new Blinking(scale, delay: pause, isStarted: true));
            return piece;
        }

        /// <summary>Makes the piece drift gently up and down.</summary>
        public T Bobbing(float height = 18, float seconds = 0.8f)
        {
            piece.SceneObject.Add(new FloatingAnimation(Vector3.Up, Ease.InOutSine, height, seconds, isTimescaleIndependent: true));
            return piece;
        }
    }
}
