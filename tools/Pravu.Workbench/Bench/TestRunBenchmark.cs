using System.Globalization;

namespace Pravu.Workbench;

/// <summary>
/// How long the last whole <c>./test</c> took, its build included, as CI runs it. The run writes its own time when it
/// ends, so the figure costs the bench nothing; a filtered run writes none, and a failed one is a miss.
/// </summary>
public sealed class TestRunBenchmark : Benchmark
{
    public const string TimeFile = "artifacts/test-time.txt";

    public override IEnumerable<Figure> Measure() => [FromFile(Repository.PathOf(TimeFile))];

    /// <summary>The figure that the time file at this path gives.</summary>
    public static Figure FromFile(string path)
    {
        var run = File.Exists(path) ? Read(path) : [];
        if (run.GetValueOrDefault("whole") != "1")
            return new("The last whole ./test: none recorded here, so run ./test", double.NaN, 15, "min");
        var passed = run.GetValueOrDefault("status") == "0";
        var minutes = double.Parse(run["seconds"], CultureInfo.InvariantCulture) / 60;
        var name = passed
            ? $"The last whole ./test, its build included ({run["commit"]}, {run["finished"]})"
            : $"The last whole ./test failed ({run["commit"]}, {run["finished"]}): mend it and run it again";
        return new(name, passed ? minutes : double.NaN, 15, "min");
    }

    /// <summary>The lines "name=value" that <c>./test</c> writes.</summary>
    private static Dictionary<string, string> Read(string path) =>
        File.ReadLines(path)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim());
}
