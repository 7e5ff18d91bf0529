/*
 * Plays the daily missions from start to refresh: when they appear, how a row is collected or
 * skipped, what survives a kill or a new day, and how damaged saves are repaired. Most scenarios
 * build a save with Slots, start it through Launch, act through on-screen buttons and then compare
 * coins, tickets, mission rows or saved values. Slots and Today describe a set of three missions
 * begun on the simulated device's current day, so midnight is crossed only when a test moves the
 * clock. The per-type theory hands the actual play to MissionErrands.
 */
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Progression.Missions;
using Rimshot.Game.Progression.Missions.Data;

namespace Rimshot.Tests.Journeys.Progression;

public sealed class MissionJourneys
{
    /// <summary>
    /// Built from the date part of the simulated clock, so the saved set counts as today's and is
    /// not replaced at launch.
    /// </summary>
    private static readonly string Today = $"_missionStartTimeLong!{new SimulatedDevice().UtcNow.Date.Ticks};";

    /// <summary>
    /// Asks the manager again on each access, so a test that has restarted the game reads the new
    /// run's missions and not stale ones.
    /// </summary>
    private static MissionItemInfo[] Missions => Stage.Require<MissionManager>().GetCurrentMissionInfos();

    private static int Coins => PlayerCoinManager.Required.TotalCoins;

    [Fact]
    public void Missions_start_at_level_7_progress_through_play_and_survive_a_kill()
    {
        using var game = Launch(new() { ["CurrentLevel"] = 5 });
        game.PlayToWin();
        // Starting from level 5, the first win reaches level 6, where no missions are saved yet.
        // The second win reaches 7 and brings them.
        Assert.False(game.Saved.ContainsKey("MissionTaskIndices"));

        game.PlayToWin();
        game.Kill();
        game.Start();
        game.Menu();
        game.Click("Missions");

        game.Until("Win 3 levels");
        // Two levels have been won, but the first came before the missions existed, so only one
        // counts.
        Assert.Equal("1/3", Missions[0].PercentText);
        Assert.Equal(new[] { 0, 1, 2 }, game.Saved["MissionTaskIndices"]);
    }

    [Fact]
    public void A_row_pays_once_however_it_is_clicked_while_its_coins_fly()
    {
        using var game = Launch(Slots([0, 3, 4], completed: [true, false, false]).WithTickets(10));
        // A completed mission that has not been collected makes the popup open by itself.
        game.Until(nameof(MissionPopup));

        game.Click("COLLECT");
        game.Click("OK");
        game.Click("Missions");
        game.Wait(0.4f);
        // The row was collected before the popup was closed, so reopening it while the coins fly
        // must not offer the reward again.
        Assert.False(game.CanClick("COLLECT"));
        // The point is kept because the button may stop being reachable after the first press,
        // while the repeated presses must still land on the same spot.
        var skip = Ui.ReachableControls().First(control => control.Name == "SkipMission").Point;
        for (var click = 0; click < 3; click++)
            game.Drag(skip, skip, frames: 0);
        game.Wait(4);

        // One reward comes from COLLECT and one from the skip. The skip costs 2 tickets, so 10
        // becomes 8; a second accepted press would change either number.
        Assert.Equal((2 * MissionTables.Reward, 8), (Coins, PlayerTicketManager.Required.Count));
    }

    [Fact]
    public void A_skip_whose_video_is_closed_early_changes_nothing()
    {
        // The save holds no tickets, so the skip has to go through a video.
        using var game = Launch(Slots([0, 3, 4]));
        game.Adverts = AdvertOutcome.Skipped;
        game.Menu();
        game.Click("Missions");
        game.Click("SkipMission");
        game.Wait(3);

        Assert.Equal((0, false), (Coins, Missions[0].IsCollectedOrSkipped));
        Assert.True(game.CanClick("SkipMission"));
    }

    [Fact]
    public void A_mission_that_has_paid_stays_paid_when_the_game_is_killed_before_its_last_coin_lands()
    {
        using var game = Launch(Slots([0, 3, 4], completed: [true, false, false]));
        game.Click("COLLECT");
        // Waits only for the first credited coins, so the kill falls in the middle of the payout.
        // The full reward is still expected after the restart.
        game.Until(() => Coins > 0);
        game.Kill();
        game.Start();
        game.Menu();

        Assert.Equal((MissionTables.Reward, true), (Coins, Missions[0].IsCollectedOrSkipped));
    }

