using System.Diagnostics;
using System.Threading;
using Pravu.Desktop;

namespace Pravu.Workbench;

/// <summary>
/// From the start of the program that <c>./run</c> starts to its first frame of the opening scene, the splash's: a cause
/// of the wait for the sign-in page, which the real window's figure times to the end.
/// </summary>
public sealed class StartBenchmark : Benchmark
{
    private const int Runs = 5;

    public override IEnumerable<Figure> Measure()
    {
        var folders = Enumerable.Range(0, Runs).Select(run => Path.Combine(Platform.DataFolder, $"{run}")).ToList();
        yield return new(
            "Start to the splash's first frame, on an empty data folder",
            Median(folders.Select(Start)),
            1000,
            "ms"
        );
        yield return new("Start to the splash's first frame, afterwards", Median(folders.Select(Start)), 1000, "ms");
    }

    private static double Start(string dataFolder)
    {
        var log = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "pravu.log");
        File.WriteAllText(log, "");
        var program = Repository.PathOf("artifacts/publish/Pravu.Desktop/release/Pravu.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program]) { RedirectStandardOutput = true };
        start.Environment["PRAVU_DATA"] = dataFolder;

        var clock = Stopwatch.StartNew();
        using var app = Process.Start(start)!;
        // The app starts a new log, and keeps the last one beside it: the file is read anew by its name.
        while (!Logged(log).Contains(Host.FirstFrameShown))
        {
            if (app.HasExited)
                throw new InvalidOperationException("The app ended before its first frame.");
            Thread.Sleep(2);
        }

        var milliseconds = clock.Elapsed.TotalMilliseconds;
        app.Kill();
        app.WaitForExit();
        return milliseconds;
    }

    private static string Logged(string log)
    {
        try
        {
            using var file = new FileStream(
                log,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return new StreamReader(file).ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }
}
