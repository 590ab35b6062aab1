using System.Diagnostics;
using System.Globalization;

namespace Pravu.Workbench;

/// <summary>
/// How long a whole <c>./test</c> takes, its build included, as CI runs it. The run writes its own time when it ends, so
/// where the last whole run was of this commit the figure costs the bench nothing; else, as in a fresh clone, the bench
/// runs one. A filtered run writes none, and a failed one is a miss.
/// </summary>
public sealed class TestRunBenchmark : Benchmark
{
    public const string TimeFile = "artifacts/test-time.txt";
    private const string RunLog = "artifacts/test-run.log";

    public override IEnumerable<Figure> Measure()
    {
        var path = Repository.PathOf(TimeFile);
        if (!IsOf(path, Commit()))
        {
            Console.WriteLine(
                $"No whole ./test of this commit is recorded, so the bench runs one (its output: {RunLog})."
            );
            using var run = Process.Start("bash", ["-c", $"cd '{Repository.PathOf("")}' && ./test > {RunLog} 2>&1"]);
            run.WaitForExit();
        }
        return [FromFile(path)];
    }

    /// <summary>Whether the time file at this path is of a whole run of this commit.</summary>
    public static bool IsOf(string path, string commit)
    {
        var run = File.Exists(path) ? Read(path) : [];
        return run.GetValueOrDefault("whole") == "1" && commit != "" && run.GetValueOrDefault("commit") == commit;
    }

    private static string Commit()
    {
        var start = new ProcessStartInfo("git", ["-C", Repository.PathOf(""), "rev-parse", "--short", "HEAD"])
        {
            RedirectStandardOutput = true,
        };
        using var git = Process.Start(start)!;
        var commit = git.StandardOutput.ReadToEnd().Trim();
        git.WaitForExit();
        return git.ExitCode == 0 ? commit : "";
    }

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
