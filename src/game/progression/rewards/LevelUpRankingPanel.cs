using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Progression.Rewards;

/// <summary>How a bonus game ended: its places pop up one after another, and the player's keeps pulsing.</summary>
public sealed class LevelUpRankingPanel(IReadOnlyList<LevelUpRankingItem> items) : Component
{
    public void Init(IReadOnlyList<RankingInfo> rows)
    {
        foreach (var (i, item) in items.Index())
        {
            item.SceneObject.SetActive(i < rows.Count);
            if (i >= rows.Count)
                continue;
            item.Init(rows[i].Name, rows[i].ScoreString);
            item.Transform.KillTweens();
            item.Transform.LocalScale = Vector3.Zero;
            item.Transform.ScaleTo(1, 0.4f).Delayed(0.5f + 0.15f * i).Eased(Ease.OutBack).Unscaled()
                .OnComplete(rows[i].IsMainPlayer ? item.Highlight : null);
        }
    }
}
