namespace Rimshot.Game.Content.Kit;

/// <summary>The kit's controls. A button sinks when pressed and greys while it is not interactable.</summary>
public static class Buttons
{
    extension(Rect parent)
    {
        /// <summary>A glossy button, named after its text. Green unless told otherwise.</summary>
        public Button Button(
            string text, float x, float y, Color? color = null, string? icon = null, float width = Theme.ButtonWidth,
            float height = Theme.ButtonHeight)
        {
            var button = parent.BlankButton(text, x, y, width, height, color ?? Theme.Go);
            var (face, iconSize) = (button.Face, icon is null ? 0 : height * 0.64f);
            var margin = MathF.Min(30, width * 0.06f);
            if (icon is not null)
                face.Icon(icon, (iconSize - face.Width) / 2 + margin, 0, iconSize);
            face.Title(text, iconSize / 2, 2, height * 0.4f, width: face.Width - iconSize - 2.6f * margin);
            return button;
        }

        /// <summary>A square button with a picture, and perhaps a word across its foot.</summary>
        public Button IconButton(string name, string icon, float x, float y, Color? color = null, float size = 124, string? caption = null)
        {
            var button = parent.BlankButton(name, x, y, size, size + Theme.Lip / 2, color ?? Theme.Player);
            button.Face.Icon(icon, 0, caption is null ? 0 : size * 0.05f, size * 0.7f);
            if (caption is not null)
                button.Face.Title(caption, 0, -size * 0.41f, size * 0.2f, width: size * 0.94f);
            return button;
        }

        /// <summary>The red cross, named "Close". Without a place it sits on its parent's top right corner.</summary>
        public Button CloseButton(float? x = null, float? y = null)
        {
            var button =
                parent.BlankButton("Close", x ?? parent.Width / 2 - 14, y ?? parent.Height / 2 - 14, 112, 120, Theme.Rival, Theme.Round);
            button.Face.Icon("close", 0, 0, 66);
            return button;
        }

        /// <summary>A button with nothing on its <c>Face</c> yet.</summary>
        public Button BlankButton(string name, float x, float y, float width, float height, Color color, float? radius = null)
        {
            var rect = parent.Group(name, x, y, width, height);
            var (body, lip) = (rect.Group("Body"), MathF.Min(Theme.Lip, height / 10));
            body.Slab(color, radius ?? MathF.Min(44, MathF.Min(width, height) * 0.3f), lip, isGlossy: true);
            return rect.Pressable(body, lip * 0.8f);
        }

        /// <summary>A quiet choice in plain words. Over a dimmer, pass a light colour.</summary>
        public Button Link(string text, float x, float y, Color? color = null, float width = 460)
        {
            var rect = parent.Group(text, x, y, width, 96);
            return rect.Pressable(rect.Text(text, 0, 0, 48, color ?? Theme.Muted).Rect);
        }

        /// <summary>An invisible button. Without a size it covers its parent.</summary>
        public Button TapArea(string name, float x = 0, float y = 0, float? width = null, float? height = null) =>
            parent.Group(name, x, y, width, height).Add(new Button { GreysWhenDead = false });

        /// <summary>A switch with a sliding knob.</summary>
        public Toggle Toggle(string name, float x, float y, bool isOn = false)
        {
            var rect = parent.Group(name, x, y, 200, 104);
            return rect.Add(new Toggle(Look("On", Theme.Go, 1, isOn), Look("Off", Theme.Lilac, -1, !isOn), isOn));

            SceneObject Look(string state, Color color, int side, bool isShown)
            {
                var look = rect.Group(state);
                look.Box(0, 0, 196, 92, Theme.Deep(color), Theme.Round).Shade = new Color(1.3f, 1.5f, 1.3f);
                look.Rim(0, 0, 200, 96, Theme.Ink, Theme.Round);
                look.Icon(side > 0 ? "check" : "close", -side * 46, 0, 48);
                look.Group("Knob", side * 50, 2, 104, 112).Slab(Theme.Cream, Theme.Round, 8, isGlossy: false);
                look.SceneObject.SetActive(isShown);
                return look.SceneObject;
            }
        }

        /// <summary>A bar with a knob to drag.</summary>
        public Slider Slider(string name, float x, float y, float width, float min = 0, float max = 1)
        {
            var rect = parent.Group(name, x, y, width, 90);
            var fill = rect.Bar(0, 0, width, 44, Theme.Player);
            var knob = rect.Group("Knob", 0, 0, 76, 82);
            knob.Slab(Theme.Cream, Theme.Round, 6, isGlossy: false);
            return rect.Add(new Slider(fill, knob, min, max));
        }

        /// <summary>A line to type in.</summary>
        public TextInput TextField(string name, float x, float y, float width = Theme.ButtonWidth, int maxLength = 0)
        {
            var rect = parent.Well(x, y, width, 120, Color.White).Named(name);
            rect.Rim(0, 0, width + 4, 124, Theme.Ink, Theme.TileRadius + 2);
            return rect.Add(new TextInput(rect.Text("", 0, -2, Theme.HeadingSize).Literal(), maxLength));
        }

        private Button Pressable(Rect body, float depth = 0)
        {
            var button = parent.Add(new Button());
            parent.Add(new ButtonFeel(button, body, depth));
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>The top of a kit button, for adding pieces that sink with it.</summary>
        public Rect Face => button.SceneObject.Find("Face")?.Require<Rect>() ?? button.Rect;

        /// <summary>The first label on the button.</summary>
        public Label Caption => button.SceneObject.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"\"{button.SceneObject}\" has no caption.");

        /// <summary>The first picture on the button.</summary>
        public Image Picture =>
            button.SceneObject.GetAllInChildren<Image>(includeInactive: true).First(image => image.CornerRadius is null);
    }
}
