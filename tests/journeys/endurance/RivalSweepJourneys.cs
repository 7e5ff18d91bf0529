/*
 * Launches a game for each court with a rival and each seed, leaves the match to the rival through
 * PlayToLose, and notes how long that took on the game's device clock. Sweep.Run throws if a game
 * failed, so the table of times and the check on them come only after a sweep without failures.
 */
using System.Collections.Concurrent;
using Rimshot.Game.Content.Levels;
using Xunit.Abstractions;

namespace Rimshot.Tests.Journeys.Endurance;

public sealed class RivalSweepJourneys(ITestOutputHelper output)
{
    private const double Limit = 120;
    private const int Seeds = 5;
    private const int LeastInTime = 4;

    // The courts are drawn with an open line for the rival, which sees none of their walls; a court that boxes it in shows here.
    [Fact]
    public void Left_alone_the_rival_wins_every_court_it_plays_on_and_mostly_within_two_minutes()
    {
        var courts = LevelList.Plans.Index().Where(each => each.Item.HasBot).Select(each => each.Index).ToList();
        var seeds = Sweep.IsLong ? Seeds : 1;
        var times = new ConcurrentDictionary<(int Court, int Seed), double>();

        Sweep.Run(courts.SelectMany(court => Enumerable.Range(1, seeds).Select(seed => (Court: court, Seed: seed))), each =>
        {
            using var game = Playtest.Launch(Saves.AtLevel(each.Court), seed: each.Seed);
            game.StartLevel();
            var start = game.Device.UtcNow;
            game.PlayToLose();
            times[each] = (game.Device.UtcNow - start).TotalSeconds;
        });

        foreach (var court in courts)
            output.WriteLine($"{court + 1,2} {LevelList.Plans[court].Name,-18} {string.Join(' ', Times(court).Select(time => $"{time,6:F1}"))}");
        // One seed could never give four times within the limit, so the short form only prints
        // them. Times of 80, 95, 110, 120 and 300 s pass, with four at or under 120.
        if (Sweep.IsLong)
            Assert.All(courts, court => Assert.True(Times(court).Count(time => time <= Limit) >= LeastInTime, LevelList.Plans[court].Name));

        IEnumerable<double> Times(int court) => Enumerable.Range(1, seeds).Select(seed => times[(court, seed)]);
    }
}