    [Fact]
    public void The_last_mission_starts_a_countdown_that_stops_at_midnight_and_a_refresh_ends()
    {
        // Completed together with disabled means already collected. Only the third row is left to
        // collect, and collecting it finishes the set and starts the countdown.
        using var game = Launch(Slots([0, 1, 2], completed: [true, true, true], disabled: [true, true, false]));
        game.Click("COLLECT");
        game.Until("11h 59m");

        // With just under 12 hours left, 13 more hours pass midnight by about one. The countdown
        // must rest at zero rather than run below it.
        game.MoveClock(TimeSpan.FromHours(13));
        game.Until("0h 00m 00s");
        game.Click("Refresh");
        game.Until("Win 3 levels");

        Assert.DoesNotContain(Missions, mission => mission.IsCollectedOrSkipped || mission.IsCompleted);
        // The click doubles as a check that the refreshed rows respond.
        game.Click("SkipMission");
    }

    [Fact]
    public void After_a_refresh_only_the_new_missions_hear_the_game()
    {
        // Each skip costs 2 tickets, so 8 cover the three skips and leave 2 for the refresh.
        using var game = Launch(Slots([10, 4, 14]).WithTickets(8));
        game.Menu();
        game.Click("Missions");
        for (var skip = 0; skip < 3; skip++)
        {
            game.Click("SkipMission");
            game.Wait(2);
        }

        game.Click("Refresh");
        game.Until("Win 3 levels");
        // Spending coins is an event missions can listen for. A replaced mission that still
        // listened could write progress over the new ones, so all three saved ratios must stay
        // zero.
        PlayerCoinManager.Required.RemoveCoins(100);

        Assert.Equal(new float[3], game.Saved["MissionPercent"]);
    }

    [Fact]
    public void The_countdown_does_not_follow_a_player_who_left_while_the_last_coins_flew()
    {
        using var game = Launch(Slots([0, 1, 2], completed: [true, true, true], disabled: [true, true, false]));
        game.Click("COLLECT");
        game.Click("OK");
        // Checked right after closing, while the coins are still in the air: the cooldown may not
        // have begun yet. The wait then lets the payout end with the popup still closed.
        Assert.False(Stage.Require<MissionManager>().IsInCooldown());
        game.Wait(3);

        Assert.Equal((MissionTables.Reward, false), (Coins, game.Sees(nameof(MissionPopup))));
    }

    [Fact]
    public void Past_midnight_the_last_mission_leaves_no_countdown_and_says_when_new_ones_come()
    {
        using var game = Launch(Slots([0, 1, 2], completed: [true, true, true], disabled: [true, true, false]));
        game.Until(nameof(MissionPopup));
        // The clock passes midnight while the popup is open and the last row is uncollected, so no
        // time is left to count down once it is collected.
        game.MoveClock(TimeSpan.FromHours(13));
        game.Click("COLLECT");
        game.Until("New missions come when you next start the game");

        game.Click("OK");
        game.Click("Missions");
        game.Until("New missions come when you next start the game");
        Assert.False(game.Sees("GET THEM NOW"));
        Assert.Equal(MissionTables.Reward, Coins);
    }

    [Fact]
    public void A_new_day_replaces_only_what_was_collected()
    {
        // Slot 0 is collected, slot 1 is half done and slot 2 is complete but uncollected. Only
        // slot 0 may change, so half of 300 still reads 150/300 and slot 2 still reads 2/2.
        using var game = Launch(Slots([0, 1, 2], ratios: [1, 0.5f, 1], completed: [true, false, true], disabled: [true, false, false]));
        game.Until(nameof(MissionPopup));
        // With tasks 0, 1 and 2 marked as started, the vacated slot receives task 3.
        Preferences.SetInts("StartedMissionIndices", [0, 1, 2]);

        game.Relaunch(after: TimeSpan.FromDays(1));
        game.Until(nameof(MissionPopup));

        Assert.Equal(new[] { 3, 1, 2 }, game.Saved["MissionTaskIndices"]);
        Assert.Equal(["150/300", "2/2"], Missions[1..].Select(mission => mission.PercentText));
    }

