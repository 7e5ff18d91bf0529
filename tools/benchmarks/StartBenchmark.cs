/*
 * Measures how long the game takes from process launch to its main menu, and its peak memory after
 * a short stay there. Run launches it several times in turn, each with its own temporary folder,
 * and makes two figures of the results. Progress is seen only through the log file, polled for one
 * message.
 */
using System.Diagnostics;
using System.Reflection;
using Rimshot.Game.Hosting;

namespace Rimshot.Benchmarks;

/// <summary>The real program, started as on the day it is installed: no saved game, and no shaders kept by Mesa's driver.</summary>
internal static class StartBenchmark
{
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan TimeAtMenu = TimeSpan.FromSeconds(2);

    private static string RealProgram => typeof(StartBenchmark).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(each => each.Key == nameof(RealProgram)).Value ?? "";

    public static IEnumerable<Figure> Run()
    {
        // ToList makes the launches happen here, once per start. Sorted by time, index 3 / 2 = 1
        // is the median.
        var starts = Enumerable.Range(0, Starts).Select(_ => Start()).OrderBy(start => start.Seconds).ToList();
        return
        [
            new("Real program: start to main menu", starts[Starts / 2].Seconds, "s", 2),
            Figure.Resident("Real program", starts.Max(start => start.Resident)),
        ];
    }

    private static (double Seconds, long Resident) Start()
    {
        var folder = Directory.CreateTempSubdirectory("rimshot-");
        var log = Path.Combine(folder.FullName, DataFolder.LogFile);
        var command = new ProcessStartInfo("dotnet", [RealProgram, "--data", folder.FullName]);
        command.Environment["MESA_SHADER_CACHE_DIR"] = folder.FullName;

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(command) ?? throw new InvalidOperationException("The program did not start.");
        try
        {
            while (!Holds(log, "The main scene is on screen"))
            {
                if (process.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException("The program did not reach the main menu.");
                Thread.Sleep(10);
            }

            var seconds = clock.Elapsed.TotalSeconds;
            // The time is already taken, so this stay only lets the memory peak take in the menu.
            Thread.Sleep(TimeAtMenu);
            return (seconds, process.PeakWorkingSet64);
        }
        finally
        {
            // Runs after a failure too. The process must have ended before the folder that holds
            // its log is deleted.
            process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool Holds(string path, string text)
    {
        if (!File.Exists(path))
            return false;
        // The program may still have its log open for writing, so the reader must allow that.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }
}
