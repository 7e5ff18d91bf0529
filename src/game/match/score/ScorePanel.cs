/*
 * Shows the score as "score/target" and animates it. SetLevelCompleteScore stores the target and
 * returns the score to 0, OnScoreUpdated flashes the panel and counts up, and AnimateOnWin carries
 * it enlarged towards the middle of the screen. OnCreate records the resting pose and outline
 * colour, and KillTweens restores them before each animation, so that effects do not build on each
 * other.
 */
namespace Rimshot.Game.Match.Score;

/// <summary>The experience collected over the experience that wins, for when levels are won that way.</summary>
/// <param name="goAbove">What the panel has to be drawn above while it celebrates.</param>
public sealed class ScorePanel(Label scoreText, Label name, Image bgOutline, Image bg, SceneObject goAbove) : Component
{
    private const float WinSeconds = 0.8f;
    private const float FlashSeconds = 1.5f;

    private Vector3 _initialPosition;
    private Vector3 _initialLocalPosition;
    private Color _outlineInitialColor;
    private Tween? _scoreAnimation;
    private int _currentScore;
    private int _levelCompleteScore;

    /// <summary>
    /// A target of 0, as LevelManager sets for bonus levels, gives 0 instead of a division by zero.
    /// Otherwise 30 of 50 gives 0.6.
    /// </summary>
    public float Progression() => _levelCompleteScore > 0 ? (float)_currentScore / _levelCompleteScore : 0;

    public void SetLevelCompleteScore(int levelCompleteScore)
    {
        _levelCompleteScore = levelCompleteScore;
        UpdateScore(0, isWithAnimation: false);
    }

    public void OnScoreUpdated(int currentScore)
    {
        AnimateOnScoreUpdate();
        UpdateScore(currentScore, isWithAnimation: true);
    }

    public void UpdateScore(int currentScore, bool isWithAnimation)
    {
        // Counting starts from the last score set, not from the number on screen. If 30 arrives
        // while the text is still climbing from 10 to 20, the old count stops and the new one runs
        // from 20 to 30.
        _scoreAnimation?.Kill();
        if (isWithAnimation)
            _scoreAnimation = Tween.Integer(this, _currentScore, currentScore, 0.8f, UpdateText).Eased(Ease.Linear).Unscaled();
        else
            UpdateText(currentScore);
        // Set at once, so Progression is already at the new score while the text is still
        // counting.
        _currentScore = currentScore;
    }

    public void UpdateText(int score) => scoreText.Text = $"{score}/{_levelCompleteScore}";

    public void Reset()
    {
        if (!IsCreated)
            return;
        SetLevelCompleteScore(0);
        KillTweens();
    }

    public void AnimateOnScoreUpdate()
    {
        if (!IsCreated)
            return;
        KillTweens();
        bgOutline.SceneObject.SetActive(true);
        bgOutline.Transform.ScaleTo(1.5f, FlashSeconds).Unscaled();
        // Two yoyo loops make one pulse: up to 1.1 and back within half a second.
        Transform.ScaleTo(1.1f, 0.25f).Loops(2, LoopKind.Yoyo).Unscaled();
        bgOutline.FadeTo(0, FlashSeconds).Unscaled().OnComplete(() => bgOutline.SceneObject.SetActive(false));
    }

    public void AnimateOnWin()
    {
        KillTweens();
        if (SceneObject.Parent is { } parent && goAbove.SiblingIndex > parent.SiblingIndex)
            parent.SiblingIndex = goAbove.SiblingIndex;

        // On a 1080 by 1920 screen, with a resting Y of 1700, the target is X 540 and Y 1316.
        var stage = new Vector3(Screen.Width * 0.5f, _initialPosition.Y - Screen.Height * 0.2f, 0.1f);
        Transform.MoveTo(stage, WinSeconds).Eased(Ease.Linear).Unscaled();
        Transform.ScaleTo(3, WinSeconds).Eased(Ease.Linear).Unscaled();
        bg.FadeTo(1, WinSeconds).Eased(Ease.Linear).Unscaled();
    }

    public void KillTweens()
    {
        // Before OnCreate the recorded pose is all zeros, and restoring it would misplace the
        // panel.
        if (!IsCreated)
            return;
        // Tweens are stopped before the values are restored, since a running one would overwrite
        // them on its next step.
        Tween.KillAll(bg);
        Tween.KillAll(bgOutline);
        bg.Color = bgOutline.Color = _outlineInitialColor;
        bgOutline.Transform.KillTweens();
        bgOutline.SceneObject.SetActive(false);
        Transform.KillTweens();
        Transform.LocalScale = bgOutline.Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = _initialLocalPosition;
    }

    protected override void OnCreate()
    {
        if (ABTesting.IsInNameChangeAB())
        {
            // The shift comes before the pose is recorded, so KillTweens returns the panel to the
            // shifted place.
            Transform.LocalPosition += Vector3.Down * 10;
            Lay(scoreText, y: 10, fontSize: 50);
            Lay(name, y: 60, fontSize: 45);
        }

        (_initialPosition, _initialLocalPosition, _outlineInitialColor) = (Transform.Position, Transform.LocalPosition, bgOutline.Color);
    }

    private static void Lay(Label label, float y, float fontSize)
    {
        label.Transform.LocalPosition = new Vector3(label.Transform.LocalPosition.X, y, 0);
        label.FontSize = fontSize;
    }
}
