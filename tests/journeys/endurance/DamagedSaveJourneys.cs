/*
 * Spoils the save of a finished career in many ways and checks that the game still starts, keeps
 * what was not spoilt and can be played on. SaveOfACareer plays the career and returns its stored
 * JSON with the time at which it ended. The test pairs groups of keys with kinds of damage, and
 * Survive runs one such pair in a game of its own. The smaller tests pin down single cases of
 * damage and the exact values that must come of them.
 */
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Progression.Experience;
using Rimshot.Game.Hosting;
using Rimshot.Game.Progression.Gifts;
using Rimshot.Tests.Journeys.Merge;
using Rimshot.Tests.Journeys.Modes;
using Xunit.Abstractions;

namespace Rimshot.Tests.Journeys.Endurance;

public sealed class DamagedSaveJourneys(ITestOutputHelper output)
{
    /// <summary>
    /// Names of main menu buttons, which Visit clicks.
    /// </summary>
    private static readonly string[] Features = ["Shop", "Profile", "Missions", "Settings", "Chest", "Merge", "Tournament"];

    /// <summary>
    /// These have no button in Features, so Survive enters them directly, and only when their own
    /// level key was spoilt.
    /// </summary>
    private static readonly MiniGameType[] PlayedByOffer = [.. MiniGames.BonusOffers.Select(offer => offer.Type), MiniGameType.Invaders];

    /// <summary>What a player would miss most. None of it changes by merely starting the game.</summary>
    private static readonly string[] Treasures =
        ["CurrentLevel", "PlayerCoins", "PlayerTickets", "PlayerXP", "ShopBalls_Unlocked", "LevelUpGiftPercent", "MergeMetaLevel"];

    [Fact]
    public void Whatever_a_career_with_every_feature_stores_can_be_spoilt_and_the_game_goes_on()
    {
        var (save, savedAt) = SaveOfACareer();

        // On to a level whose win brings up the leaderboard.
        save["CurrentLevel"] = "37";

        // What no career this short has reason to store.
        save.TryAdd("BonusLevelIndex", "\"_currentLevelIndex!0;\"");
        // TryAdd leaves a value that the career did store as it is.
        save.TryAdd("MergeMetaChestPrize", "0");

        // The short form spoils nearly everything at once; the long one also each key in turn.
        List<string[]> groups = [[.. save.Keys.Except(["CurrentLevel", "PlayerCoins"])]];
        // The first group leaves out the level and the coins, so that the features stay within
        // reach while everything else is spoilt. The level then gets a group of its own.
        groups.AddRange((Sweep.IsLong ? [.. save.Keys] : new[] { "CurrentLevel" }).Select(key => new[] { key }));
        // Pairs in which the damage changes nothing are dropped. The level "37" holds no flag, for
        // example, so flipping flags would only replay the sound save.
        var accidents = from keys in groups
                        from damage in Damage.All
                        where keys.Any(key => damage.Spoil(save[key]) != save[key])
                        select new Accident(keys, damage);

        var played = Sweep.Run(accidents, accident => Survive(accident, save, savedAt));
        output.WriteLine($"{played} damaged saves from {save.Count} keys.");
    }

