/*
 * Checks that saved preferences survive restarts, damage and failed writes, using real files in a
 * temporary folder that each test has to itself. Tests write through the static Preferences of a
 * running Sandbox or through a PreferenceStore of their own. They then open a new PreferenceStore
 * on the same path, so that what they read comes from the disk and not from memory. A flush may
 * still be under way when it returns, so Settle must come before the file is looked at.
 */
namespace Rimshot.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("rimshot-");

    /// <summary>
    /// Backup, temporary and set-aside copies are made in the same folder, so deleting the folder
    /// removes them too.
    /// </summary>
    private string SaveFile => Path.Combine(_folder.FullName, "preferences.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void What_was_flushed_survives_a_kill_and_what_was_not_does_not()
    {
        using (Start())
        {
            Preferences.SetInt("int", -3);
            Preferences.SetFloat("whole", 2);
            Preferences.SetText("text", "\"Åsa\" 李\n");
            Preferences.SetInts("ints", [1, 2]);
            // JSON has no number for infinity, so this value needs a form of its own to come back.
            Preferences.SetFloats("floats", [0, 0.1f, 1e20f, float.NegativeInfinity]);
            Preferences.SetBools("bools", [true, false]);
            Preferences.SetBools("none", []);
            Preferences.Flush();
            // Set after the flush, and the sandbox is disposed without Quit, so this value must be
            // lost.
            Preferences.SetInt("late", 1);
        }

        using var again = Start();
        Assert.Equal((-3, 2f, "\"Åsa\" 李\n"), (Preferences.GetInt("int"), Preferences.GetFloat("whole"), Preferences.GetText("text")));
        Assert.Equal([1, 2], Preferences.GetInts("ints"));
        Assert.Equal([0, 0.1f, 1e20f, float.NegativeInfinity], Preferences.GetFloats("floats"));
        Assert.Equal([true, false], Preferences.GetBools("bools"));
        Assert.Empty(Preferences.GetBools("none"));
        Assert.False(Preferences.Has("late"));
    }

    [Fact]
    public void Quitting_flushes_what_destroy_steps_wrote()
    {
        using (var game = Start())
        {
            // Its value is written in a destroy step, so the flush on quitting has to come after
            // those steps.
            game.Add(new LastWords());
            game.Launch.Quit();
        }

        Assert.Equal("bye", new PreferenceStore(SaveFile)["said"]);
    }

    [Fact]
    public void A_flush_without_a_change_writes_nothing_and_a_deleted_file_is_a_fresh_start()
    {
        using var game = Start();
        int[] values = [1, 2];
        Preferences.SetInts("ints", values);
        FlushAndSettle();
        // The missing file is the detector: any write by the next flush would bring it back.
        File.Delete(SaveFile);

        Preferences.SetInts("ints", values);
        Preferences.Remove("absent");
        FlushAndSettle();
        Assert.Null(new PreferenceStore(SaveFile)["ints"]);

        // The same array, changed in place. This passes only if the store compares with a copy of
        // its own, because the caller's array would equal itself and look unchanged.
        values[0] = 9;
        Preferences.SetInts("ints", values);
        FlushAndSettle();
        Assert.Equal(values, new PreferenceStore(SaveFile)["ints"]);
    }

    [Theory]
    [InlineData("1.0")]
    [InlineData("\"1\"")]
    [InlineData("\"\\ud800\"")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("99999999999")]
    [InlineData("[1, \"a\"]")]
    [InlineData("{\"a\": 1}")]
    public void A_value_of_another_kind_reads_as_the_fallback_and_is_kept(string json)
    {
        // With two dollar signs only the doubled braces insert a value, and the single ones are
        // the JSON's own.
        File.WriteAllText(SaveFile, $$"""{"odd": {{json}}, "level": 4}""");
        using var game = Start();

        // Even 1.0 is not taken as an int, and 99999999999 is past the int limit of 2147483647.
        // The bad entry does not spoil its neighbour.
        Assert.Equal((7, 4), (Preferences.GetInt("odd", 7), Preferences.GetInt("level")));
        Assert.Empty(Preferences.GetInts("odd"));
        // Changing another key forces the whole file to be rewritten, and the odd value must come
        // through with its text unchanged.
        Preferences.SetInt("level", 5);
        FlushAndSettle();
        Assert.Contains($"\"odd\": {json}", File.ReadAllText(SaveFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": ")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damaged)
    {
        var store = new PreferenceStore(SaveFile) { ["level"] = 1000 };
        store.Flush();
        store.Settle();
        // Two finished writes, so the copy to fall back on must be the newest one, 5, and not
        // 1000.
        store["level"] = 5;
        store.Flush();
        store.Settle();

        // Each round opens the file twice. Only the first opening may set a copy aside, so the
        // second must find a good file again. The second round must not overwrite the copy kept in
        // the first.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SaveFile, damaged);
            Assert.Equal(5, new PreferenceStore(SaveFile)["level"]);
            Assert.Equal(5, new PreferenceStore(SaveFile)["level"]);
            Assert.Equal(Enumerable.Repeat(damaged, time), Directory.GetFiles(_folder.FullName, "*unreadable*").Select(File.ReadAllText));
        }
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        using var game = Start();
        Preferences.SetInt("level", 1);
        FlushAndSettle();
        // A directory under the temporary file's name makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");

        Preferences.SetInt("level", 2);
        FlushAndSettle();
        Assert.Equal(LogLevel.Error, Assert.Single(game.Logs).Level);
        Assert.Equal(1, new PreferenceStore(SaveFile)["level"]);

        obstacle.Delete();
        // Nothing is set again here, so the failed value must still count as unwritten.
        FlushAndSettle();
        Assert.Equal(2, new PreferenceStore(SaveFile)["level"]);
    }

    [Fact]
    public void A_write_that_fails_unexpectedly_is_logged_and_leaves_nobody_waiting()
    {
        var logs = new List<LogEntry>();
        // A null character in a path makes .NET's file calls throw ArgumentException, not an I/O
        // error. Settle must still return.
        var store = new PreferenceStore(Path.Combine(_folder.FullName, "no\0file"), logs.Add) { ["level"] = 1 };
        store.Flush();
        store.Settle();
        Assert.Equal(LogLevel.Error, Assert.Single(logs).Level);
    }

    [Fact]
    public void Flushes_that_come_faster_than_the_disk_end_with_the_newest_values()
    {
        using (Start())
        {
            // As many as a shower of coins, each of which saves the purse.
            for (var coins = 1; coins <= 500; coins++)
            {
                Preferences.SetInt("coins", coins);
                // No wait between flushes. Disposing the sandbox must see the last write through,
                // as the file is read straight afterwards.
                Preferences.Flush();
            }
        }

        Assert.Equal(500, new PreferenceStore(SaveFile)["coins"]);
        Assert.Equal(File.ReadAllBytes(SaveFile), File.ReadAllBytes(SaveFile + ".bak"));
        Assert.False(File.Exists(SaveFile + ".tmp"));
    }

    private static void FlushAndSettle()
    {
        Preferences.Flush();
        // Goes through Launch.Current, so a sandbox must be running.
        Launch.Current.Preferences.Settle();
    }

    private Sandbox Start() => new(configure: options => options with { PreferencesFile = SaveFile });

    private sealed class LastWords : Component
    {
        protected override void OnDestroy() => Preferences.SetText("said", "bye");
    }
}
