namespace ZorbinMetaGame;

/// <summary>A panel that shows a prize, to be taken or doubled. It takes one answer each time it is shown.</summary>
public sealed class PrizePanel(Animator animator, Image image, Label text, Button acceptButton, PurchaseByRVButton doubleAcceptButton)
{
    private bool _isAnswered = true;

    public event Action? Accepted;

    public event Action? DoubleAsked;

    public bool IsShown { get; private set; }

    public void Init()
    {
        acceptButton.Clicked += () => Answer(Accepted);
        doubleAcceptButton.ClickedEvent += () => Answer(DoubleAsked);
    }

    /// <summary>Without a caption, the panel keeps what it showed last.</summary>
    public void Show(string? caption, string? sprite)
    {
        if (caption is not null)
            (text.Text, image.Sprite) = (caption, sprite);
        (IsShown, _isAnswered) = (true, false);
        animator.SetTrigger("Show");
    }

    public void Hide()
    {
        (IsShown, _isAnswered) = (false, true);
        animator.SetTrigger("Hide");
    }

    private void Answer(Action? answer)
    {
        if (_isAnswered)
            return;
        _isAnswered = true;
        answer?.Invoke();
    }
}
