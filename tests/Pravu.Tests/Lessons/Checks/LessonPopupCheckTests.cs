/*
 * Runs LessonPopupCheck over one-line trial lessons and compares what it reports with what each
 * row expects. A row gives a conversation line in short form, which the test expands and places in
 * a trial lesson through TrialContent.Use. The trial content has to be in place before
 * TextFile.ReadAll gathers the texts for the check. A row whose expected problem is null must give
 * no report.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonPopupCheckTests
{
    [Theory]
    [InlineData(
        """<L additional_content_line=""><AdditionalContent id="0" button_text="Read">Words.</AdditionalContent><AdditionalContent id="1" button_text="Web" url="https://example.org/">https://example.org/</AdditionalContent></L>""",
        null
    )]
    [InlineData("""<L additional_content_line="">Read.</L>""", "offers content but has none")]
    [InlineData(
        """<L additional_content_line=""><AdditionalContent id="0" button_text="Read"> </AdditionalContent></L>""",
        "opens an empty popup"
    )]
    [InlineData(
        """<L additional_content_line=""><AdditionalContent id="0" button_text="">Words.</AdditionalContent></L>""",
        "has no button text"
    )]
    [InlineData(
        """<L additional_content_line=""><AdditionalContent id="0" button_text="Web" url="www.example.org">x</AdditionalContent></L>""",
        "links to \"www.example.org\", which is not a web address"
    )]
    [InlineData(
        """<L large_additional_content_line="" button_text="Guide"><AdditionalContent id="0">Room one.}http//example.org}</AdditionalContent></L>""",
        "links to \"http//example.org\""
    )]
    [InlineData(
        """<L large_additional_content_line="" button_text="Guide"><AdditionalContent id="1">Room one.}</AdditionalContent></L>""",
        "has no content with id 0"
    )]
    [InlineData("""<L text_entry_line="" survey_name="checklist_gone">Write.</L>""", "no checklist")]
    [InlineData("""<L diagram_appears="Diagram_Nowhere">Look.</L>""", "\"Diagram_Nowhere\", which is not drawn")]
    [InlineData("""<L diagram_appears="Diagram_Knee">Look.</L>""", null)]
    public void The_check_finds_what_a_line_would_open_that_is_not_there(string line, string? problem)
    {
        // The rows write L for Conversation_Line to stay short. This is plain text replacement, so
        // another tag beginning with a capital L would be renamed too.
        var script = line.Replace("<L", "<Conversation_Line").Replace("</L>", "</Conversation_Line>");
        TrialContent.Use(
            (
                "Text/Lessons/Trial/Trial.xml",
                $"<Common><Lesson><Conversation name='talk'>{script}</Conversation></Lesson></Common>"
            )
        );

        // The second argument decides which diagrams count as drawn. Only Diagram_Knee does, so
        // Diagram_Nowhere is reported and Diagram_Knee is not.
        var problems = LessonPopupCheck.Problems(TextFile.ReadAll(), name => name == "Diagram_Knee").ToList();

        // Assert.Single also fails the row on a second problem, and hands back the one message to
        // search.
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }
}
