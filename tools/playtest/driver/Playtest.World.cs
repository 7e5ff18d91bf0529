using Rimshot.Game.Content.Models.Skins;
using Rimshot.Game.Match.Skins;
using Rimshot.Playtesting.Driver.Reports;

namespace Rimshot.Playtesting.Driver;

// The objects in play, gathered only when asked for, from what every character, ball and basket carries.
public sealed partial class Playtest
{
    private static World WorldInPlay()
    {
        // Every character has hands for a ball, whoever drives it; the player's is the one with the tag.
        List<BallPlaceholderController> characters =
            [.. Stage.FindAll<BallPlaceholderController>().OrderBy(hands => hands.Get<MainPlayerTag>() is null)];
        var names = characters.ToDictionary(hands => hands.Transform, hands => hands.Get<CharacterNameChangerWithRank>()?.Text);
        var owners = new Dictionary<BallController, string?>();
        foreach (var hands in characters)
        {
            if (hands.Get<BallControllerProvider>() is { } provider)
                owners[provider.BallController] = names[hands.Transform];
        }

        // A ball that is held is hidden, and the hands show one in its place. Every ball that can be seen on its own is flying.
        List<SeenBall> balls = [.. characters.Where(IsHolding).Select(hands => Held(hands, names[hands.Transform]))];
        foreach (var ball in Stage.FindAll<BallController>())
        {
            var owner = owners.TryGetValue(ball, out var name) ? name : ball.LastHolder is { } holder ? names.GetValueOrDefault(holder) : null;
            var (position, velocity) = (ball.Transform.Position, ball.Velocity);
            balls.Add(new(owner, Rounded(position.X), Rounded(position.Y), Rounded(velocity.X), Rounded(velocity.Y), Held: false));
        }

        return new(
            characters.ConvertAll(hands => Seen(hands, names[hands.Transform])),
            balls,
            Basket(),
            SceneCamera.Main?.Transform.Position is { } camera ? new(Rounded(camera.X), Rounded(camera.Y), Rounded(camera.Z)) : null);
    }

    private static bool IsHolding(BallPlaceholderController hands) => hands.GetPlaceholder().SceneObject.IsActiveInHierarchy;

    private static SeenBall Held(BallPlaceholderController hands, string? owner)
    {
        var (position, velocity) = Motion(hands);
        return new(owner, position.X, position.Y, velocity.X, velocity.Y, Held: true);
    }

    private static SeenCharacter Seen(BallPlaceholderController hands, string? name)
    {
        var (position, velocity) = Motion(hands);
        var ball = hands.GetPlaceholder().SceneObject.GetInChildren<BallSkinChanger>(includeInactive: true)?.Worn;
        var body = hands.SceneObject.GetInChildren<BodySkinChanger>(includeInactive: true)?.Worn;
        var addOn = hands.SceneObject.GetInChildren<AddOnSkinChanger>(includeInactive: true)?.Worn;
        return new(
            name,
            position.X,
            position.Y,
            velocity.X,
            velocity.Y,
            SkinName(Wardrobe.Balls, Wardrobe.BallSkins(isPlayer: false).SkinInfos, ball),
            SkinName(Wardrobe.Bodies, Wardrobe.BodySkins(isPlayer: false).SkinInfos, body),
            SkinName(Wardrobe.AddOns, [], addOn));
    }

    private static (Vector2 Position, Vector2 Velocity) Motion(Component character)
    {
        var (position, velocity) = (character.Transform.Position, character.Get<Body>()?.Velocity ?? Vector3.Zero);
        return (new(Rounded(position.X), Rounded(position.Y)), new(Rounded(velocity.X), Rounded(velocity.Y)));
    }

    // Of two baskets on one court, the level's own comes first, and the match's is switched off under a mini game.
    private static SeenBasket? Basket() => Stage.Find<BasketController>()?.Transform is { } basket
        ? new(Rounded(basket.Position.X), Rounded(basket.Position.Y), Rounded(basket.WorldScale.X))
        : null;

    /// <summary>The shop's name for a skin of the player's, or for the rival's cut of it, which stands at the same place.</summary>
    private static string? SkinName<TInfo>(IReadOnlyList<WardrobeItem<TInfo>> shop, IReadOnlyList<TInfo> rivalCuts, TInfo? worn)
        where TInfo : class
    {
        if (worn is null)
            return null;
        var index = shop.ToList().FindIndex(item => item.Info.Equals(worn));
        if (index < 0)
            index = rivalCuts.ToList().IndexOf(worn);
        return index < 0 ? null : shop[index].Name;
    }

    private static float Rounded(float value) => Reports.World.Rounded(value);
}
