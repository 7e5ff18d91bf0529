/*
 * Shows one tournament stage as open or won by swapping two backgrounds and scaling a medal. Reset
 * puts it in the open state, and Achieve moves it to the won state, either at once or through a
 * tween sequence. IsAchieved turns true as Achieve begins, so during the animation it runs ahead
 * of what the player sees.
 */
namespace Rimshot.Game.Modes.Tournament.Map;

/// <summary>One stage on the map: open, or won and wearing its medal.</summary>
/// <param name="achievedBgOutline">Flashes as the stage is won.</param>
public sealed class TournamentPopupStage(
    Transform medal,
    SceneObject achievedBg,
    SceneObject notAchievedBg,
    Image achievedBgOutline,
    Transform coinPlaceholder,
    Transform playerPlaceholder,
    Label headerText,
    Label rewardText) : Component
{
    private const float FlashSeconds = 0.45f;

    /// <summary>
    /// Achieve fades the outline to 0, so its colour is read once here and put back before each
    /// animated run.
    /// </summary>
    private readonly Color _bgOutlineColor = achievedBgOutline.Color;

    public bool IsAchieved { get; private set; }

    public string Header => headerText.Text;

    public Vector3 CoinPosition => coinPlaceholder.Position;

    public Transform PlayerPlaceholder => playerPlaceholder;

    public void SetReward(int reward) => rewardText.Text = $"{reward}";

    public void Reset()
    {
        IsAchieved = false;
        medal.LocalScale = Vector3.Zero;
        medal.SceneObject.SetActive(false);
        ShowBackground(isWon: false);
    }

    public void Achieve(bool isWithAnimation, Action? finishCallback)
    {
        IsAchieved = true;
        medal.SceneObject.SetActive(true);
        // On this path the callback runs before Achieve returns, and the outline is left alone.
        if (!isWithAnimation)
        {
            medal.LocalScale = Vector3.One;
            ShowBackground(isWon: true);
            finishCallback?.Invoke();
            return;
        }

        (achievedBgOutline.Color, achievedBgOutline.Transform.LocalScale) = (_bgOutlineColor, Vector3.One);
        achievedBgOutline.SceneObject.SetActive(false);
        // After Reset the medal stays at scale zero for 0.5 + 0.45 + 0.1 = 1.05 s, then overshoots
        // to 1.25 and settles at 1, so the callback comes after about 1.65 s of real time.
        Tween.Sequence(this)
            .Wait(0.5f)
            .Call(() =>
            {
                ShowBackground(isWon: true);
                achievedBgOutline.SceneObject.SetActive(true);
            })
            .Then(achievedBgOutline.FadeTo(0, FlashSeconds))
            .With(achievedBgOutline.Transform.ScaleTo(1.2f, FlashSeconds))
            .Wait(0.1f)
            .Then(medal.ScaleTo(1.25f, 0.35f))
            .Then(medal.ScaleTo(1, 0.25f))
            .Unscaled()
            .OnComplete(finishCallback);
    }

    private void ShowBackground(bool isWon)
    {
        achievedBg.SetActive(isWon);
        notAchievedBg.SetActive(!isWon);
    }
}
