using System.Xml.Linq;
using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Workbench;

/// <summary>
/// Turns lesson sheets into lesson text files. The sheets of one folder make one file for each language, named after
/// the folder: Topic/conversation_x.csv and Topic/conversation_x.es.csv become Topic/Topic.xml and Topic/Topic.es.xml.
/// </summary>
public static class LessonWizard
{
    /// <summary>The first comment of every file that the wizard writes, so that it never writes over a hand-written one.</summary>
    public const string Mark =
        " Made by ./dev lessons from the sheets of this folder's name. Edit the sheets, not this file. ";

    /// <summary>Writes the files, and gives the problems found, one a line; nothing is written for a topic that has any.</summary>
    public static List<string> Run(IEnumerable<string> sheets, string outFolder)
    {
        var problems = new List<string>();
        foreach (var file in sheets.GroupBy(OutputFile))
        {
            var (document, found) = Build([.. file.Order(StringComparer.Ordinal)]);
            var path = Path.Combine(outFolder, file.Key);
            if (found.Count == 0 && File.Exists(path) && !IsOurs(path))
                found.Add($"{path} was written by hand; the wizard leaves it alone.");
            if (found.Count == 0)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, document.ToString() + "\n");
            }
            problems.AddRange(found);
        }
        return problems;
    }

    /// <summary>The lesson text file, and what is wrong in the sheets.</summary>
    public static (XElement Document, List<string> Problems) Build(List<string> sheets)
    {
        var problems = new List<string>();
        var lessons = new Dictionary<string, XElement>();
        foreach (var sheet in sheets)
        {
            var component = Component(sheet);
            try
            {
                var element = ComponentOf(sheet, component);
                problems.AddRange(EditorTool_Logger.Logs.Select(log => $"{sheet}: {log}"));
                var lesson = LessonSpecification.LessonWithComponent(component) is { } entry
                    ? LessonSpecification.Read(entry, "name")
                    : "";
                if (!lessons.TryGetValue(lesson, out var group))
                    lessons[lesson] = group = new XElement(
                        "Lesson",
                        lesson == "" ? null : new XAttribute("name", lesson)
                    );
                group.Add(element);
            }
            catch (Exception failure) when (failure is FormatException or KeyNotFoundException or InvalidDataException)
            {
                problems.Add($"{sheet}: {failure.Message}");
            }
        }
        return (new XElement("Common", new XComment(Mark), lessons.Values), problems);
    }

    private static XElement ComponentOf(string sheet, string component)
    {
        CSV_Importer.SheetFolder = Path.GetDirectoryName(Path.GetFullPath(sheet))!;
        var name = Path.GetFileNameWithoutExtension(sheet);
        if (CSV_Importer.ImportCSV(name).Count == 0)
            throw new FormatException("has no rows: its cells must be separated by \"~\".");
        var kind = component.Split('_')[0] switch
        {
            "conversation" => "Conversation",
            "lessonquiz" => "LessonQuiz",
            "checklist" => "Checklist",
            _ => throw new FormatException(
                "is named for no kind of component: conversation_, lessonquiz_ or checklist_."
            ),
        };
        var content = kind == "Checklist" ? CSV_Importer.ParseChecklist(name) : CSV_Importer.ParseConversation(name);
        return new XElement(kind, new XAttribute("name", component), content);
    }

    /// <summary>"conversation_x" of conversation_x.es.csv.</summary>
    public static string Component(string sheet)
    {
        var name = Path.GetFileNameWithoutExtension(sheet);
        return name.EndsWith(".es", StringComparison.Ordinal) ? name[..^3] : name;
    }

    private static string OutputFile(string sheet)
    {
        var topic = Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(sheet)))!;
        var spanish = Path.GetFileNameWithoutExtension(sheet).EndsWith(".es", StringComparison.Ordinal);
        return Path.Combine(topic, topic + (spanish ? TextFile.SpanishExtension : ".xml"));
    }

    private static bool IsOurs(string path) =>
        XMLUtilities.ReadFile(path)?.Nodes().OfType<XComment>().FirstOrDefault()?.Value == Mark;
}
