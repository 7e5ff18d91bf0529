/*
 * Starts the built desktop program as a process with a temporary data folder and judges by its log
 * whether the reachability setting was obeyed. StartUpLog writes the settings, waits, kills the
 * program and returns the log; Dispose deletes the folders.
 */
using System.Diagnostics;
using Rimshot.Desktop;
using Rimshot.Game.Hosting;

namespace Rimshot.Tests.Desktop;

public sealed class ReachabilityTests : IDisposable
{
    private readonly List<DirectoryInfo> _folders = [];

    public void Dispose() => _folders.ForEach(folder => folder.Delete(recursive: true));

    // Whether or not this machine has a network, one of the two tells the setting from the system's answer.
    [DisplayFact]
    public void The_real_program_goes_by_the_setting()
    {
        Assert.Contains("Telemetry SDK is created.", StartUpLog("{}"));
        Assert.Contains("The device is offline", StartUpLog("""{ "reachability": "offline" }"""));
    }

    private string StartUpLog(string settings)
    {
        _folders.Add(Directory.CreateTempSubdirectory("rimshot-"));
        var folder = _folders[^1].FullName;
        File.WriteAllText(Path.Combine(folder, DataFolder.SettingsFile), settings);
        using var game = Process.Start("dotnet", [typeof(GameView).Assembly.Location, "--data", folder]);
        // Ends when the program exits, the awaited event is logged or a minute has passed;
        // WaitForExit(100) also paces the polling.
        SpinWait.SpinUntil(() => game.WaitForExit(100) || ReadLog().Contains("BannerAdLoadedEvent"), TimeSpan.FromMinutes(1));
        game.Kill();
        // Kill returns before the process has ended, and the log must be finished before the last
        // read.
        game.WaitForExit();
        return ReadLog();

        string ReadLog()
        {
            var path = Path.Combine(folder, DataFolder.LogFile);
            if (!File.Exists(path))
                return "";
            // Sharing for writing lets the log be opened while the program still holds it.
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }
}
