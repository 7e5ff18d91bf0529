using Rimshot.Game.Content.Kit;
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
}
