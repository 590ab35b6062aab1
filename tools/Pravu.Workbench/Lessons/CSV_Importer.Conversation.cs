/*
 * Turns the rows of one lesson sheet into conversation lines and checks speakers against the known
 * characters and their pictures. ImportCSV clears the log before reading, and whatever is logged
 * from then on is shown in one window at the end.
 */
using System.Xml.Linq;
using Pravu.Lessons;

namespace Pravu.Workbench;

public static partial class CSV_Importer
{
    /// <summary>The lines of one conversation or quiz, one for each row of its sheet.</summary>
    public static List<XElement> ParseConversation(string componentInternalName)
    {
        var rows = ImportCSV(componentInternalName);
        if (rows.Count == 0)
            return [];
        var root = new XElement("Conversation");
        var builder = new ConversationBuilder(rows);
        // The builder carries state from row to row, such as the current popup id and the open
        // diagram, so lines are built in sheet order.
        for (var index = 0; index < rows.Count; index++)
            root.Add(builder.Line(index));
        EditorTool_Logger.ShowWindowIfLogs(
            "These errors were found when parsing the lesson script [" + componentInternalName + "]"
        );
        return [.. root.Elements("Conversation_Line")];
    }

    /// <summary>
    /// Blanks are dropped before the comparison, so "Mary Ann" matches a member MaryAnn; case must
    /// match.
    /// </summary>
    public static bool CharacterExists(string character) =>
        Enum.GetNames<LessonCharacters>().Contains(character.Replace(" ", "").Trim());

    public static bool CharacterAndEspressionExists(string character, string expression) =>
        CharacterExists(character)
        && File.Exists(Path.Combine(ExpressionFolder, $"{character.Replace(" ", "").Trim()}-{expression}.svg"));

    /// <summary>What is wrong with a row's speaker, or null.</summary>
    public static string? CharacterCheckResults(int lineNumber, string character, string expression) =>
        !CharacterExists(character) ? $"Error on line {lineNumber}: character [{character}] does not exist"
        : !CharacterAndEspressionExists(character, expression)
            ? $"Error on line {lineNumber}: character [{character}] does not have expression [{expression}]"
        : null;
}
