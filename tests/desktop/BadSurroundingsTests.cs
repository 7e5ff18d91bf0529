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
    public void AnUnknownArgumentIsRefused()
    {
        AssertRefuses("--fullscreen", start => start.ArgumentList.Add("--fullscreen"));

        Assert.Empty(_folder.GetFileSystemInfos());
    }

    [Fact]
    public void AMachineWithoutADisplayIsRefusedWithTheFolderUntouched()
    {
        if (!OperatingSystem.IsLinux())
            return;

        AssertRefuses("no display", start => start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "");

        Assert.Empty(_folder.GetFileSystemInfos());
    }

    [DisplayFact]
    public void ASecondCopyIsRefused()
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
