namespace Rimshot.Game.Progression.Skins;

/// <summary>Makes the shop's model dance for each new choice, and cheer for a gift of coins.</summary>
public sealed class SkinPreviewAnimationController(ShopPopup shopPopup, Animator animator) : Singleton<SkinPreviewAnimationController>
{
    private const int DanceCount = 5;

    public void Dancing()
    {
        animator.SetInteger("DancingIndex", Rng.Range(0, DanceCount));
        animator.SetTrigger("Dancing");
    }

    public void Exited() => animator.SetTrigger("Exited");

    protected override void OnCreate()
    {
        base.OnCreate();
        shopPopup.CoinGiftEvent += _ => Exited();
        shopPopup.ShopItemSelectedEvent += (_, _) => Dancing();
    }
}
