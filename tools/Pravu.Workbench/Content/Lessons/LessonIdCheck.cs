using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// The ids of the lessons are well formed, and both languages give the same ids, tags and answers. A text-entry popup's
/// id holds "_tf" and each of its fields is that id, "_" and a number; a checklist statement's id has three parts, the
/// last of which numbers its row, and only the closing statement may call itself "complete".
/// </summary>
public sealed class LessonIdCheck : ContentCheck
{
    // What a line, an answer or a field is known by, or does, rather than what it says.
    private static readonly string[] s_keys =
    [
        "id",
        "question_id",
        "diagram_id",
        "text_field_id",
        "text_entry_id",
        "content_id",
        "line_tag",
        "skip_to_tag",
        "function",
        "insert_line_function",
        "color",
        "event_before_fadein",
        "event_begin",
        "event_end",
        "event_after_fadeout",
        "diagram_appears",
        "survey_name",
    ];

    public override IEnumerable<string> Problems() => Problems(TextFile.ReadAll());

    public static IEnumerable<string> Problems(IEnumerable<TextFile> files)
    {
        var lessons = files.Where(file => file.Table == "Lessons").ToList();
        var english = Scripts(lessons.Where(file => file.Prefix == ""));
        var spanish = Scripts(lessons.Where(file => file.Prefix == TextFile.SpanishPrefix));
        foreach (var (name, (place, script)) in english)
        {
            var problems = script.Name == "Checklist" ? StatementProblems(script) : FieldProblems(script);
            if (spanish.TryGetValue(name, out var translation))
                problems = problems.Concat(Differences(script, translation.Script));
            foreach (var problem in problems)
                yield return $"{place}: {name} {problem}";
        }
    }

    private static Dictionary<string, (string Place, XElement Script)> Scripts(IEnumerable<TextFile> files)
    {
        Dictionary<string, (string, XElement)> scripts = [];
        foreach (var file in files)
        foreach (var script in file.Conversations.Concat(file.Common?.Elements("Lesson").Elements("Checklist") ?? []))
            scripts.TryAdd(
                script.Attribute("name")?.Value ?? "",
                (Path.GetRelativePath(Resources.Root, file.Path), script)
            );
        return scripts;
    }

    private static IEnumerable<string> FieldProblems(XElement script)
    {
        foreach (var (index, line) in script.Elements("Conversation_Line").Index())
        {
            var popup = line.Attribute("text_field_id")?.Value;
            if (popup is not null && !popup.Contains("_tf", StringComparison.Ordinal))
                yield return $"line {index} names its text-entry popup \"{popup}\", which lacks \"_tf\"";
            foreach (var field in line.Elements("TextEntryField"))
            {
                var (id, name) = (field.Attribute("id")?.Value ?? "", field.Attribute("text_entry_id")?.Value);
                if (!int.TryParse(id, out _) || name != $"{popup}_{id}")
                    yield return $"line {index} names a field \"{name}\", not its popup's id, \"_\" and its number";
            }
        }
    }

    private static IEnumerable<string> StatementProblems(XElement checklist)
    {
        var statements = checklist.Elements("Checklist_Item").ToList();
        foreach (var (index, statement) in statements.Index())
        {
            var id = statement.Attribute("id")?.Value ?? "";
            if (id.Split('_').Length != 3)
                yield return $"statement \"{id}\" does not have three parts joined by \"_\"";
            else if (id.Split('_')[..2].Any(part => part.Contains("complete", StringComparison.Ordinal)))
                yield return $"statement \"{id}\" says \"complete\" outside its last part";
            if (id.Contains("complete", StringComparison.Ordinal) && index != statements.Count - 1)
                yield return $"statement \"{id}\" is called complete but does not close the list";
        }
    }

    /// <summary>
    /// Element by element, the keys that the Spanish script gives otherwise than the English one. A Spanish line
    /// without tags takes the English ones, and a Spanish tag may leave its value empty, since a line takes its tags'
    /// values from English; an element's own id never.
    /// </summary>
    private static IEnumerable<string> Differences(XElement english, XElement spanish)
    {
        var pairs = english.Descendants().Zip(spanish.Descendants()).Where(pair => pair.Second.HasAttributes);
        foreach (var (index, (source, translation)) in pairs.Index())
        foreach (var key in s_keys)
            if (
                source.Attribute(key)?.Value is var value
                && translation.Attribute(key)?.Value is var given
                && given != value
                && !(given == "" && key is not ("id" or "text_entry_id"))
            )
                yield return $"element {index} ({source.Name}) has {key} \"{value}\" in English"
                    + $" but \"{translation.Attribute(key)?.Value}\" in Spanish";
    }
}