    [Theory]
    [InlineData(new[] { -1, 999, 17 }, "_missionStartTimeLong!-5;")]
    [InlineData(new[] { 17 }, "_missionStartTimeLong!9223372036854775807;")]
    [InlineData(new[] { 17, -1, 999 }, null)]
    public void Damaged_slots_and_dates_draw_new_tasks_and_keep_the_sound_one(int[] tasks, string? day)
    {
        var saved = Slots(tasks);
        saved["MissionStartTime"] = day ?? Today;
        using var game = Launch(saved);
        game.Menu();

        // Empty messages are dropped and repeats merged, so 3 means that each slot holds a real
        // task and no two are alike.
        Assert.Equal(3, Missions.Select(mission => mission.Message).Where(message => message != "").Distinct().Count());
        Assert.Contains(Missions, mission => mission.Message == "Win 7 levels");
    }

    [Fact]
    public void Whole_counts_come_back_exactly()
    {
        // Picks counts that do not survive being stored as a float ratio of 300 and cut back to an
        // integer. Truncation would show these one too low, so the game has to round.
        var damaged = Enumerable.Range(1, 290).Where(count => (int)(count / 300f * 300) != count).Take(3).ToArray();
        using var game = Launch(Slots([1, 1, 1], ratios: [.. damaged.Select(count => count / 300f)]));
        game.Menu();

        // Guards the sample itself: with fewer than three awkward counts the comparison below
        // would prove less.
        Assert.Equal(3, damaged.Length);
        Assert.Equal(damaged.Select(count => $"{count}/300"), Missions.Select(mission => mission.PercentText));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_type_completes_from_the_games_own_events(MissionType type)
    {
        var task = MissionTables.Extra.GetMissionTask(type);
        // Turns the task for this type into an index the save can hold, taking the first index
        // that yields the same task.
        var index =
            Enumerable.Range(0, MissionTables.Extra.MissionsCount()).First(each => MissionTables.Extra.GetMissionTask(each) == task);
        // Leaves one step to do: a target of 3 starts at 2/3. Large targets are capped, so 300
        // starts at 0.9 and not at 0.997.
        var oneShort = Math.Min((task.Target - 1) / task.Target, 0.9f);
        var saved = Slots([index, 17, 20], ratios: [oneShort, 0, 0]).WithCoins(5000).WithTickets(40).InTournament(4);
        // Level 15 is one whose win offers a bonus game. The gift meter starts at 0.4, so a win
        // and one acceleration fill it, which the GetGift errand relies on.
        using var game = Launch(saved.With("CurrentLevel", 15).With("LevelUpGiftPercent", "_giftFillPercent!0.4;"));
        game.Menu();
        // Shows that the errand, and not the prepared save, completes the mission.
        Assert.False(Missions[0].IsCompleted);

        MissionErrands.Run(type, game);

        Assert.True(Missions[0].IsCompleted, Missions[0].ToString());
    }

    /// <summary>
    /// Reads the enum itself, so a newly added type is tested without touching this list and takes
    /// the default route in MissionErrands until it gets a case.
    /// </summary>
    public static TheoryData<MissionType> Types() => [.. Enum.GetValues<MissionType>()];

    private static Playtest Launch(Dictionary<string, object> saved) => Playtest.Launch(
        saved.Knowing("Shop", "Merge", "Missions", "Tournament").PastNamePopup().PastTicketGift(), adverts: AdvertOutcome.Completes);

    /// <summary>
    /// Level 8 is past the point where missions begin. Arrays left out become three untouched
    /// slots; a test that passes fewer tasks than three leaves the other arrays at full length on
    /// purpose.
    /// </summary>
    private static Dictionary<string, object> Slots(
        int[] tasks, float[]? ratios = null, bool[]? completed = null, bool[]? disabled = null) =>
        new()
        {
            ["CurrentLevel"] = 8,
            ["MissionStartTime"] = Today,
            ["MissionTaskIndices"] = tasks,
            ["MissionPercent"] = ratios ?? new float[3],
            ["MissionIsCompleted"] = completed ?? new bool[3],
            ["MissionIsDisabled"] = disabled ?? new bool[3],
        };
}
