/*
 * Lets random input play many seeded games side by side, and requires that each can still reach
 * the menu and win a level with a clean log. Each Outing turns its seed into a starting save,
 * settings and feature switches, launches the game and has the Watchdog join it. Sweep.Run plays
 * the outings and gathers their failures, so one bad seed does not hide the others.
 */
using Rimshot.Services.Settings;
using Xunit.Abstractions;

namespace Rimshot.Tests.Journeys.Endurance;

public sealed class MonkeyJourneys(ITestOutputHelper output)
{
    private static readonly int[] LevelIndices = [7, 0, 15, 3, 31, 5, 11];

    /// <summary>
    /// The short form's seeds 1 to 3 draw Everything, Mixed and Shipped once each; the long form's
    /// 24 go twice through the twelve combinations.
    /// </summary>
    private static IEnumerable<Outing> Outings => Enumerable.Range(1, Sweep.IsLong ? 24 : 3).Select(seed => new Outing(seed));

    [Fact]
    public void After_minutes_of_random_play_the_menu_can_be_reached_and_a_level_won()
    {
        var seconds = Sweep.IsLong ? 600 : 120;
        var played = Sweep.Run(Outings, outing =>
        {
            using var game = outing.Launch();
            game.Monkey(seconds);
            game.RestAtMenu();
            game.WinLevel();
            game.AssertCleanLog();
        });
        output.WriteLine($"{played} seeds of {seconds} s.");
    }

    // Left to itself the monkey spends its time in a match, while most that can go wrong lies between two of them.
    [Fact]
    public void Short_bursts_of_random_play_between_levels_leave_nothing_stuck()
    {
        var bursts = Sweep.IsLong ? 20 : 5;
        var played = Sweep.Run(Outings, outing =>
        {
            using var game = outing.Launch();
            // Seeded by the outing, so that playing a failed case alone repeats the same choices
            // of burst and interruption.
            var random = new Random(outing.Seed);
            for (var burst = 0; burst < bursts; burst++)
            {
                GetSomewhere(game, random);
                game.Monkey(random.Next(1, 20));
                Interrupt(game, random);
            }

            game.RestAtMenu();
            game.WinLevel();
            game.AssertCleanLog();
        });
        output.WriteLine($"{played} seeds of {bursts} bursts.");
    }

    private static void GetSomewhere(Playtest game, Random random)
    {
        if (!game.CanClick("TapToStart"))
            return;
        if (random.Next(2) == 0)
        {
            game.Play();
            return;
        }

        var buttons = game.Look().Controls;
        var button = buttons[random.Next(buttons.Count)];
        game.Tap(button.X, button.Y);
    }

    private static void Interrupt(Playtest game, Random random)
    {
        // Drawn before the case is known: it either moves the clock under a running game or is the
        // time away before a relaunch. A negative draw sets the clock back.
        var absence = TimeSpan.FromHours(random.Next(-5, 40));
        // Half the draws, 4 to 7, interrupt nothing and only bring the game back to the menu.
        switch (random.Next(8))
        {
            case 0:
                game.Kill();
                break;
            case 1:
                game.Quit();
                break;
            case 2:
                game.MoveClock(absence);
                game.Monkey(3);
                break;
            case 3:
                game.IsOnline = false;
                game.Monkey(12);
                game.IsOnline = true;
                break;
        }

        if (game.IsRunning)
        {
            game.RestAtMenu();
            return;
        }

        game.Relaunch(absence);
        Watchdog.Join();
    }

    /// <summary>
    /// The order counts, because Outing casts Seed % 3 to this type: seed 3 gives Shipped, 4
    /// Everything and 5 Mixed. A fourth member would not be drawn until that divisor grows.
    /// </summary>
    private enum Lineup
    {
        Shipped,
        Everything,
        Mixed,
    }

    /// <summary>Twelve seeds in a row meet every combination of wallet, QA tools and switches.</summary>
    private sealed record Outing(int Seed)
    {
        public int LevelIndex => LevelIndices[Seed % LevelIndices.Length];

        public bool IsRich => Seed % 2 == 1;

        public bool HasQaTools => Seed / 2 % 2 == 1;

        public Lineup Switches => (Lineup)(Seed % 3);

        public Playtest Launch()
        {
            var game = Playtest.Launch(
                new()
                {
                    ["CurrentLevel"] = LevelIndex,
                    ["PlayerCoins"] = $"_totalCoins!{(IsRich ? 50_000 : 0)};",
                    ["PlayerTickets"] = $"_count!{(IsRich ? 30 : 0)};",
                    ["MergeMetaBallInv"] = IsRich ? 40 : 0,
                    ["NarrativeManager"] = Career.StoryHasBegun,
                },
                Switches switch { Lineup.Everything => Lineups.Everything, Lineup.Mixed => Lineups.Mixed(new Random(Seed)), _ => null },
                new GameSettings { Qa = HasQaTools },
                seed: Seed);
            Watchdog.Join();
            return game;
        }
    }
}
