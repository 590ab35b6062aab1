using System.Diagnostics;

namespace Pravu.Workbench;

/// <summary>From the start of a process to its first frame of the opening scene, the portal being ready by then.</summary>
public sealed class StartBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        yield return new("Start to the first frame, on an empty data folder", Start(), 1000, "ms");
        yield return new(
            "Start to the first frame, afterwards",
            new[] { Start(), Start(), Start() }.Order().ElementAt(1),
            1000,
            "ms"
        );
    }

    private static double Start()
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(StartBenchmark).Assembly.Location, "window", "IntroLoginScreen"]
        )
        {
            RedirectStandardOutput = true,
        };
        start.Environment["PRAVU_DATA"] = Platform.DataFolder;

        var clock = Stopwatch.StartNew();
        using var app = Process.Start(start)!;
        while (app.StandardOutput.ReadLine() is var line and not "ready")
            if (line == null)
                throw new InvalidOperationException("The window closed before it was ready.");

        var milliseconds = clock.Elapsed.TotalMilliseconds;
        app.Kill();
        app.WaitForExit();
        return milliseconds;
    }
}
