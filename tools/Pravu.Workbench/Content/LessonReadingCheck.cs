using System.Text.RegularExpressions;
using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// Lessons read easily: no line of a conversation runs over about thirty words, every conversation asks the patient
/// something, and no English is left in a Spanish lesson.
/// </summary>
public sealed partial class LessonReadingCheck : ContentCheck
{
    public const int MostWords = 30;

    // The same line runs about a third longer in Spanish.
    public const int MostSpanishWords = 40;

    // Words that are English in both tables on purpose: names of the cast, of tests and of things.
    private static readonly HashSet<string> s_keptInEnglish = ["OK", "Pravu", "COPD", "Bluetooth"];

    // Short words that only English uses; two of them in one Spanish text mean it was not translated.
    private static readonly HashSet<string> s_englishWords =
    [
        "the",
        "and",
        "you",
        "your",
        "with",
        "is",
        "are",
        "this",
        "that",
        "what",
        "how",
        "it",
        "of",
        "to",
        "for",
        "will",
        "can",
        "do",
        "have",
        "not",
        "be",
        "my",
        "we",
        "our",
        "they",
        "when",
        "if",
        "or",
        "at",
        "on",
        "in",
    ];

    [GeneratedRegex(@"\[[^\]]*\]|\{[^}]*\}")]
    private static partial Regex Markup { get; }

    [GeneratedRegex(@"[\p{L}\p{N}’'-]+")]
    private static partial Regex Word { get; }

    public override IEnumerable<string> Problems() => Problems(TextFile.ReadAll());

    public static IEnumerable<string> Problems(IEnumerable<TextFile> files)
    {
        var lessons = files.Where(file => file.Table == "Lessons").ToList();
        var english = lessons
            .Where(file => file.Prefix == "")
            .SelectMany(file => file.Conversations)
            .GroupBy(script => script.Attribute("name")?.Value ?? "")
            .ToDictionary(group => group.Key, group => group.First());

        foreach (var file in lessons.Where(file => file.Prefix is "" or TextFile.SpanishPrefix))
        foreach (var script in file.Conversations)
        {
            var name = script.Attribute("name")?.Value ?? "";
            var place = $"{Path.GetRelativePath(Resources.Root, file.Path)}: {name}";
            foreach (var (index, problem) in LineProblems(script, file.Prefix == "" ? MostWords : MostSpanishWords))
                yield return $"{place} line {index} {problem}";
            if (file.Prefix == "" && AsksSomething(script) && !script.Elements().Any(AsksThePatient))
                yield return $"{place} asks the patient nothing: give it a question, a text box or a diagram to answer";
            if (file.Prefix != "" && english.TryGetValue(name, out var source))
                foreach (var (index, text) in EnglishLeft(source, script))
                    yield return $"{place} line {index} is still in English: \"{text}\"";
        }
    }

    private static IEnumerable<(int, string)> LineProblems(XElement script, int most)
    {
        foreach (var (index, line) in script.Elements("Conversation_Line").Index())
        foreach (var text in Said(line).Where(text => Words(text).Count > most))
            yield return (index, $"has {Words(text).Count} words, more than {most}: \"{text}\"");
    }

    /// <summary>What the characters say on a line: its text, its answers, the replies to them and its buttons.</summary>
    private static IEnumerable<string> Said(XElement line) =>
        line.Nodes()
            .OfType<XText>()
            .Select(text => text.Value)
            .Concat(line.Elements("Response").Select(answer => answer.Value))
            .Concat(line.Elements("Response").Select(answer => answer.Attribute("insert_line_text")?.Value ?? ""))
            .Concat(line.Elements().Select(child => child.Attribute("button_text")?.Value ?? ""))
            .Where(text => text.Trim() != "");

    // A quiz is all questions; a prototype shows one feature of the lessons and nothing else.
    private static bool AsksSomething(XElement script) =>
        script.Name == "Conversation"
        && !(script.Attribute("name")?.Value ?? "").EndsWith("_prototype", StringComparison.Ordinal);

    /// <summary>An answer to pick, a text to write, a diagram to answer, or a panel that waits for her to use it.</summary>
    private static bool AsksThePatient(XElement line) =>
        line.Elements("Response").Any(answer => answer.Attribute("timeout_response") is null)
        || line.Attribute("text_entry_line") is not null
        || line.Attribute("diagram_question") is not null
        || (line.Attribute("event_begin") is not null && line.Attribute("hold_on_line") is not null);

    /// <summary>Texts of the Spanish script that are its English ones, or that read as English.</summary>
    private static IEnumerable<(int, string)> EnglishLeft(XElement english, XElement spanish)
    {
        var lines = english.Elements("Conversation_Line").ToList();
        foreach (var (index, line) in spanish.Elements("Conversation_Line").Index())
        {
            var source = index < lines.Count ? Said(lines[index]).ToHashSet() : [];
            foreach (var text in Said(line))
            {
                var words = Words(text);
                var same = source.Contains(text) && words.Count >= 2;
                if (same || words.Count(word => s_englishWords.Contains(word.ToLowerInvariant())) >= 2)
                    yield return (index, text.Trim());
            }
        }
    }

    /// <summary>The words of a text without its markup; names kept in English on purpose are left out.</summary>
    private static List<string> Words(string text) =>
        [
            .. Word.Matches(Markup.Replace(text, " "))
                .Select(match => match.Value)
                .Where(word => !s_keptInEnglish.Contains(word)),
        ];
}
