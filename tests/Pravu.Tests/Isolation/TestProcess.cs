using System.Diagnostics;
using System.Text.Json;
using System.Threading;
using Xunit.Abstractions;

namespace Pravu.Tests;

/// <summary>
/// Runs a test in a process of its own, so that it has fresh statics and nothing that it does can harm another.
/// A crash or a hang fails that test alone, with the last lines that its process wrote.
/// </summary>
internal static class TestProcess
{
    private const int LinesKept = 40;
    private static readonly TimeSpan s_longest = TimeSpan.FromMinutes(20);
    private const long MemoryPerTest = 1L << 30;
    private static readonly SemaphoreSlim s_cores = new(SideBySide);

    /// <summary>
    /// A test a core, but no more than the memory holds: a journey with its portal can take most of a gigabyte, and a
    /// machine that runs short kills tests at random.
    /// </summary>
    private static int SideBySide =>
        (int)Math.Clamp(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / MemoryPerTest, 1, Environment.ProcessorCount);

    public static async Task<string[]> Rows(string className, string methodName) =>
        (await Run(null, "rows", className, methodName)).Rows!;

    public static Task Run(ITestOutputHelper output, string className, string methodName, int row) =>
        Run(output, "run", className, methodName, row.ToString());

    private static async Task<Verdict> Run(ITestOutputHelper? output, params string[] task)
    {
        await s_cores.WaitAsync();
        var verdictFile = Path.GetTempFileName();
        try
        {
            var (exitCode, lastLines) = await Start([.. task, verdictFile], output);
            var text = File.ReadAllText(verdictFile);
            var verdict = text == "" ? null : JsonSerializer.Deserialize<Verdict>(text);
            if (verdict == null)
                throw new TestProcessFailure($"Its process ended with exit code {exitCode}:\n{lastLines}", null);
            if (verdict.Failure != null)
                throw new TestProcessFailure(verdict.Failure, verdict.StackTrace);
            return verdict;
        }
        finally
        {
            File.Delete(verdictFile);
            s_cores.Release();
        }
    }

    private static async Task<(int ExitCode, string LastLines)> Start(string[] arguments, ITestOutputHelper? output)
    {
        var start = new ProcessStartInfo(
            Environment.ProcessPath!,
            ["exec", typeof(TestProcess).Assembly.Location, .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var lastLines = new Queue<string>();
        void Hear(object _, DataReceivedEventArgs line)
        {
            if (line.Data == null)
                return;
            lock (lastLines)
            {
                output?.WriteLine(line.Data);
                lastLines.Enqueue(line.Data);
                if (lastLines.Count > LinesKept)
                    lastLines.Dequeue();
            }
        }

        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += Hear;
        process.ErrorDataReceived += Hear;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        using var limit = new CancellationTokenSource(s_longest);
        try
        {
            await process.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            lock (lastLines)
                throw new TestProcessFailure(
                    $"It did not end within {s_longest.TotalMinutes} minutes:\n{string.Join('\n', lastLines)}",
                    null
                );
        }
        lock (lastLines)
            return (process.ExitCode, string.Join('\n', lastLines));
    }
}
