namespace Pravu.Workbench;

/// <summary>The problems that the lesson wizard found in the sheets, for the author to mend.</summary>
public static class EditorTool_Logger
{
    private static List<string>? editorLogs;

    /// <summary>The heading of the last list that was shown.</summary>
    public static string WindowMessage { get; private set; } = "";

    public static IReadOnlyList<string> Logs => editorLogs ?? [];

    public static void ResetLogs() => editorLogs = null;

    public static void AddLog(string message) => (editorLogs ??= []).Add(message);

    public static bool HasLogs() => editorLogs is { Count: > 0 };

    /// <summary>Shows the problems under the heading, when there are any.</summary>
    public static void ShowWindowIfLogs(string message)
    {
        if (!HasLogs())
            return;
        WindowMessage = message;
        Window.WriteLine(message);
        foreach (var log in editorLogs!)
            Window.WriteLine("  " + log);
    }

    /// <summary>Where the list is shown; the wizard's command shows it itself, with the sheet of each problem.</summary>
    public static TextWriter Window { get; set; } = TextWriter.Null;
}
