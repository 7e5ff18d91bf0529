/*
 * Plays one level to a win and one to a loss and compares the sounds with those expected. Heard
 * empties the speaker's queue, so a call just before the play discards the menu's sounds and the
 * next call returns the level's own.
 */
using static Rimshot.Tests.Journeys.Sounds;

namespace Rimshot.Tests.Journeys;

public sealed class SoundJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_level_answers_each_move_unless_the_sound_is_off(bool isSoundOn)
    {
        using var game = Playtest.Launch();
        game.Menu();
        if (!isSoundOn)
        {
            game.Click("Settings");
            game.Click("Sound");
        }

        Heard();
        game.PlayToWin();
        game.Click("No Thanks");
        game.Wait(3);
        // Except also drops repeats, so this compares a sorted set and not a count.
        Assert.Equal(isSoundOn ? ["Blink", "Click", "Coin", "Fanfare", "Happy", "Whoosh"] : [], Heard().Except(["Bounce"]).Order());
    }

    [Fact]
    public void A_court_lost_to_the_rival_sounds_its_baskets_sad_and_nothing_of_a_win()
    {
        using var game = Playtest.Launch();
        game.Menu();
        game.PlayToWin();
        game.Menu();

        Heard();
        game.PlayToLose();
        var heard = Heard();
        Assert.Contains("Sad", heard);
        Assert.Subset(new HashSet<string>(["Bonk", "Bounce", "Sad"]), heard.ToHashSet());
    }
}
