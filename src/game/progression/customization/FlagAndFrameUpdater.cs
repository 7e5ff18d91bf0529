/*
 * Draws whatever flag and frame the token holds, and redraws each when the token announces a
 * change. Outside the name change test it hides its object and does not subscribe.
 */
namespace Rimshot.Game.Progression.Customization;

/// <summary>An avatar: it shows a side's flag and frame, each at its picture's own size.</summary>
public sealed class FlagAndFrameUpdater(FlagAndFrameChangerToken changerToken, Image flagImage, Image frameImage) : Component
{
    protected override void OnCreate()
    {
        if (!ABTesting.IsInNameChangeAB())
        {
            SceneObject.SetActive(false);
            return;
        }

        flagImage.HasNativeSize = frameImage.HasNativeSize = true;
        changerToken.FlagChangedEvent += ShowFlag;
        changerToken.FrameChangedEvent += ShowFrame;
        // The token may have been filled before this avatar existed, so its current values are
        // drawn at once.
        ShowFlag(changerToken.Flag);
        ShowFrame(changerToken.Frame);
    }

    protected override void OnDestroy()
    {
        changerToken.FlagChangedEvent -= ShowFlag;
        changerToken.FrameChangedEvent -= ShowFrame;
    }

    private void ShowFlag(string? sprite) => flagImage.Sprite = sprite;

    /// <summary>
    /// Without a sprite the frame's image is switched off, while the flag's stays enabled.
    /// </summary>
    private void ShowFrame(string? sprite) => (frameImage.Sprite, frameImage.Enabled) = (sprite, sprite is not null);
}
