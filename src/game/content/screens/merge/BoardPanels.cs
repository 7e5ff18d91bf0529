using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using ZorbinMetaGame;

namespace Rimshot.Game.Content.Screens.Merge;

/// <summary>The merge board's cards, and the way that all its panels come and go.</summary>
public static class BoardPanels
{
    public static Rect Overlay(SceneObject parent, string name, int order)
    {
        var canvas = Canvas.OnScreen(name, order);
        parent.AddChild(canvas.SceneObject);
        return canvas;
    }

    /// <summary>A dimmed popup that an animator shows and hides.</summary>
    public static PopupFrame Frame(SceneObject parent, string name, out Animator animator)
    {
        var frame = new PopupFrame(name);
        animator = parent.AddChild(name + "Holder").WithChildren(frame.Root.SceneObject)
            .Add(Popping(frame.Root, frame.Content, frame.Group));
        return frame;
    }

    /// <summary>An animator, for an object that stays on, whose "Show" and "Hide" switch one thing and scale it or a part of it.</summary>
    public static Animator Popping(Rect whole, Rect content, CanvasGroup group)
    {
        var animator = new Animator(unscaled: true)
            .State("Hidden", Clip.Hold(() => whole.SceneObject.SetActive(false)))
            .State("Show", Clip.Once(0.35f, t => Pose(Ease.OutBack.At(t), isLive: t > 0.7f)))
            .State("Leaving", Clip.Once(0.2f, t => Pose(1 - Ease.InBack.At(t), isLive: false)), then: "Hidden");
        return animator.On("Hide", to: "Leaving", when: _ => animator.CurrentState is not ("Hidden" or "Leaving"));

        // Controls wake late, so that a double click on one panel does not answer the next.
        void Pose(float scale, bool isLive)
        {
            whole.SceneObject.SetActive(true);
            content.Transform.LocalScale = new Vector3(scale);
            group.Interactable = isLive;
        }
    }

    public static PrizePanel Prize(SceneObject parent, string name, string title, Color color)
    {
        var card = Frame(parent, name, out var animator).Card(title, 1120, color);
        var stage = card.PrizeStage(y: 140, height: 600, Theme.Player);
        return new PrizePanel(
            animator,
            image: stage.Icon("gift", 0, 65, 340).Bobbing(12),
            text: stage.Title("", 0, -200, 72, Theme.Gold, width: 640),
            acceptButton: card.Link("Collect", 0, -450),
            doubleAcceptButton: card.VideoButton("COLLECT x2", 0, -295));
    }

    public static OfflineIncomeParts OfflineIncome(SceneObject parent)
    {
        var card = Frame(parent, "OfflineIncomePanel", out var animator).Card("WELCOME BACK!", 1060, Theme.Purple);
        card.PrizeStage(y: 200, height: 420, Theme.Player).Icon("prize-balls", 0, 0, 300).Bobbing(12);
        card.Text("While you were away, the board made", 0, -90, 40);
        return new OfflineIncomeParts(
            animator, card.Title("", 0, -195, 96, Theme.Go.Lighter(0.3f), width: 800), card.Button("COLLECT", 0, -375));
    }

    /// <summary>Confetti over the popups, from a point of the screen.</summary>
    public static ParticleSystem Confetti(SceneObject parent, float y)
    {
        var confetti = RewardEffects.ConfettiBurst().At(new(Screen.Width / 2, Screen.Height / 2 + y, 0)).OverInterface(CanvasOrder.Popup);
        parent.AddChild(confetti.SceneObject);
        return confetti;
    }
}
