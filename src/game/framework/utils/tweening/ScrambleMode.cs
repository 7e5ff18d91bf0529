namespace Rimshot.Game.Framework.Utils.Tweening;

/// <summary>What flickers in the place of the letters that have not been typed yet.</summary>
public enum ScrambleMode
{
    None,
    Letters,
    Digits,

    /// <summary>Characters that the caller gives.</summary>
    Custom,
}
