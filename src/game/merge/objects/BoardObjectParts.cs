namespace ZorbinMetaGame;

/// <summary>The parts that every board object has.</summary>
/// <param name="RigTransform">Holds the model. Merge particles appear here.</param>
/// <param name="ShadowTransform">A blob that is kept on the floor under the object.</param>
public sealed record BoardObjectParts(
    Transform RigTransform, Transform ShadowTransform, Collider Collider, Animator Animator, Label MoneyEffectText,
    Animator MoneyEffectAnimator);
