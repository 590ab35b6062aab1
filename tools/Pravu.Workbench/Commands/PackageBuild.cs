using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Threading;

namespace Pravu.Workbench;

/// <summary>
/// The app for one kind of computer, with the .NET runtime, the window's native libraries and the content in one
/// folder, so that it runs where no .NET is installed, and that folder packed into one file to hand on.
/// </summary>
public sealed record PackageBuild(string RuntimeIdentifier)
{
    /// <summary>The kinds of computer that the app's native libraries come for.</summary>
    public static readonly string[] Targets = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    public string Name => $"pravu-{RuntimeIdentifier}";

    public bool ForWindows => RuntimeIdentifier.StartsWith("win", StringComparison.Ordinal);

    /// <summary>What a patient starts, inside the folder.</summary>
    public string Program => ForWindows ? "Pravu.exe" : "Pravu";

    public string ArchiveName => Name + (ForWindows ? ".zip" : ".tar.gz");

    /// <summary>Makes FOLDER/NAME and the archive beside it, or gives the publisher's complaint.</summary>
    public string? Make(string folder)
    {
        var target = Path.Combine(folder, Name);
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);

        var complaint = Publish(target);
        if (complaint != null)
            return complaint;

        Arrange(target);
        Pack(target, Path.Combine(folder, ArchiveName));
        return null;
    }

    private string? Publish(string target)
    {
        // A restore for one kind of computer rewrites what the restore for another wrote, so one publishes at a time.
        using var turn = WaitForTurn();
        var publish = new ProcessStartInfo(
            "dotnet",
            [
                "publish",
                Repository.PathOf("src/Pravu.Desktop"),
                "-c",
                "Release",
                "-r",
                RuntimeIdentifier,
                "--self-contained",
                "-o",
                target,
                "-v",
                "quiet",
                // Compiled ahead of time, so that a start does not wait for most of the compiling.
                "-p:PublishReadyToRun=true",
                "-p:PublishDocumentationFiles=false",
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = System.Diagnostics.Process.Start(publish)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : output.Result + errors;
    }

    private static FileStream WaitForTurn()
    {
        var path = Repository.PathOf("artifacts/package.lock");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException)
            {
                Thread.Sleep(200);
            }
        }
    }

    private void Arrange(string target)
    {
        CopyFolder(Repository.PathOf("content"), Path.Combine(target, "content"));
        // So that the first run, too, reads each drawing's picture and never loads the SVG library.
        DrawingFile.Pack(Path.Combine(target, "pictures"));

        // The native libraries' symbols are most of the Windows build's size, and only a debugger reads them.
        foreach (var symbols in Directory.EnumerateFiles(target, "lib*.pdb"))
            File.Delete(symbols);

        // The host finds the app by the name written inside it, so it may carry the app's own name.
        var host = Path.Combine(target, ForWindows ? "Pravu.Desktop.exe" : "Pravu.Desktop");
        File.Move(host, Path.Combine(target, Program));
    }

    private void Pack(string target, string archive)
    {
        File.Delete(archive);
        if (ForWindows)
        {
            ZipFile.CreateFromDirectory(target, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
            return;
        }

        // A tar keeps the programs' permission to run.
        using var file = File.Create(archive);
        using var gzip = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(target, gzip, includeBaseDirectory: true);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
