namespace Rimshot.Game.Match.Skins;

/// <summary>Announces which skin of one kind is chosen, for one side.</summary>
public interface ISkinSource<out TInfo>
    where TInfo : class
{
    event Action<TInfo?> SkinSelectedEvent;

    /// <summary>What the side wears now: the skin last announced, which in a bonus level is not the chosen one.</summary>
    TInfo? GetWornSkinInfo();
}

/// <summary>The source that the player's character follows.</summary>
public interface IPlayerSkinSource<out TInfo> : ISkinSource<TInfo>
    where TInfo : class;

/// <summary>The source that the bot follows.</summary>
public interface IBotSkinSource<out TInfo> : ISkinSource<TInfo>
    where TInfo : class;
