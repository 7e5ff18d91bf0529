/*
 * Looks up a counter by its type and hands it the text, the animated number or the request for its
 * icon. The list given at construction serves until CollectScoreUIs replaces it with the counters
 * found below this object.
 */
namespace Rimshot.Game.Match.Hud;

/// <summary>The HUD's counters by kind. Asking for a kind that has no counter does nothing.</summary>
public sealed class ScoreGroupUIController(IReadOnlyList<ScoreUIController> scoreUIControllers) : Singleton<ScoreGroupUIController>
{
    private IReadOnlyList<ScoreUIController> _scoreUIControllers = scoreUIControllers;

    public void CollectScoreUIs() => _scoreUIControllers = SceneObject.GetAllInChildren<ScoreUIController>();

    public void SetScoreText(ScoreType scoreType, string scoreText) => Counter(scoreType)?.SetText(scoreText);

    public void SetScoreNumberWithAnimation(ScoreType scoreType, int start, int end) =>
        Counter(scoreType)?.SetNumberWithAnimation(start, end);

    public Transform? GetScoreTransform(ScoreType scoreType) => Counter(scoreType)?.ImageTransform;

    /// <summary>
    /// Of several counters with the same type, the first in the list answers.
    /// </summary>
    private ScoreUIController? Counter(ScoreType type) => _scoreUIControllers.FirstOrDefault(counter => counter.Type == type);
}
