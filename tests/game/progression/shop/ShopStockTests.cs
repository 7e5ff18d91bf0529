/*
 * Checks the shop's stock against the pictures embedded in the desktop assembly, and the way
 * NewSkinAdder extends the groups and wardrobes. Both work on freshly built tables, without a
 * sandbox.
 */
using Rimshot.Game.Content.Models.Skins;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Progression.Skins;

namespace Rimshot.Tests.Game.Progression.Shop;

public class ShopStockTests
{
    [Fact]
    public void Every_item_has_a_picture_of_its_own()
    {
        var drawn = typeof(Rimshot.Desktop.GameView).Assembly.GetManifestResourceNames()
            .Select(Path.GetFileNameWithoutExtension).ToHashSet();
        ShopGroupInfoAsset[] groups = [.. ShopStock.SkinGroups(), ShopStock.FlagGroup(), ShopStock.FrameGroup()];
        // Remove takes the picture out of the set, so it fails for a missing picture and also for
        // one that an earlier item has used.
        Assert.All(groups.SelectMany(group => group.ShopItemInPopupInfos), item => Assert.True(drawn.Remove(item.Icon), item.Name));
        // Flag codes are matched by case.
        Assert.True(Flags.All.TryGetFlag("US", out _) && !Flags.All.TryGetFlag("us", out _));
    }

    [Fact]
    public void New_skins_follow_the_old_ones_and_stay_when_the_batch_is_cleared()
    {
        var (groups, bodies, botBodies) = (ShopStock.SkinGroups(), Wardrobe.BodySkins(true), Wardrobe.BodySkins(false));
        var adder = new NewSkinAdder(groups, Wardrobe.BallSkins(true), Wardrobe.BallSkins(false), bodies, botBodies, Wardrobe.AddOnSkins())
        {
            BodyInfos = { new("Zebra", "body-zebra") },
            PlayerBodySkinInfos = { new("zebra") },
        };
        adder.AddAll();
        // Clearing empties the batch but keeps what was added, so the second AddAll adds nothing.
        // The zebra sits at index 12, after the twelve old bodies, and the bots' bodies stay at 6.
        adder.ClearAll();
        adder.AddAll();
        Assert.Equal([12, 13, 12], groups.Select(group => group.ShopItemInPopupInfos.Count));
        Assert.Equal(("zebra", 13, 6), (bodies.GetSkinInfo(12).SkinTexture, bodies.Count, botBodies.Count));
    }
}
