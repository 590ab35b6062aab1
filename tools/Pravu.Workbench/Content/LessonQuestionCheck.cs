using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// Every question of a lesson has an answer for when the time runs out and a reply to each answer; a quiz question
/// has one right answer, and a quiz ends on its summary. Her face does not smile at a wrong answer.
/// </summary>
public sealed class LessonQuestionCheck : ContentCheck
{
    public override IEnumerable<string> Problems() => Problems(TextFile.ReadAll());

    public static IEnumerable<string> Problems(IEnumerable<TextFile> files) =>
        from file in files
        where file.Prefix == ""
        from script in file.Conversations
        let name = script.Attribute("name")?.Value ?? ""
        from problem in ScriptProblems(name, [.. script.Elements("Conversation_Line")])
        select $"{Path.GetRelativePath(Resources.Root, file.Path)}: {name} {problem}";

    private static IEnumerable<string> ScriptProblems(string name, List<XElement> lines)
    {
        var quiz = name.StartsWith("lessonquiz_", StringComparison.Ordinal);
        foreach (var (index, line) in lines.Index().Where(line => line.Item.Attribute("response_line") is not null))
        foreach (var problem in QuestionProblems(line, quiz))
            yield return $"line {index} {problem}";

        if (quiz && lines.LastOrDefault()?.Attribute("quiz_summary_appears") is null)
            yield return "does not end on a line with quiz_summary_appears";
    }

    private static IEnumerable<string> QuestionProblems(XElement line, bool quiz)
    {
        var answers = line.Elements("Response").ToList();
        var timeouts = answers.Count(answer => answer.Attribute("timeout_response") is not null);
        if (timeouts != 1)
            yield return $"has {timeouts} answers for when the time runs out, not one";

        // A skip option goes on at a tagged line and needs no reply of its own.
        foreach (var answer in answers.Where(answer => answer.Attribute("skip_option") is null))
            if (answer.Attribute("insert_line_text") is null)
                yield return $"gives no reply to the answer \"{answer.Value}\"";

        // The bubble turns red while she reads the reply: a smile there says the opposite.
        foreach (var answer in answers.Where(IsWrong))
            if (answer.Attribute("expression")?.Value is "Smiling" or "Happy")
                yield return $"smiles at the wrong answer \"{answer.Value}\"";

        var right = answers.Count(answer =>
            answer.Attribute("timeout_response") is null && answer.Attribute("color")?.Value == "green"
        );
        if (quiz && right != 1)
            yield return $"has {right} right answers, not one";
    }

    private static bool IsWrong(XElement answer) => answer.Attribute("color")?.Value == "red";
}
