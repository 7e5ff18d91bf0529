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

        AssertRefuses("no display", start => start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "");

        Assert.Empty(_folder.GetFileSystemInfos());
    }

    [DisplayFact]
    public void A_second_copy_is_refused()
    {
        using var first = new DataFolder(_folder.FullName);

        AssertRefuses("already running", _ => { });
    }

    private void AssertRefuses(string reason, Action<ProcessStartInfo> spoil)
    {
        var program = typeof(GameView).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data", _folder.FullName]) { RedirectStandardError = true };
        spoil(start);
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
