/*
 * Edits the text of a label by keystrokes. Whether editing is on is not stored here but read from
 * the dispatcher's Focused, so one input at most has it at a time. StartEditing takes that focus,
 * Type applies keystrokes while it lasts, and EndEditing gives it up and reports the text.
 */
using System.Globalization;

namespace Rimshot.Engine.Widgets.Controls;

/// <summary>A line that the player types into. Editing starts with a click and ends with Enter, Escape or a press elsewhere.</summary>
/// <param name="maxLength">In letters as the player sees them; 0 for no limit.</param>
public sealed class TextInput(Label label, int maxLength = 0) : Control
{
    private const float BlinkSeconds = 1;

    /// <summary>Raised when typing or the code changes <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    public event Action? EditingStarted;

    public event Action<string>? EditingEnded;

    public int MaxLength { get; set; } = maxLength;

    public bool IsEditing => Dispatcher.Focused == this;

    public string Text
    {
        get => label.Text;
        set
        {
            var kept = MaxLength > 0 ? FirstLetters(value, MaxLength) : value;
            // Compared after the cut, so typing into a full line raises no event.
            if (kept == label.Text)
                return;
            label.Text = kept;
            Changed?.Invoke(kept);
        }
    }

    private static PointerDispatcher Dispatcher => Launch.State<PointerDispatcher>();

    public void StartEditing()
    {
        if (IsEditing || !IsActiveAndEnabled)
            return;
        // Must come before the assignment below, because EndEditing clears Focused and does
        // nothing for an input that no longer has it.
        Dispatcher.Focused?.EndEditing();
        Dispatcher.Focused = this;
        EditingStarted?.Invoke();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        Dispatcher.Focused = null;
        label.ShowsCaret = false;
        EditingEnded?.Invoke(Text);
    }

    internal void Type(ReadOnlySpan<Keystroke> strokes)
    {
        label.ShowsCaret = Time.RealNow % BlinkSeconds < BlinkSeconds * 0.6f;
        foreach (var (key, typed) in strokes)
        {
            // Strokes after Enter or Escape in the same batch are dropped, since IsEditing is
            // false by then.
            if (key is Key.Enter or Key.Escape)
                EndEditing();
            else if (IsEditing && key == Key.Backspace)
                Text = FirstLetters(Text, new StringInfo(Text).LengthInTextElements - 1);
            else if (IsEditing)
                Text += string.Concat(typed.Where(letter => !char.IsControl(letter)));
        }
    }

    internal override void Click() => StartEditing();

    protected override void OnCreate() => label.IsLiteral = true;

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    private static string FirstLetters(string text, int count)
    {
        // Counts text elements, not chars, so an emoji made of several chars goes whole. Backspace
        // on empty text asks for -1 and gets "".
        var letters = new StringInfo(text);
        return count <= 0 ? "" : count >= letters.LengthInTextElements ? text : letters.SubstringByTextElements(0, count);
    }
}
