namespace Rimshot.Game.Merge.Hooks;

/// <summary>The badge on the menu's merge button, which tells how many balls are waiting.</summary>
public sealed class MergeMetaButtonNotificationHandler(Transform notification, Label count) : Component
{
    public void UpdateBallsAmount()
    {
        var balls = BallInventory.Count;
        if (balls > 0)
            count.Text = $"{balls}";
        notification.SetActive(balls > 0);
    }

    protected override void OnEnable() => UpdateBallsAmount();
}
