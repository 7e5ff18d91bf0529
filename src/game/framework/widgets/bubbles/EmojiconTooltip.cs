/*
 * Plays a reaction as one sequence on a background and an icon. Show clears the last state, draws
 * a sprite for the type and builds the sequence, whose completion switches the object off. The
 * returned sequence lets a caller add its own completion step.
 */
using Rimshot.Game.Framework.DevTools.Attributes;

namespace Rimshot.Game.Framework.Widgets.Bubbles;

/// <summary>A bubble with a face, which pops in, stays a moment and fades out. Its object is on only meanwhile.</summary>
public sealed class EmojiconTooltip(
    Image messageBg, Image icon, IEnumerable<EmojiGroup> emojiGroupContainer,
    float showDuration, float idleDuration, float hideDuration, float scaleFactor = 1) : Component
{
    /// <summary>
    /// One group for each type: ToDictionary throws on a repeated one.
    /// </summary>
    private readonly Dictionary<EmojiconReactionType, IReadOnlyList<string>> _emojiTypeToSpritesDictionary =
        emojiGroupContainer.ToDictionary(group => group.Type, group => group.Sprites);

    private Sequence? _tweenSequence;

    public Sequence Show(EmojiconReactionType type)
    {
        Reset();
        SceneObject.SetActive(true);
        // A type with no group gets an empty list, and so no sprite, but the bubble still plays.
        var sprites = _emojiTypeToSpritesDictionary.GetValueOrDefault(type, []);
        icon.Sprite = sprites.Count > 0 ? sprites[Rng.Range(0, sprites.Count)] : null;

        _tweenSequence?.Kill();
        // The scale and both fades start together, and the fade out begins only after showDuration
        // plus idleDuration.
        _tweenSequence = Tween.Sequence(this)
            .Then(messageBg.Transform.ScaleTo(scaleFactor, showDuration))
            .With(messageBg.FadeTo(1, showDuration))
            .With(icon.FadeTo(1, showDuration))
            .Wait(idleDuration)
            .Then(messageBg.FadeTo(0, hideDuration))
            .With(icon.FadeTo(0, hideDuration));
        _tweenSequence.OnComplete(() => SceneObject.SetActive(false));
        return _tweenSequence;
    }

    [ExposeMethodInEditor]
    public void TestHappy() => Show(EmojiconReactionType.Happy);

    [ExposeMethodInEditor]
    public void TestSad() => Show(EmojiconReactionType.Sad);

    protected override void OnFirstFrame()
    {
        // Show may come before the first frame, and a reset then would switch off a bubble that is
        // already playing.
        if (_tweenSequence is null)
            Reset();
    }

    private void Reset()
    {
        SceneObject.SetActive(false);
        messageBg.Transform.LocalScale = Vector3.Zero;
        messageBg.Color = icon.Color = Color.White.WithAlpha(0);
    }
}
