/*
 * Checks how a component's members are saved to and loaded from one preferences text, made of
 * entries in the form name!value; in the order the component lists them. The private Purse
 * component stands for any such component, and all purses share one key. Creating a purse already
 * loads what is stored, so a test must store its text before the creation, or after it when Load
 * itself is to meet the text. A bad name in the component's own list throws; a bad entry in the
 * stored text is skipped, with a logged error at most.
 */
using CsCheck;

namespace Rimshot.Tests.Game.Framework.Persistence;

public sealed class SerializableBehaviourTests
{
    private const string Key = "Purse";

    [Fact]
    public void The_listed_members_are_written_in_order_and_read_back()
    {
        using var game = new Sandbox();
        var purse = game.Add(new Purse("Owner", "_coins", "LocalPosition"), new Vector3(1, 2, 3));
        // The purse counts as loaded straight after creation, though nothing was stored to load.
        Assert.Equal((true, false, false), (purse.IsLoaded, purse.HasSavedData, purse.IsSynchronized));

        (purse.Coins, purse.Owner) = (120, null);
        purse.Save();
        Assert.Equal("Owner!Nil;_coins!120;LocalPosition!(1.0000000, 2.0000000, 3.0000000);", Preferences.GetText(Key));
        Assert.True(purse.IsSynchronized);
        purse.Coins++;
        Assert.False(purse.IsSynchronized);

        // This purse lists no states, so the names to load come from the stored text. It gets 120,
        // not 121, as the increment came after the save; Owner starts as an empty string, so the
        // null must come from Nil.
        var next = game.Add(new Purse());
        Assert.Equal((120, null, new Vector3(1, 2, 3)), (next.Coins, next.Owner, next.Transform.Position));
    }

    /// <summary>
    /// Unknown names, empty entries and text after a second '!' pass without an error. A value that
    /// does not parse or overflows leaves the member as it was, and of two entries for one member
    /// the first counts. An entry without '!', a method or an unsupported type costs one error
    /// each, and loading goes on behind it.
    /// </summary>
    [Theory]
    [InlineData("_gone!1;;_co*!9;_coins!5;Owner!Al!ice;", 5, 0)]
    [InlineData("_coins!many;Owner!Al;", 0, 1)]
    [InlineData("_coins!99999999999;Owner!Al;", 0, 1)]
    [InlineData("_coins!5;_coins!6;Owner!Al;", 5, 1)]
    [InlineData("Owner!Al;ice;_coins!5;", 5, 1)]
    [InlineData("Save!1;IsSynchronized!True;Day!Monday;Owner!Al;", 0, 3)]
    public void A_damaged_entry_is_logged_as_an_error_and_the_rest_loaded(string stored, int coins, int errors)
    {
        using var game = new Sandbox();
        Preferences.SetText(Key, stored);

        var purse = game.Add(new Purse("_coins", "Owner"));
        Assert.Equal((coins, "Al", true), (purse.Coins, purse.Owner, purse.IsLoaded));
        Assert.Equal(Enumerable.Repeat(LogLevel.Error, errors), game.Logs.Select(entry => entry.Level));
    }

    [Fact]
    public void No_stored_text_stops_a_creation()
    {
        string[] pieces = ["_coins", "Owner", "Position", "Load", "Day", "Instance", "!", "!", ";", "(", ",", "1", "-", "*", " "];
        // Joins up to 12 pieces at random; '!' is in the list twice, so it comes up twice as often
        // as any other piece.
        Gen.Int[0, pieces.Length - 1].Array[0, 12].Select(picks => string.Concat(picks.Select(pick => pieces[pick]))).Sample(text =>
        {
            using var game = new Sandbox();
            Preferences.SetText(Key, text);
            Assert.True(game.Add(new Purse("_coins", "Owner", "Position")).IsLoaded);
        });
    }

    [Theory]
    [InlineData("_coins", "[Class 'Purse', Object 'Purse']-> State '_coins' is listed twice.")]
    [InlineData("_gone", "[Class 'Purse', Object 'Purse']-> State '_gone' names no member.")]
    [InlineData("Load", "[Class 'Purse', Object 'Purse']-> Serializable member must be field or property.")]
    [InlineData("Day", "Type 'System.DayOfWeek' is not supported.")]
    public void A_wrong_list_fails_the_save_and_stores_nothing(string name, string message)
    {
        using var game = new Sandbox();
        var purse = game.Add(new Purse("_coins", name));
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => purse.Save()).Message);
        // The list is checked before the write, so not even the valid _coins is stored.
        Assert.False(purse.HasSavedData);
    }

    [Fact]
    public void A_wrong_list_fails_the_load_before_anything_is_assigned()
    {
        using var game = new Sandbox();
        var purse = game.Add(new Purse("_coins", "Day"));
        // Stored only now, as the creation would otherwise have met it. _coins stands first in
        // both list and text, so its 0 shows that the whole list is checked before any value is
        // set.
        Preferences.SetText(Key, "_coins!5;Day!Monday;");
        Assert.Throws<NotSupportedException>(purse.Load);
        Assert.Equal(0, purse.Coins);
    }

    [Fact]
    public void Events_wait_for_the_first_frame_and_then_come_at_once()
    {
        using var game = new Sandbox();
        var purse = game.Add(new Purse());
        var heard = "";
        purse.SaveEvent += () => heard += "S";
        purse.LoadEvent += () => heard += "L";

        purse.Save();
        purse.Load();
        Assert.Equal("", heard);
        game.Step();
        purse.Save();
        purse.Load();
        // The first two letters waited for the frame and came load first, though Save was called
        // first; the last two came during their calls.
        Assert.Equal("LSSL", heard);
    }

    [Fact]
    public void The_center_saves_and_loads_every_component()
    {
        using var game = new Sandbox();
        Assert.Throws<SerializationException>(() => new WaitForLoading());
        var (purse, center) = (game.Add(new Purse("_coins") { Coins = 3 }), game.Add(new SerializationCenter()));
        var wait = new WaitForLoading([purse, center]);

        center.Save(updateStorage: true);
        purse.Coins = 4;
        // One changed member is enough to put the center out of step, and saving does not end the
        // wait; only the load below does.
        Assert.Equal((false, true), (center.IsSynchronized, wait.IsWaiting));
        center.Load();
        Assert.Equal((3, true, false), (purse.Coins, center.IsSynchronized, wait.IsWaiting));
    }

    [Fact]
    public void A_save_survives_a_kill()
    {
        var folder = Directory.CreateTempSubdirectory("rimshot-");
        var (first, second) = (LogOfALaunch(), LogOfALaunch());
        folder.Delete(recursive: true);
        // Only the preferences file links the two launches. The first finds none and logs one
        // entry more at its start; from there on both must log the same.
        Assert.Equal(first[1..], second);

        List<LogEntry> LogOfALaunch()
        {
            using var game = new Sandbox(
                scene => scene.Add(new SceneObject("Check").With(new SerializationTest())),
                options => options with { PreferencesFile = Path.Combine(folder.FullName, "preferences.json") });
            return game.Logs;
        }
    }

    private sealed class Purse(params string[] states) : SerializableSingleBehaviour<Purse>(new(Key, states))
    {
        /// <summary>
        /// A private field, listed by its own name, so the tests also cover members that are not
        /// public.
        /// </summary>
        private int _coins;

        public int Coins { get => _coins; set => _coins = value; }

        public string? Owner { get; set; } = "";

        /// <summary>
        /// An enumeration is a type the serializer does not support; the failing cases name this
        /// property.
        /// </summary>
        public DayOfWeek Day { get; set; }
    }
}
