/*
 * Runs the built program as a separate process under conditions that it must refuse, then looks at
 * its exit code, its message and what it left on disk. Most tests go through AssertRefuses, which
 * starts it with a fresh temporary data folder after the test has spoiled the arguments or the
 * environment; the terminal test starts it by way of a shell command instead. The folder belongs
 * to one test and is deleted with everything in it afterwards.
 */
using System.Diagnostics;
using Rimshot.Desktop;
using Rimshot.Game.Hosting;

namespace Rimshot.Tests.Desktop;

/// <summary>Starts the real program where it cannot run.</summary>
public sealed class BadSurroundingsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("rimshot-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void An_unknown_argument_is_refused()
    {
        AssertRefuses("--fullscreen", start => start.ArgumentList.Add("--fullscreen"));

        Assert.Empty(_folder.GetFileSystemInfos());
    }

    [Fact]
    public void A_machine_without_a_display_is_refused_with_the_folder_untouched()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // X11 and Wayland each have a variable of their own, so both are blanked: with one left, a
        // window could still open.
        AssertRefuses("no display", start => start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "");

        Assert.Empty(_folder.GetFileSystemInfos());
    }

    [Fact]
    public void A_player_at_a_terminal_without_a_display_reads_the_reason_there_and_in_the_log()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var log = Path.Combine(_folder.FullName, DataFolder.LogFile);
        File.WriteAllText(log, "an earlier line\n");

        // A terminal gets a message box as well, which cannot open here.
        var command = $"dotnet '{typeof(GameView).Assembly.Location}' --data '{_folder.FullName}'";
        // The script command runs the game on a pseudo-terminal, which a redirected process would
        // not have. With -e it ends with the game's own exit code, and the recording it would keep
        // goes to /dev/null.
        var start = new ProcessStartInfo("script", ["-qec", command, "/dev/null"]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill(entireProcessTree: true);

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("There is no display to open a window on.", game.StandardOutput.ReadToEnd());
        Assert.Matches(@"^an earlier line\n\d{4}-\d\d-\d\d \d\d:\d\d:\d\dZ Error   Rimshot cannot start: There is no display to open a window on\.\n$",
            File.ReadAllText(log));
        // Only the log that was there before may remain, so the refused start must leave neither
        // settings nor a lock behind.
        Assert.Single(_folder.GetFileSystemInfos());
    }

    [DisplayFact]
    public void A_second_copy_is_refused()
    {
        // This process holds the folder until the test ends, so the started program meets a folder
        // in use.
        using var first = new DataFolder(_folder.FullName);

        AssertRefuses("already running", _ => { });
    }

    [DisplayFact]
    public void Unreadable_settings_are_refused_and_left_as_they_are()
    {
        var settings = Path.Combine(_folder.FullName, "settings.json");
        File.WriteAllText(settings, "{\"qa\": tru");

        AssertRefuses("settings.json", _ => { });

        Assert.Equal("{\"qa\": tru", File.ReadAllText(settings));
        Assert.Single(_folder.GetFileSystemInfos());
    }

    [DisplayFact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        // A path that leads through a plain file cannot be created whatever rights the user has,
        // so this also works for an administrator, whom a read-only folder would not stop.
        var blocker = Path.Combine(_folder.FullName, "a file");
        File.WriteAllText(blocker, "");

        AssertRefuses("Cannot write", _ => { }, dataFolder: Path.Combine(blocker, "Rimshot"));
    }

    [DisplayFact]
    public void A_driver_without_OpenGL_3_3_is_refused_with_the_folder_untouched()
    {
        // Mesa's software renderer can be told to offer less; the vendor setting picks it on machines with another driver too.
        AssertRefuses("OpenGL 3.3", start =>
        {
            start.Environment["__GLX_VENDOR_LIBRARY_NAME"] = "mesa";
            start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
            start.Environment["MESA_GL_VERSION_OVERRIDE"] = "3.0";
        });

        Assert.Empty(_folder.GetFileSystemInfos());
    }

    /// <summary>
    /// Starts the program, lets spoil change the start after the defaults are set, and expects a
    /// failing exit code and exactly one non-empty line on standard error, which contains the
    /// reason.
    /// </summary>
    private void AssertRefuses(string reason, Action<ProcessStartInfo> spoil, string? dataFolder = null)
    {
        var program = typeof(GameView).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data", dataFolder ?? _folder.FullName]) { RedirectStandardError = true };
        spoil(start);
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
