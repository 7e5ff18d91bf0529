using Rimshot.Game.Progression.Skins;

namespace Rimshot.Game.Match.Skins;

/// <summary>A ball's look and the trail that goes with it.</summary>
public sealed record BallSkinInfo(Func<SceneObject> SkinTemplate, Func<SceneObject> TrailTemplate);

/// <summary>The picture on a character's body.</summary>
public sealed record BodySkinInfo(string SkinTexture);

/// <summary>Something that a character wears; without a template, nothing.</summary>
public sealed record AddOnSkinInfo(Func<SceneObject>? Template);

public sealed class BallSkinInfoAsset(IReadOnlyList<BallSkinInfo> skinInfos) : SkinInfoAsset<BallSkinInfo>(skinInfos);

public sealed class BodySkinInfoAsset(IReadOnlyList<BodySkinInfo> skinInfos) : SkinInfoAsset<BodySkinInfo>(skinInfos);

public sealed class AddOnSkinInfoAsset(IReadOnlyList<AddOnSkinInfo> skinInfos) : SkinInfoAsset<AddOnSkinInfo>(skinInfos);
