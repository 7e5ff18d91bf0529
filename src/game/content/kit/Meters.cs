namespace Rimshot.Game.Content.Kit;

/// <summary>The kit's pieces that show an amount. Each returns the part that changes, which is a child of the whole piece.</summary>
public static class Meters
{
    extension(Rect parent)
    {
        /// <summary>A figure on a dark plate, with a picture over its left end.</summary>
        public Label Counter(string icon, float x, float y, string text = "0", float width = 270, float height = 80)
        {
            var pill = parent.Box(x, y, width, height, Theme.Plate, Theme.Round).Named("Counter").Rect;
            pill.Icon(icon, height * 0.4f - width / 2, 0, height * 1.25f).Named("Icon");
            return pill.Title(text, height * 0.38f, 2, height * 0.58f, width: width - height * 1.35f);
        }

        /// <summary>A red dot with a number or a sign. Without a place it sits on its parent's top right corner.</summary>
        public Label Badge(string text = "!", float? x = null, float? y = null, Color? color = null, float size = 64)
        {
            var badge = parent.Disc(x ?? parent.Width / 2 - 8, y ?? parent.Height / 2 - 8, size, Theme.Ink).Named("Badge").Rect;
            badge.Disc(0, 0, size - 8, Color.White);
            badge.Disc(0, 0, size - 16, color ?? Theme.Rival);
            return badge.Text(text, 0, 0, size * 0.52f, Color.White, size * 0.64f);
        }

        /// <summary>A bar in a dark track. Set the returned fill's <see cref="Image.FillAmount"/>.</summary>
        public Image Bar(float x, float y, float width, float height = 56, Color? color = null, float amount = 0)
        {
            var track = parent.Box(x, y, width, height, Theme.Ink, Theme.Round).Named("Bar").Rect;
            track.BarFill(Color.Lerp(Theme.Ink, Theme.Violet, 0.35f), 1).Named("Track");
            return track.BarFill(color ?? Theme.Go, amount);
        }

        /// <summary>A <see cref="Bar"/> that is set through a slider's value.</summary>
        public Slider SliderBar(float x, float y, float width, float height = 56, Color? color = null)
        {
            var fill = parent.Bar(x, y, width, height, color);
            return fill.Whole.Add(new Slider(fill));
        }

        /// <summary>One more fill in a bar's track, over those that it has.</summary>
        public Image BarFill(Color color, float amount = 0)
        {
            var inset = 2 * MathF.Min(Theme.Line, parent.Height / 6);
            var fill = parent.Box(0, 0, parent.Width - inset, parent.Height - inset, color.Lighter(0.15f), Theme.Round).Named("Fill");
            (fill.Shade, fill.FillAmount) = (Color.Lerp(Color.White, color, 0.55f), amount);
            return fill;
        }

        /// <summary>A ring that fills clockwise, as for a countdown. Set the returned fill's <see cref="Image.FillAmount"/>.</summary>
        public Image Ring(float x, float y, float size, Color? color = null, float amount = 1)
        {
            var track = parent.Rim(x, y, size, size, Theme.Ink, Theme.Round, size * 0.12f + 2 * Theme.Line).Named("Ring").Rect;
            var fill = track.Rim(0, 0, size - 2 * Theme.Line, size - 2 * Theme.Line, color ?? Theme.Coin, Theme.Round, size * 0.12f);
            (fill.FillDirection, fill.FillAmount) = (FillDirection.Clockwise, amount);
            return fill;
        }
    }

    extension(Widget part)
    {
        /// <summary>The whole counter, badge, bar, ring or ribbon that this is the changing part of.</summary>
        public Rect Whole => part.SceneObject.Parent?.Get<Rect>() ?? part.Rect;
    }
}
