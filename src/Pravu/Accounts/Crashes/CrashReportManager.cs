/*
 * Writes each crash as a folder with an error.log under Reports, and sends the folders after a
 * sign-in. SendReports starts SendEach, which zips and sends one folder after another; a
 * successful reply records the name in sent.log and then deletes the zip and the folder. The
 * folder name ties these steps together. File work goes through Try, so a file error is logged and
 * the remaining steps go on.
 */
using System.Globalization;
using System.IO.Compression;
using System.Runtime.InteropServices;
using Pravu.Core;

namespace Pravu.Accounts;

/// <summary>A crash leaves a folder behind, which is zipped and sent when someone next signs in.</summary>
public static class CrashReportManager
{
    private static RoutineHandle? s_sending;

    public static string Reports => Path.Combine(Platform.DataFolder, "Crashes");
    private static string Zips => Path.Combine(Platform.DataFolder, "CrashZips");
    private static string SentLog => Path.Combine(Zips, "sent.log");

    /// <summary>For the host to call once, as the process starts.</summary>
    public static void WatchForCrashes() =>
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => WriteReport(crash.ExceptionObject);

    /// <summary>
    /// The UTC time down to the millisecond keeps crashes in separate folders, and the invariant
    /// culture keeps the name the same under any regional setting.
    /// </summary>
    public static void WriteReport(object cause) =>
        Try(() =>
            SafeFile.Write(
                Path.Combine(
                    Reports,
                    Clock.UtcNow.ToString("'Crash_'yyyy-MM-dd_HHmmssfff", CultureInfo.InvariantCulture),
                    "error.log"
                ),
                $"{StateVariables.PROJECT_NAME} {StateVariables.VERSION_NUMBER}\n{RuntimeInformation.OSDescription}\n"
                    + $"Scene: {Scenes.ActiveName}\n\n{cause}\n"
            )
        );

    /// <summary>Ends the process at once, leaving a report as a real crash would.</summary>
    public static void CauseTestCrash(ForcedCrashCategory forcedCrashCategory)
    {
        var cause = $"Test crash: {forcedCrashCategory}";
        // FailFast runs no finally blocks, so the report has to be on disk before it is called.
        WriteReport($"{cause}\n{Environment.StackTrace}");
        Environment.FailFast(cause);
    }

    public static Routine DeleteAllCrashInfoRoutine()
    {
        // A sending under way goes first, as it still reads and deletes in both folders.
        yield return s_sending;
        DeleteFolder(Zips);
        yield return Wait.Frame;
        DeleteFolder(Reports);
    }

    [OnSignIn]
    private static void SendReports()
    {
        // A handle that is null or done lets a new sending start; one still running blocks it, so
        // no folder is sent twice at once.
        if (s_sending is not { IsDone: false } && Account.Instance.HasServerSession && Directory.Exists(Reports))
            s_sending = Account.Instance.Requestinator.Run(SendEach());
    }

    private static Routine SendEach()
    {
        // A failed read leaves its array empty: without reports there is nothing to do, and
        // without the log every folder counts as unsent.
        string[] reports = [];
        string[] sent = [];
        Try(() => reports = Directory.GetDirectories(Reports));
        Try(() => sent = File.Exists(SentLog) ? File.ReadAllLines(SentLog) : []);

        foreach (var folder in reports)
        {
            // A listed folder was sent but could not be deleted then, so only the deletion is
            // tried again.
            if (sent.Contains(Path.GetFileName(folder)))
                DeleteFolder(folder);
            else
                yield return Send(folder);
        }
    }

    /// <summary>
    /// Null when the zip could not be made; the folder then stays for a later sign-in.
    /// </summary>
    private static RoutineHandle? Send(string folder)
    {
        var name = Path.GetFileName(folder);
        var zip = Path.Combine(Zips, name + ".zip");
        byte[]? bytes = null;
        Try(() =>
        {
            SafeFile.CreateFolder(Zips);
            // CreateFromDirectory throws if the zip exists, as it does after a failed sending.
            // Deleting a missing file does nothing.
            File.Delete(zip);
            ZipFile.CreateFromDirectory(folder, zip);
            bytes = File.ReadAllBytes(zip);
        });
        return bytes == null ? null : Account.Instance.Requestinator.SendCrashReport(name + ".zip", bytes, OnReply);

        void OnReply(bool success, string _)
        {
            if (!success)
                return;
            // Logged before the deletions, each in its own Try, so a folder that refuses to go is
            // still known as sent.
            Try(() => File.AppendAllLines(SentLog, [name]));
            Try(() => File.Delete(zip));
            DeleteFolder(folder);
        }
    }

    private static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
            Try(() => Directory.Delete(folder, recursive: true));
    }

    private static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"CrashReportManager.Try() - Failure - {error.Message}");
        }
    }
}
