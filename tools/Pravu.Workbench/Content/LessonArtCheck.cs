using System.Xml.Linq;
using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Workbench;

/// <summary>
/// Every speaker of a lesson script is one of the cast and is drawn with the expression that the line asks for, in
/// both languages; every background and course character of the lesson specification has its drawings.
/// </summary>
public sealed class LessonArtCheck : ContentCheck
{
    private const string Specifications = "LessonSpecifications";

    // An answer that names no speaker is said by this one.
    private const string DefaultAnswerActor = nameof(LessonCharacters.Pelm);

    // The quiz summary shows the course's character with one of these, by the score.
    private static readonly string[] s_summaryExpressions = ["Smiling", "Thinking", "Nervous"];

    public override IEnumerable<string> Problems() =>
        Problems(
            TextFile.ReadAll(),
            Resources.Fragments(Specifications, ".xml").Count > 0
                ? XMLUtilities.GetFileAsXElement(Specifications)
                : null
        );

    public static IEnumerable<string> Problems(IEnumerable<TextFile> files, XElement? specifications) =>
        ScriptProblems(files)
            .Concat(SpecificationProblems(specifications).Select(problem => $"{Specifications}: {problem}"));

    private static IEnumerable<string> ScriptProblems(IEnumerable<TextFile> files) =>
        from file in files
        from script in file.Conversations
        from line in script.Elements("Conversation_Line").Index()
        from speaker in Speakers(line.Item)
        let problem = Problem(speaker.Actor, speaker.Expression)
        where problem is not null
        select $"{Path.GetRelativePath(Resources.Root, file.Path)}: {script.Attribute("name")?.Value} line {line.Index} {problem}";

    /// <summary>Who appears in a bubble because of this line: its speaker, who says each answer, who replies.</summary>
    private static IEnumerable<(string Actor, string? Expression)> Speakers(XElement line)
    {
        if (line.Attribute("actor") is { } actor)
            yield return (actor.Value, line.Attribute("expression")?.Value);

        foreach (var answer in line.Elements("Response"))
        {
            // A diagram's answers only give its replies, a skip option becomes a divider, and a time-out answer is
            // said by the line's own speaker.
            if (
                line.Attribute("interactive") is null
                && answer.Attribute("skip_option") is null
                && answer.Attribute("timeout_response") is null
            )
                yield return (
                    answer.Attribute("actor")?.Value ?? DefaultAnswerActor,
                    answer.Attribute("expression")?.Value
                );
            if (answer.Attribute("insert_line_actor") is { } replier)
                yield return (replier.Value, answer.Attribute("insert_line_expression")?.Value);
        }
    }

    private static IEnumerable<string> SpecificationProblems(XElement? specifications)
    {
        if (specifications is null)
            yield break;

        foreach (var component in specifications.Descendants("lesson_component"))
            if (component.Attribute("background")?.Value is { Length: > 0 } background)
                foreach (var blurred in new[] { false, true })
                    if (LessonArt.FindBackground(background, blurred) is null)
                        yield return $"{component.Attribute("name")?.Value} names the background {background}"
                            + $"{(blurred ? LessonArt.BlurredSuffix : "")}, which is not drawn";

        foreach (var course in specifications.Descendants("lesson_course"))
        foreach (var expression in s_summaryExpressions)
            if (course.Attribute("patient")?.Value is { } patient && Problem(patient, expression) is { } problem)
                yield return $"{course.Attribute("name")?.Value}: its character {problem}";
    }

    private static string? Problem(string written, string? expression)
    {
        // The lines take the speaker's name as the bubbles do.
        var actor = written.Trim().Replace(".", "");
        if (!Enum.GetNames<LessonCharacters>().Contains(actor))
            return $"names [{written}], who is not one of the cast";
        if (string.IsNullOrWhiteSpace(expression))
            return $"names [{actor}] without an expression";

        foreach (var spanish in new[] { false, true })
            if (LessonArt.FindCharacter(actor, expression.Trim(), spanish) is null)
                return $"needs the drawing {LessonArt.CharacterSpriteName(actor, expression.Trim(), spanish)}";
        return null;
    }
}
