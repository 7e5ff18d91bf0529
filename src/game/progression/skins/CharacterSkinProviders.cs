using Rimshot.Game.Match.Skins;

namespace Rimshot.Game.Progression.Skins;

/// <summary>Provides the ball and its trail. A character finds its own side's provider by type.</summary>
public abstract class BallSkinProvider(SceneObject? shopManager, BallSkinInfoAsset skinInfos)
    : SkinProvider<BallSkinInfo, BallSkinInfoAsset>(shopManager, (int)SkinType.Ball, skinInfos);

public sealed class PlayerBallSkinProvider(SceneObject? shopManager, BallSkinInfoAsset skinInfos)
    : BallSkinProvider(shopManager, skinInfos), IPlayerSkinSource<BallSkinInfo>;

public sealed class BotBallSkinProvider(SceneObject? shopManager, BallSkinInfoAsset skinInfos)
    : BallSkinProvider(shopManager, skinInfos), IBotSkinSource<BallSkinInfo>;

/// <summary>Provides the picture on the body. A character finds its own side's provider by type.</summary>
public abstract class BodySkinProvider(SceneObject? shopManager, BodySkinInfoAsset skinInfos)
    : SkinProvider<BodySkinInfo, BodySkinInfoAsset>(shopManager, (int)SkinType.Character, skinInfos);

public sealed class PlayerBodySkinProvider(SceneObject? shopManager, BodySkinInfoAsset skinInfos)
    : BodySkinProvider(shopManager, skinInfos), IPlayerSkinSource<BodySkinInfo>;

public sealed class BotBodySkinProvider(SceneObject? shopManager, BodySkinInfoAsset skinInfos)
    : BodySkinProvider(shopManager, skinInfos), IBotSkinSource<BodySkinInfo>;

/// <summary>Provides what is worn. A character finds its own side's provider by type.</summary>
public abstract class AddOnSkinProvider(SceneObject? shopManager, AddOnSkinInfoAsset skinInfos)
    : SkinProvider<AddOnSkinInfo, AddOnSkinInfoAsset>(shopManager, (int)SkinType.AdOns, skinInfos);

public sealed class PlayerAddOnSkinProvider(SceneObject? shopManager, AddOnSkinInfoAsset skinInfos)
    : AddOnSkinProvider(shopManager, skinInfos), IPlayerSkinSource<AddOnSkinInfo>;

public sealed class BotAddOnSkinProvider(SceneObject? shopManager, AddOnSkinInfoAsset skinInfos)
    : AddOnSkinProvider(shopManager, skinInfos), IBotSkinSource<AddOnSkinInfo>;
