using System.Diagnostics;
using Pravu.Desktop;

namespace Pravu.Workbench;

public sealed class BenchCommand : Command
{
    public override string Name => "bench";
    public override string Usage =>
        "[FILTER] [-LEAVE ...]   measure each figure against its limit, of the benchmarks whose names hold FILTER and none of the LEAVEs";

    public override int Run(string[] args)
    {
        var left = args.Where(arg => arg.StartsWith('-')).Select(arg => arg[1..]).ToList();
        var benchmarks = Discovery
            .TypesOf<Benchmark>(args.FirstOrDefault(arg => !arg.StartsWith('-')) ?? "")
            .Where(type => !left.Exists(type.Name.Contains))
            .ToList();
        if (args is [var name] && benchmarks.Find(type => type.Name == name) is { } only)
            return Measure(only);

        // As a package carries them: no benchmark loads the SVG library, which a patient's app never does.
        DrawingFile.Pack(Repository.PathOf("artifacts/cache/drawings"));
        // A process each, so that none inherits the statics, the window or the garbage of another.
        var workbench = typeof(BenchCommand).Assembly.Location;
        var missed = benchmarks.Count(type =>
            Programs.Run(new ProcessStartInfo("dotnet", [workbench, Name, type.Name])) != 0
        );
        return benchmarks.Count > 0 && missed == 0 ? 0 : 1;
    }

    private static int Measure(Type type)
    {
        // As the app's own start does, before the portal's threads.
        NativeHeap.KeepSmall();
        using var sandbox = Sandbox.Open(type.Name);
        var allHold = true;
        Console.WriteLine($"{type.Name}, at a load of {Load()}:");
        foreach (var figure in ((Benchmark)Activator.CreateInstance(type)!).Measure())
        {
            Console.WriteLine(figure);
            allHold &= figure.Holds;
        }
        sandbox.Verify();
        return allHold ? 0 : 1;
    }

    /// <summary>The system's load over the last minute, beside which every figure is to be read.</summary>
    private static string Load() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
}
