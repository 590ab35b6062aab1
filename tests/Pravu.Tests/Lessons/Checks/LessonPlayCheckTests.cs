using System.Xml.Linq;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The check that plays every lesson component, on a lesson of two short talks.</summary>
public class LessonPlayCheckTests
{
    private const string First = "conversation_script_errors_prototype";
    private const string Second = "conversation_text_diff_tool_prototype";
    private const string Lesson = "lesson_prototype_editor_tools";

    private const string Question =
        """<L question_id="q_q1">Ready?</L><L question_id="q_q1" response_line="" static_order=""><Response id="0" actor="Wessa" expression="Smiling" insert_line_text="Good." insert_line_actor="Coach" insert_line_expression="Smiling">Yes</Response><Response id="18" actor="Wessa" expression="Neutral" timeout_response="" insert_line_text="On we go." insert_line_actor="Coach" insert_line_expression="Smiling">Later</Response></L>""";

    private const string Content =
        """<L additional_content_line="">Read this.<AdditionalContent id="0" button_text="Open" content_id="a">Some words.</AdditionalContent><AdditionalContent id="1" button_text="Web" content_id="b" url="https://example.org/">https://example.org/</AdditionalContent></L>""";

    [Theory]
    [InlineData("<L>Hello.</L>" + Content + Question, null)]
    [InlineData(
        "<L>Hello.</L><L hold_on_line=\"\">Wait here.</L>" + Question,
        "(English) stalls at line conversation_script_errors_prototype_1,"
    )]
    [InlineData(
        """<L>Hello.</L><L event_end="SkipAhead" skip_to_tag="gone">Jump.</L>""" + Question,
        "(English) logged: GetSkipAheadConversationLineFromTag(gone) - Failure"
    )]
    [InlineData("<L>Hello.</L><M actor=\"Coach\" expression=\"Sleepy\">Yawn.</M>" + Question, "misses the")]
    public void A_talk_that_stops_jumps_nowhere_or_misses_something_fails_as_it_plays(string lines, string? problem)
    {
        Sandbox.Allow("Missing picture: art_lessons_character_expressions/Coach-Sleepy");
        var problems = Problems(lines, lines);

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(
                problems,
                found => found.StartsWith(First, StringComparison.Ordinal) && found.Contains(problem)
            );
    }

    [Fact]
    public void A_component_without_its_script_fails_unless_it_is_listed_as_not_yet_written()
    {
        var lines = "<L>Hello.</L>" + Question;

        Assert.Equal([$"{Second}: there is no script in Spanish"], Problems(lines, lines, secondInSpanish: false));
        Assert.Empty(Problems(lines, lines, secondInSpanish: false, unwritten: Second));
        Assert.Contains("take it off the list", Assert.Single(Problems(lines, lines, unwritten: Second)));
        Assert.Contains("no such lesson or component", Assert.Single(Problems(lines, lines, unwritten: "lesson_gone")));
    }

    [Fact]
    public void A_component_that_the_lesson_lists_and_its_class_does_not_play_fails()
    {
        var lines = "<L>Hello.</L>" + Question;

        var problems = Problems(lines, lines, extraComponent: "conversation_text_entry_prototype");

        Assert.Contains("does not play its component Conversation_TextEntryPrototype", Assert.Single(problems));
    }

    [Fact]
    public void A_narrated_part_is_found_through_its_explanation_class_and_passes_when_it_has_one()
    {
        var (parts, problems) = LessonParts.All(
            XMLUtilities.GetFileAsXElement("LessonSpecifications"),
            TextFile.ReadAll()
        );

        Assert.Contains(parts, part => part.Name == "lesson_hospital_items" && part.IsExplanation);
        Assert.DoesNotContain(problems, problem => problem.StartsWith("lesson_hospital_items:"));
        Assert.DoesNotContain(problems, problem => problem.StartsWith("lesson_pursed_lip_breathing:"));
    }

    private static List<string> Problems(
        string english,
        string spanish,
        bool secondInSpanish = true,
        string? unwritten = null,
        string? extraComponent = null
    )
    {
        var plain = "<L>Hello.</L>" + Question;
        UseContentWith(
            Scripts((First, english), (Second, plain)),
            secondInSpanish ? Scripts((First, spanish), (Second, plain)) : Scripts((First, spanish))
        );
        var specifications = Specifications(extraComponent);
        return
        [
            .. LessonPlayCheck.Problems(
                specifications,
                TextFile.ReadAll(),
                new HashSet<string>(unwritten is null ? [] : [unwritten])
            ),
        ];
    }

    private static string Scripts(params (string Name, string Lines)[] scripts) =>
        "<Common>"
        + string.Concat(scripts.Select(script => $"<VisibleText name=\"{script.Name}\">A talk</VisibleText>"))
        + $"<VisibleText name=\"{Lesson}\">A lesson</VisibleText><Lesson>"
        + string.Concat(
            scripts.Select(script =>
                $"<Conversation name=\"{script.Name}\">"
                + script
                    .Lines.Replace("<L", "<Conversation_Line actor=\"Coach\" expression=\"Smiling\"")
                    .Replace("<M", "<Conversation_Line")
                    .Replace("</L>", "</Conversation_Line>")
                    .Replace("</M>", "</Conversation_Line>")
                + "</Conversation>"
            )
        )
        + "</Lesson></Common>";

    private static XElement Specifications(string? extraComponent)
    {
        string[] components = extraComponent is null ? [First, Second] : [First, Second, extraComponent];
        var lessons = XMLUtilities.GetFileAsXElement("LessonSpecifications");
        return new XElement(
            "specifications",
            new XElement(
                "lessons",
                new XElement(
                    "lesson",
                    new XAttribute("name", Lesson),
                    new XAttribute("short_class_name", "EditorToolPrototypes"),
                    new XAttribute("component_names", string.Join(',', components))
                ),
                components.Select(name =>
                    lessons.Descendants("lesson_component").First(entry => (string?)entry.Attribute("name") == name)
                )
            )
        );
    }

    // The app's content, with the two talks of the lesson written as the test needs them.
    private static void UseContentWith(string english, string spanish)
    {
        var folder = TrialContent.CopyTheApps();
        SafeFile.Write(Path.Combine(folder, "Text/Lessons/Prototypes/EditorToolPrototypes.xml"), english);
        SafeFile.Write(Path.Combine(folder, "Text/Lessons/Prototypes/EditorToolPrototypes.es.xml"), spanish);
        Resources.Root = folder;
    }
}
