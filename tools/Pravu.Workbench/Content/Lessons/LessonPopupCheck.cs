/*
 * Reads the lesson scripts as data, without playing them, and reports each line whose button,
 * page, survey or diagram would have nothing behind it. The public query gathers the lesson files
 * and the names of their checklists, then hands each conversation line to LineProblems, which
 * yields bare messages. The query puts the file, script and line number in front of them.
 */
using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// What a lesson line opens is there, in both languages: each content button has something to show or a web address
/// that the browser can open, a large page has its text, a survey names a checklist that exists, and a diagram is drawn.
/// </summary>
public sealed class LessonPopupCheck : ContentCheck
{
    public override IEnumerable<string> Problems() => Problems(TextFile.ReadAll(), Templates.Exists);

    public static IEnumerable<string> Problems(IEnumerable<TextFile> files, Func<string, bool> isDrawn)
    {
        // Kept as a list because it is walked twice: once for the checklist names, once for the
        // lines.
        var lessons = files.Where(file => file.Table == "Lessons").ToList();
        var checklists = lessons
            .SelectMany(file => file.Common?.Elements("Lesson").Elements("Checklist") ?? [])
            .Select(checklist => checklist.Attribute("name")?.Value)
            .ToHashSet();
        // The line number counts the script's Conversation_Line elements from 0.
        return from file in lessons
            from script in file.Conversations
            from line in script.Elements("Conversation_Line").Index()
            from problem in LineProblems(line.Item, checklists, isDrawn)
            select $"{Path.GetRelativePath(Resources.Root, file.Path)}: {script.Attribute("name")?.Value}"
                + $" line {line.Index} {problem}";
    }

    private static IEnumerable<string> LineProblems(
        XElement line,
        HashSet<string?> checklists,
        Func<string, bool> isDrawn
    )
    {
        var contents = line.Elements("AdditionalContent").ToList();
        if (line.Attribute("additional_content_line") is not null && contents.Count == 0)
            yield return "offers content but has none";
        foreach (var content in contents)
        {
            var button = content.Attribute("button_text")?.Value ?? "";
            // A missing text and a blank one count alike, and the line's own button_text excuses
            // both.
            if (button.Trim() == "" && line.Attribute("button_text") is null)
                yield return $"content {content.Attribute("id")?.Value} has no button text";
            if (content.Attribute("url")?.Value is { } url)
            {
                if (Http.ParseAddress(url.Trim()) is null)
                    yield return $"links to \"{url}\", which is not a web address";
            }
            else if (content.Value.Trim() == "")
                yield return $"content \"{button}\" opens an empty popup";
            // The text is cut at each closing brace, so an address is noticed only at the very
            // start or straight after a brace, and all up to the next brace must parse as one
            // address.
            foreach (var piece in content.Value.Split('}').Select(piece => piece.Trim()))
                if (piece.StartsWith("http", StringComparison.Ordinal) && Http.ParseAddress(piece) is null)
                    yield return $"content \"{button}\" links to \"{piece}\", which is not a web address";
        }
        // Content with other ids does not satisfy a large page.
        if (line.Attribute("large_additional_content_line") is not null && !contents.Exists(IsFirst))
            yield return "opens a large page but has no content with id 0";
        if (line.Attribute("survey_name")?.Value is { } survey && !checklists.Contains(survey))
            yield return $"asks about the survey \"{survey}\", which is no checklist";
        if (line.Attribute("diagram_appears")?.Value is { } diagram && !isDrawn(diagram.Trim()))
            yield return $"brings in the diagram \"{diagram}\", which is not drawn";
    }

    private static bool IsFirst(XElement content) => content.Attribute("id")?.Value == "0";
}
