using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Small lesson sheets written for one test, in a folder of its own.</summary>
internal static class Sheets
{
    public const string ConversationHeader =
        "Character~Expressions~Text~Important Fact~Special Events~Answer 1->Response~Answer 2->Response~No Input Answer (when timer runs out)";

    public static string Folder => Path.Combine(Sandbox.Current.Folder, "sheets", "Trial");

    /// <summary>Writes the sheet and makes it the one that the wizard reads by this name.</summary>
    public static string Write(string name, params string[] lines)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, name + ".csv");
        File.WriteAllText(path, string.Join("\r\n", lines) + "\r\n");
        CSV_Importer.SheetFolder = Folder;
        return path;
    }

    /// <summary>A conversation of these rows: character, expression, text, fact, events, two answers and the timeout.</summary>
    public static string Conversation(params string[] rows) =>
        Write("conversation_trial", [ConversationHeader, .. rows]);
}
