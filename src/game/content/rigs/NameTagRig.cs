/*
 * Hangs an in-world label on the puppet's view, where `Overhead` gets the puppet's root and a
 * height to go by, and hands that label to a name changer on the root, with the optional name and
 * score panel.
 */
using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Content.Rigs;

/// <summary>The name that floats over a character's head.</summary>
public sealed class NameTagRig
{
    private const float Height = 2.15f;

    public NameTagRig(PuppetRig puppet, Color side, string? name = null, ScorePanelController? scorePanel = null)
    {
        Label = Label.InWorld("", 0.5f, Theme.Ink).Literal().Tinted(side.Lighter(0.7f)).Named("NameTag");
        puppet.View.AddChild(Label.SceneObject).Add(new Overhead(puppet.Root.Transform, Height));
        Changer = puppet.Root.Add(new CharacterNameChangerWithRank([Label], scorePanel, name));
    }

    public Label Label { get; }

    public CharacterNameChangerWithRank Changer { get; }
}
