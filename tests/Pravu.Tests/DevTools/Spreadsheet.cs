using System.Diagnostics;

namespace Pravu.Tests;

/// <summary>
/// Has the office suite's spreadsheet program open a developer's report, as a developer would with the double quote as
/// the only separator, and gives back the cells that it read, row by row.
/// </summary>
public static class Spreadsheet
{
    public const string Package = "libreoffice-calc-nogui";

    // Real seconds: a first start of the program sets up its profile.
    private const int LongestRun = 180_000;

    public static string[][] Read(string report, int columns)
    {
        var program =
            Find("soffice")
            ?? throw new InvalidOperationException($"The spreadsheet check needs soffice: apt-get install {Package}.");
        var work = Directory.CreateTempSubdirectory("pravu-sheet-");
        try
        {
            Run(program, Arguments(report, columns, work.FullName));
            var read = Path.Combine(work.FullName, Path.GetFileName(report));
            Assert.True(File.Exists(read), "The spreadsheet program did not read " + report);
            return File.ReadAllLines(read).Select(line => line.Split('\t')).ToArray();
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    // Every column is read as text, so that "75.50" stays as written, and written back separated by tabs.
    private static string[] Arguments(string report, int columns, string work) =>
        [
            "-env:UserInstallation=" + new Uri(Path.Combine(work, "profile")).AbsoluteUri,
            "--headless",
            "--infilter=CSV:34,,76,1," + string.Join("/", Enumerable.Range(1, columns).Select(column => column + "/2")),
            "--convert-to",
            "csv:Text - txt - csv (StarCalc):9,,76,1",
            "--outdir",
            work,
            report,
        ];

    private static void Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(LongestRun))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The spreadsheet program did not finish: " + output.Result + errors.Result);
        }
        Assert.True(process.ExitCode == 0, $"soffice exited with {process.ExitCode}: {output.Result}{errors.Result}");
    }

    private static string? Find(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
