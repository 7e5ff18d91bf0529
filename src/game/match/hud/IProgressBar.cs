namespace Rimshot.Game.Match.Hud;

/// <summary>A bar that runs from 0 to 1.</summary>
public interface IProgressBar
{
    void Reset();

    float GetProgress();

    void SetProgress(float progress, bool isWithAnimation);
}
