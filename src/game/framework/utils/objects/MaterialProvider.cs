/*
 * A provider registers itself when it is created, in state fetched from Launch, and the static
 * properties read their material through the registered one. A provider must therefore have been
 * created before a material is asked for.
 */
namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>Hands out the three materials of a piece. Unlike a singleton, the provider that was created last counts.</summary>
public sealed class MaterialProvider(Material pieceDefault, Material pieceBurned, Material pieceMissed) : Component
{
    private readonly Material _pieceDefaultMaterial = pieceDefault;
    private readonly Material _pieceBurnedMaterial = pieceBurned;
    private readonly Material _pieceMissedMaterial = pieceMissed;

    public static MaterialProvider Instance =>
        Launch.State<Registration>().Latest ?? throw new InvalidOperationException("No material provider has been created.");

    public static Material PieceDefaultMaterial => Instance._pieceDefaultMaterial;

    public static Material PieceBurnedMaterial => Instance._pieceBurnedMaterial;

    public static Material PieceMissedMaterial => Instance._pieceMissedMaterial;

    /// <summary>
    /// Overwrites without a check, so materials read afterwards come from this provider.
    /// </summary>
    protected override void OnCreate() => Launch.State<Registration>().Latest = this;

    private sealed class Registration
    {
        /// <summary>
        /// Null until the first OnCreate, which is when Instance throws.
        /// </summary>
        public MaterialProvider? Latest { get; set; }
    }
}
