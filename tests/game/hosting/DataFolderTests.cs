/*
 * Tests the data folder's locking, default location and settings, and the size-limited file kept
 * in such a folder. Each case works in a temporary directory of its own, because xUnit constructs
 * the class anew for it, and Dispose deletes that directory with its contents. Refusals are
 * expected as a SurroundingsException thrown by the constructor, so a refused folder never yields
 * an object to dispose.
 */
using Rimshot.Game.Hosting;

namespace Rimshot.Tests.Game.Hosting;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory("rimshot-").FullName;

    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Fact]
    public void One_copy_of_the_game_at_a_time_holds_a_folder()
    {
        using (new DataFolder(_path))
            Assert.Contains("Another copy", Assert.Throws<SurroundingsException>(() => new DataFolder(_path)).Message);
        // Opening the folder again proves that Dispose released the hold.
        new DataFolder(_path).Dispose();
    }

    [Theory]
    [InlineData(DesktopSystem.Windows, "/ApplicationData/Rimshot")]
    [InlineData(DesktopSystem.MacOS, "/UserProfile/Library/Application Support/Rimshot")]
    [InlineData(DesktopSystem.Linux, "/ApplicationData/Rimshot")]
    public void The_default_folder_is_in_the_systems_usual_place_for_an_applications_files(DesktopSystem system, string expected)
    {
        // The lookup returns the special folder's name as its path, so the result does not depend
        // on the machine running the test.
        var path = DataFolder.DefaultPathOn(system, folder => "/" + folder);

        Assert.Equal(expected, path.Replace('\\', '/'));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused()
    {
        // A plain file stands where a parent directory would be needed, so creation fails whatever
        // permissions the user has.
        File.WriteAllText(Path.Combine(_path, "file"), "");
        var refusal = Assert.Throws<SurroundingsException>(() => new DataFolder(Path.Combine(_path, "file", "below")));
        Assert.StartsWith("Cannot write to the data folder", refusal.Message);
    }

    /// <summary>
    /// Covers empty text, a JSON null, values of the wrong kind and malformed JSON. The cases
    /// containing "secret" check that the message does not repeat it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"qa":"yes"}""")]
    [InlineData("""{"reachability":"sometimes"}""")]
    [InlineData("""{"remoteSettings":null}""")]
    [InlineData("""{"configuration":{"token":null}}""")]
    [InlineData("""{"configuration":{"token":tsecret}}""")]
    [InlineData("""{"preferenceKey":"secret"}""")]
    public void Unreadable_settings_are_refused_without_being_quoted_and_nothing_is_written(string json)
    {
        File.WriteAllText(Path.Combine(_path, DataFolder.SettingsFile), json);

        var refusal = Assert.Throws<SurroundingsException>(() => new DataFolder(_path));

        Assert.DoesNotContain("secret", refusal.Message);
        // The settings file written above must be the only one, so a refusal leaves no other file
        // behind.
        Assert.Single(Directory.GetFiles(_path));
    }

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines_within_its_limit()
    {
        var path = Path.Combine(_path, "lines");
        using (var file = new BoundedFile(path, limitBytes: 100))
        {
            for (var i = 0; i < 1000; i++)
                file.WriteLine($"line {i}");
        }

        Assert.Equal("line 999", File.ReadLines(path).Last());
        // Sums the whole folder, so whatever is kept beside the main file counts too; the total
        // may reach about twice the limit.
        Assert.InRange(Directory.GetFiles(_path).Sum(each => new FileInfo(each).Length), 100, 220);
    }

    [Fact]
    public void A_line_that_another_process_adds_to_a_bounded_file_is_kept()
    {
        var path = Path.Combine(_path, "lines");
        using (var file = new BoundedFile(path, limitBytes: 1000))
        {
            file.WriteLine("first");
            File.AppendAllText(path, "from a copy that was refused\n");
            // Longer than the foreign line on purpose: a writer that went on from its own
            // remembered position would overwrite that line completely.
            file.WriteLine("second, and longer than the line before it");
        }

        Assert.Equal(["first", "from a copy that was refused", "second, and longer than the line before it"], File.ReadLines(path));
    }
}
