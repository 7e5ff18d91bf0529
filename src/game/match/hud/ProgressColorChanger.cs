/*
 * Writes one colour to three images in a chained assignment, so the fill and both indicators match
 * after each call.
 */
namespace Rimshot.Game.Match.Hud;

/// <summary>Colours one bar's fill and markers.</summary>
public sealed class ProgressColorChanger(Image progressFillImage, Image progressPositionIndicator, Image progressPositionSecondaryIndicator)
    : Component
{
    public void SetColor(Color color) =>
        progressFillImage.Color = progressPositionIndicator.Color = progressPositionSecondaryIndicator.Color = color;
}
