/*
 * Checks what the engine stores on disk and which outside names and addresses it accepts. Each
 * test gets a temporary folder of its own as Platform.DataFolder, and Dispose deletes it with all
 * its contents. The order of disk writes can't be seen from the files themselves, so SystemCalls
 * runs the work on a thread watched by strace and returns the logged calls for the test to search.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;

namespace Pravu.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pravu-").FullName;

    public StorageTests() => Platform.DataFolder = _folder;

    public override void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Preferences_keep_their_types_across_runs()
    {
        Preferences.SetString("name", "Lucía");
        Preferences.SetInt("count", 2);
        Preferences.SetFloat("volume", 0.35f);
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");

        // Reading the file again stands for a new run. Nothing asks for a save beforehand, so the
        // setters and DeleteKey must have seen to it themselves.
        Preferences.Reload();

        Assert.Equal(
            ("Lucía", 2, 0.35f),
            (Preferences.GetString("name"), Preferences.GetInt("count"), Preferences.GetFloat("volume"))
        );
        // The key exists but holds a string, so asking for a number gives the fallback.
        Assert.Equal(7, Preferences.GetInt("name", 7));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Fact]
    public void A_damaged_preference_file_starts_afresh()
    {
        // The text breaks off inside the second key. The first entry is complete, yet it is
        // dropped with the rest, and the store must still accept and keep new values.
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), "{\"count\": 2, \"na");
        Assert.False(Preferences.HasKey("count"));

        Preferences.SetInt("count", 3);
        Preferences.Reload();
        Assert.Equal(3, Preferences.GetInt("count"));
    }

    [Fact]
    public void A_written_file_is_on_the_disk_under_its_name_before_the_write_returns()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var path = Path.Combine(_folder, "record.xml");

        var calls = SystemCalls(() => SafeFile.Write(path, "kept"));

        // Its bytes, then its name, and then the folder's own record of that name.
        var renamed = calls.FindIndex(call => call.StartsWith("rename") && call.Contains($", \"{path}\""));
        // FindIndex gives -1 when there was no rename, and 0 would leave no room for the flush
        // that must come before it.
        Assert.True(renamed > 0, string.Join('\n', calls));
        Assert.Contains(calls[..renamed], call => call.StartsWith("fsync("));
        // The search starts at the rename, because only a flush of the folder after it can record
        // the new name. The closing quote in the pattern keeps files inside the folder from
        // matching.
        var folder = calls.FindIndex(renamed, call => call.StartsWith("openat") && call.Contains($"\"{_folder}\""));
        Assert.True(folder > renamed, string.Join('\n', calls));
        // The result follows the last equals sign: a line ending in "= 27" gives "27", and the
        // next check then looks for "fsync(27) = 0".
        var handle = calls[folder][(calls[folder].LastIndexOf('=') + 1)..].Trim();
        Assert.Contains($"fsync({handle}) = 0", calls[folder..]);
        Assert.Equal("kept", File.ReadAllText(path));
    }

    /// <summary>The file-system calls that the work makes, as the system saw them.</summary>
    private static List<string> SystemCalls(Action work)
    {
        var log = Path.GetTempFileName();
        // Two signals keep the threads in step: known says that the thread id has been stored, and
        // attached holds the work back until strace is watching, or its first calls would be
        // missed.
        using var attached = new ManualResetEventSlim();
        var thread = 0;
        using var known = new ManualResetEventSlim();
        var worker = new Thread(() =>
        {
            // "PROCESS/task/THREAD"
            thread = int.Parse(Path.GetFileName(new FileInfo("/proc/thread-self").LinkTarget!));
            known.Set();
            attached.Wait();
            work();
        });
        worker.Start();
        known.Wait();

        // Only this one thread is traced, which stops of its own accord when the thread ends.
        var tracer = new ProcessStartInfo("strace", ["-e", "trace=openat,fsync,fdatasync,rename,renameat,renameat2"])
        {
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])["-o", log, "-p", thread.ToString(CultureInfo.InvariantCulture)])
            tracer.ArgumentList.Add(argument);
        using var strace = Process.Start(tracer)!;
        // strace reports on its error stream that it has attached. If it ends without doing so,
        // ReadLine returns null and the loop stops instead of hanging.
        while (strace.StandardError.ReadLine() is { } line && !line.Contains("attached")) { }
        attached.Set();
        worker.Join();
        // The log is read only after strace has exited, when it is completely written.
        Assert.True(strace.WaitForExit(10_000), "strace did not end with the thread.");

        // strace pads its results into a column.
        var calls = File.ReadAllLines(log).Select(line => Regex.Replace(line, @"\s+", " ")).ToList();
        File.Delete(log);
        return calls;
    }

    /// <summary>
    /// Slashes, backslashes and colons each become one underscore, so "../../etc" turns into
    /// ".._.._etc". Dots may stay inside a longer name, but a bare ".." would still mean the parent
    /// folder and is replaced whole.
    /// </summary>
    [Theory]
    [InlineData("ann.lee@example.org", "ann.lee@example.org")]
    [InlineData("../../etc", ".._.._etc")]
    [InlineData("C:\\Windows", "C__Windows")]
    [InlineData("..", "__")]
    [InlineData("", "_")]
    public void A_name_from_outside_stays_in_its_folder(string text, string name) =>
        Assert.Equal(name, SafeFile.Name(text));

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    public void Only_web_addresses_reach_the_opener(string address, bool opens)
    {
        // This opener agrees to everything, so a false can only come from the check that
        // OpenAddress makes itself.
        Platform.AddressOpener = new WillingOpener();
        Assert.Equal(opens, Platform.OpenAddress(address));
        Platform.AddressOpener = null;
    }

    private sealed class WillingOpener : IAddressOpener
    {
        public bool Open(Uri address) => true;
    }
}
