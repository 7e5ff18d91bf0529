using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>The name that floats over a character's head.</summary>
public sealed class NameTagRig
{
    private const float Height = 2.15f;

    public NameTagRig(PuppetRig puppet, Color side, string? name = null, ScorePanelController? scorePanel = null)
    {
        Label = Label.InWorld("", 0.56f, Theme.Ink, order: 1).Literal().Tinted(side.Lighter(0.82f)).Named("NameTag");
        puppet.View.AddChild(Label.SceneObject).Add(new Overhead(puppet.Root.Transform, Height));
        Label.SceneObject.Add(new StaysUnderTopBar());
        Label.SceneObject.Add(new KeepsClear(Label, puppet.Root.Transform));
        if (puppet.View.GetInChildren<ArrowRenderer>(includeInactive: true) is { } arrow)
            Label.SceneObject.Add(new GivesWayTo(arrow));
        Changer = puppet.Root.Add(new CharacterNameChangerWithRank([Label], scorePanel, name));
    }

    public Label Label { get; }

    public CharacterNameChangerWithRank Changer { get; }

    /// <summary>Vanishes while the aim arrow shows, which would run through it, and grows back after the throw.</summary>
    private sealed class GivesWayTo(ArrowRenderer arrow) : Component
    {
        private const float ReturnSeconds = 0.12f;

        protected override void OnLateFrame()
        {
            var grown = MathF.Min(Transform.LocalScale.X + Time.UnscaledDelta / ReturnSeconds, 1);
            Transform.LocalScale = new Vector3(arrow.Enabled ? 0 : grown);
        }
    }

    /// <summary>A character that climbs high would push its name behind the scores, so then the name hangs under its feet.</summary>
    private sealed class StaysUnderTopBar : Component
    {
        // From the name's middle: how far its letters reach up, and where it hangs instead.
        private const float HalfLine = 0.45f;
        private const float Drop = Height + 0.95f;
        private const float Easing = 0.45f;
        private const float Highest = (Screen.Height / 2f) + MatchHud.BarBottom - 16;

        private float _drop;

        protected override void OnLateFrame()
        {
            var isHidden = SceneCamera.Main?.WorldToScreen(Transform.Position + (Vector3.Up * HalfLine)).Y > Highest;
            _drop += ((isHidden ? Drop : 0) - _drop) * Easing;
            Transform.Position += Vector3.Down * _drop;
        }
    }

    /// <summary>
    /// Names over characters that stand close together would run into one another, so each steps aside by half of their overlap.
    /// </summary>
    private sealed class KeepsClear(Label label, Transform character) : Component
    {
        // Of the letters' size: how wide one of them is drawn, outline included, and how tall a line stands.
        private const float LetterWidth = 0.72f;
        private const float LineHeight = 1.3f;
        private const float Gap = 0.4f;

        // The share of the way to its place that a name goes each frame.
        private const float Easing = 0.3f;

        private float _shift;

        private static List<KeepsClear> All => Launch.State<List<KeepsClear>>();

        private Vector3 Anchor => character.Position;

        private float HalfWidth => ((label.PlainText.Length * LetterWidth * label.FontSize) + Gap) / 2;

        protected override void OnEnable() => All.Add(this);

        protected override void OnDisable()
        {
            All.Remove(this);
            _shift = 0;
        }

        protected override void OnLateFrame()
        {
            var (wanted, isOtherEarlier) = (0f, true);
            foreach (var other in All)
            {
                if (other == this)
                {
                    isOtherEarlier = false;
                    continue;
                }

                // A mini game's court may stand where the match's does, under it.
                if (other.SceneObject.Scene != SceneObject.Scene)
                    continue;

                var apart = Anchor - other.Anchor;
                var overlap = HalfWidth + other.HalfWidth - MathF.Abs(apart.X);
                if (overlap <= 0 || MathF.Abs(apart.Y) > LineHeight * label.FontSize)
                    continue;

                // Of two that stand on the same spot, the one that came first goes left.
                var side = apart.X != 0 ? MathF.Sign(apart.X) : isOtherEarlier ? 1 : -1;
                wanted += side * overlap / 2;
            }

            _shift += (wanted - _shift) * Easing;
            Transform.Position += Vector3.Right * _shift;
        }
    }
}
