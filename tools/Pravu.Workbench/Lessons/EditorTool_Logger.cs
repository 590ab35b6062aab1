namespace Pravu.Workbench;

/// <summary>The problems that the lesson wizard found in the sheets, for the author to mend.</summary>
public static class EditorTool_Logger
{
    private static List<string>? editorLogs;

    /// <summary>The heading under which the problems are shown: <c>./dev lessons</c> prints them with their sheet.</summary>
    public static string WindowMessage { get; private set; } = "";

    public static IReadOnlyList<string> Logs => editorLogs ?? [];

    public static void ResetLogs() => editorLogs = null;

    public static void AddLog(string message) => (editorLogs ??= []).Add(message);

    public static bool HasLogs() => editorLogs is { Count: > 0 };

    /// <summary>Gives the problems their heading, when there are any.</summary>
    public static void ShowWindowIfLogs(string message)
    {
        if (HasLogs())
            WindowMessage = message;
    }
}
