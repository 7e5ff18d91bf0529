/*
 * Plays a board object's animation triggers, delayed particles and merge glow, and writes its
 * money label. OnCreate collects the materials that ExecuteEffect brightens. A merge method has to
 * set the glow step first; each ExecuteEffect call then adds that step to the glow counters. The
 * spawn methods go through Land, which times the shadow and the dust to the landing.
 */
using System.Globalization;

namespace ZorbinMetaGame;

/// <summary>A board object's animations, glow and money label.</summary>
public partial class SingleDragableObject
{
    private const float EmisionSlowChangeSpeed = 0.0025f;
    private const float EmisionFastChangeSpeed = 0.1f;
    private const float PuffDelay = 0.05f;

    private Material[] _copyMaterials = [];
    private float _emisionIntensity = 1;
    private float _emmisionColorChangeTime;
    /// <summary>
    /// Zero until StartMerging sets it. An ExecuteEffect before that leaves the colours as they
    /// are, since it blends by 0 and multiplies by 1.
    /// </summary>
    private float _currentemisionChangeSpeed;

    public static string FormatPrice(int money) => money switch
    {
        > 999_999 => Abbreviate(money / 1_000_000m, "M"),
        >= 1000 => Abbreviate(money / 1000m, "K"),
        _ => Abbreviate(money, ""),
    };

    public void SetPriceText() => parts.MoneyEffectText.Text = FormatPrice(_moneyPerTime);

    public int GenerateMoney()
    {
        // ThrowInGarbage sets the amount to 0, so an object in the bin returns nothing and does
        // not pop.
        if (_moneyPerTime > 0)
            parts.MoneyEffectAnimator.SetTrigger("Pop");
        return _moneyPerTime;
    }

    public void StartShaking() => SetShaking(true);

    public void StopShaking() => SetShaking(false);

    /// <summary>One step of the merge glow. Each step starts from the colour that the last one left.</summary>
    public void ExecuteEffect()
    {
        // Both counters grow by the same step: on a fresh object, two steps of 0.1 give a blend of
        // 0.2 and an intensity of 1.2.
        _emisionIntensity += _currentemisionChangeSpeed;
        _emmisionColorChangeTime += _currentemisionChangeSpeed;
        foreach (var material in _copyMaterials)
            material.Emission = Color.Lerp(material.Emission, Color.White, _emmisionColorChangeTime) * _emisionIntensity;
    }

    public void MakeMergeAnimationA() => StartMerging("MergeA", EmisionSlowChangeSpeed);

    public void MakeMergeAnimationB() => StartMerging("MergeB", EmisionSlowChangeSpeed);

    public void MakeLittleMergeAnimationA() => StartMerging("LilMergeA", EmisionFastChangeSpeed);

    public void MakeLittleMergeAnimationB() => StartMerging("LilMergeB", EmisionFastChangeSpeed);

    public void MakeSpawnEffect()
    {
        Land("Spawn", afterSeconds: 0.5f);
        // A second burst of dust, 0.1 seconds after the one that Land has scheduled.
        CallLater(0.6f, MakeDustParticles);
    }

    public void MakeMergeSpawnEffect()
    {
        Land("MergeSpawn", afterSeconds: 0.3f);
        CallLater(PuffDelay, MakeStarPuffParticles);
    }

    public void MakeLilMergeSpawnEffect()
    {
        Land("LilMergeSpawn", afterSeconds: 0.2f);
        CallLater(PuffDelay, MakePuffParticles);
    }

    public void MakeStarPuffParticles() => ParticlesManager.Current.MakeStarPuffParticles(parts.RigTransform.Position);

    public void MakePuffParticles() => ParticlesManager.Current.MakePuffParticles(parts.RigTransform.Position);

    public void MakeDustParticles()
    {
        // Tested when the delayed call fires, because the player may have lifted the object since
        // Land scheduled it.
        if (!_isPickedUp)
            ParticlesManager.Current.MakeDustParticles(Transform.Position);
    }

    protected override void OnCreate()
    {
        var renderers = parts.RigTransform.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true);
        _copyMaterials = [.. renderers.Select(renderer => renderer.TakeOwnMaterial())];
        SetPriceText();
    }

    /// <summary>
    /// The amount is a decimal, so ties are exact and go to the even digit: 1250 becomes 1.25 and
    /// gives "+1.2K$", while 1350 gives "+1.4K$". A whole amount shows no decimals: 2000 gives
    /// "+2K$".
    /// </summary>
    private static string Abbreviate(decimal amount, string unit) =>
        string.Create(CultureInfo.InvariantCulture, $"+{Math.Round(amount, 1, MidpointRounding.ToEven):0.#}{unit}$");

    private void SetShaking(bool isShaking) => Animator.SetBool("IsShaking", isShaking);

    private void StartMerging(string trigger, float glowStep)
    {
        _currentemisionChangeSpeed = glowStep;
        Animator.SetTrigger(trigger);
    }

    private void Land(string trigger, float afterSeconds)
    {
        Animator.SetTrigger(trigger);
        CallLater(afterSeconds, FastShadowPlacement);
        CallLater(afterSeconds, MakeDustParticles);
    }
}