    [Fact]
    public void A_damaged_entry_is_logged_as_an_error_and_the_rest_of_its_record_still_loads()
    {
        // The bad field stands before the good one, which shows that reading goes on after the
        // error.
        using var game = Playtest.Launch(new() { ["PlayerXP"] = "_bestXp!lots;_totalXp!120;" });
        game.Menu();
        Assert.Equal(120, PlayerXpSaver.Required.GetTotalXP());
        var entry = Assert.Single(game.Logs, entry => entry.Text.Contains("_bestXp!lots", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Error, entry.Level);
    }

    [Theory]
    [InlineData(3e38f)]
    [InlineData(-3e38f)]
    public void Impossible_merge_experience_starts_the_bar_again(float experience)
    {
        using var game = BoardPlay.Open("b1 b1 u1", new() { ["MergeMetaExpAmount"] = experience });
        game.Carry(1, 2);
        game.Wait(3);
        // Had the stored number been kept, the merge would not show: at 3e38 a float cannot
        // register a gain as small as 70. Exactly 70 means that the bar began at zero.
        Assert.Equal(70, Preferences.GetFloat("MergeMetaExpAmount"));
    }

    [Fact]
    public void A_gift_meter_that_is_no_number_fills_again_and_a_full_inventory_stays_full()
    {
        using var game = BoardPlay.AtMenu(
            "u1", new() { ["LevelUpGiftPercent"] = "_giftFillPercent!NaN;", ["MergeMetaBallInv"] = int.MaxValue });
        game.WinLevel();
        // One win fills the meter to 0.2 from empty, whereas anything added to NaN stays NaN. The
        // inventory is at the largest int, where one more ball would wrap round to a negative
        // count.
        Assert.Equal((0.2f, int.MaxValue), (LevelUpGiftManager.Required.FillPercent, BoardPlay.Inventory));
    }

    private static (Dictionary<string, string> Save, DateTime At) SaveOfACareer()
    {
        using var game = Playtest.Launch(
            new() { ["NarrativeManager"] = Career.StoryHasBegun }, Lineups.Everything, adverts: AdvertOutcome.Completes);
        var career = new Career(game);
        career.Live();
        // The time goes with the save, so that later runs start at the moment the career ended and
        // its stored dates keep their meaning.
        return (career.Stored, game.Device.UtcNow);
    }

    private static void Survive(Accident accident, Dictionary<string, string> save, DateTime savedAt)
    {
        using var game = new Playtest { Adverts = AdvertOutcome.Completes };
        foreach (var (name, isOn) in Lineups.Everything)
            game.SetSwitch(name, isOn);
        game.Device.UtcNow = savedAt;
        game.WriteFile(DataFolder.PreferencesFile, ToJson(save));
        // The sound save is written first just to read its values back in the form that Saved
        // gives, for comparison below. The damaged one then replaces it before the game starts.
        var sound = game.Saved;
        game.WriteFile(DataFolder.PreferencesFile, ToJson(save.ToDictionary(
            each => each.Key, each => accident.Keys.Contains(each.Key) ? accident.Damage.Spoil(each.Value) : each.Value)));

        game.Start();
        // This first run ends at the menu without playing, so any treasure that changed was lost
        // by loading or saving.
        game.Until("LevelStartSequenceController");
        game.Quit();
        var kept = game.Saved;
        Assert.All(Treasures.Except(accident.Keys), key => Assert.Equal(sound[key], kept[key]));
        // The damage leaves the file valid JSON, so the file as a whole must still be readable.
        Assert.Empty(Directory.GetFiles(game.Folder, "*unreadable*"));

        // The second start loads what the first one saved after meeting the damage, and goes on to
        // use the features.
        game.Start();
        Watchdog.Join();
        game.RestAtMenu();

        // A spoilt level can take the player back to before the features.
        foreach (var feature in Features.Where(feature => !accident.Keys.Contains("CurrentLevel") || game.CanClick(feature)))
            Visit(game, feature);
        foreach (var type in PlayedByOffer.Where(type => accident.Keys.Contains($"{type}Level")))
        {
            game.Enter(type);
            game.Wait(1);
            game.RestAtMenu();
        }

        game.WinLevel();
        game.Quit();
    }

    private static void Visit(Playtest game, string feature)
    {
        game.Click(feature);
        game.Wait(1.5f);
        // If a level can still be started after 1.5 seconds, the menu is not covered and nothing
        // has opened.
        Assert.False(game.CanClick("TapToStart"), $"{feature} does not open.");
        if (feature == "Merge")
            game.WorkTheBoard(moves: 4);
        else if (feature == "Tournament")
            game.Play();
        game.RestAtMenu();
    }

    /// <summary>
    /// The values are already JSON and go in as they are; quoting them again would turn numbers and
    /// arrays into text.
    /// </summary>
    private static string ToJson(Dictionary<string, string> save) =>
        $"{{{string.Join(',', save.Select(each => $"\"{each.Key}\":{each.Value}"))}}}";

    private sealed record Accident(string[] Keys, Damage Damage)
    {
        /// <summary>
        /// Names the case, for example "CurrentLevel, garbage". A group of several keys reads "all
        /// keys", although the level and the coins are not in it.
        /// </summary>
        public override string ToString() => $"{(Keys is [var only] ? only : "all keys")}, {Damage}";
    }
}
