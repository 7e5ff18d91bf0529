/*
 * Switches a character between its living and dead state, with SetAlive as the one place that sets
 * material, control, balance, eyes and collider together. DeadEvent leads to the dead state, and
 * Reset, called by CharacterReviveHandler, leads back.
 */
namespace Rimshot.Game.Modes.Invaders.Health;

/// <summary>Leaves a dead character pale, limp and out of the player's hands, until it is reset.</summary>
public sealed class CharacterDeathHandler(MeshRenderer renderer, Material deadMaterial, Collider mainCollider) : Component
{
    private readonly Material _initialMaterial = renderer.Material;

    private PlayerHitFeedback HitFeedback => field ??= Require<PlayerHitFeedback>();

    public void RevertPlayerMainMaterial()
    {
        HitFeedback.Reset();
        HitFeedback.SetIsEnabled(false);
    }

    public void Reset()
    {
        HitFeedback.SetIsEnabled(true);
        SetAlive(true);
    }

    protected override void OnCreate() => Require<CharacterHealthController>().DeadEvent += OnDead;

    private void OnDead()
    {
        // The hit feedback is reset and switched off first, so the dead material is the last thing
        // applied to the renderer here.
        RevertPlayerMainMaterial();
        SetAlive(false);
    }

    private void SetAlive(bool isAlive)
    {
        renderer.Material = isAlive ? _initialMaterial : deadMaterial;
        Require<PlayerController>().SetActive(isAlive);
        // These two take the opposite sense: true switches them off.
        Require<StabilizeBodyRotation>().SetForceDisabled(!isAlive);
        Require<EyesController>().SetForceDisabled(!isAlive);
        mainCollider.Enabled = isAlive;
    }
}
