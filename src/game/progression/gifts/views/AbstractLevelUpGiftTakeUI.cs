namespace Rimshot.Game.Progression.Gifts.Views;

/// <summary>Presents one kind of gift and has it credited.</summary>
public abstract class AbstractLevelUpGiftTakeUI : Component
{
    public abstract void Show(LevelUpGiftInfo giftInfo, Action? finishCallback);

    /// <summary>Hides the view.</summary>
    public abstract void Reset();

    protected static void Take(LevelUpGiftInfo giftInfo) => LevelUpGiftManager.Required.TakeGift(giftInfo);

    protected static void Grow(Transform prize)
    {
        prize.LocalScale = Vector3.Zero;
        prize.SceneObject.SetActive(true);
        prize.ScaleTo(1, 1).Eased(Ease.OutBack).Unscaled();
    }
}

/// <summary>The view of each kind of gift.</summary>
public sealed class LevelUpGiftUIDictionary : Dictionary<LevelUpGiftType, AbstractLevelUpGiftTakeUI>;
