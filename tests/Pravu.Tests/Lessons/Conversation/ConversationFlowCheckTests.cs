/*
 * Runs ConversationFlowCheck over short trial conversations and expects either no problem or
 * exactly one, whose message contains the row's words. The rows cover jumps, event names, response
 * functions and a line that holds for a Next button.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ConversationFlowCheckTests
{
    /// <summary>
    /// A jump has to find its tag on a later line: "on" passes when it stands after the jump, but
    /// is reported when it stands only before it, just as the missing "gone" is.
    /// </summary>
    [Theory]
    [InlineData("""<L event_end="SkipAhead" skip_to_tag="on">Jump.</L><L>Over.</L><L line_tag="on">Here.</L>""", null)]
    [InlineData(
        """<L event_end="SkipAhead" skip_to_tag="gone">Jump.</L><L line_tag="on">Here.</L>""",
        "jumps to \"gone\""
    )]
    [InlineData("""<L line_tag="on">Here.</L><L event_end="SkipAhead" skip_to_tag="on">Back?</L>""", "jumps to \"on\"")]
    [InlineData("""<L event_begin="Dance">Hello.</L>""", "event_begin names no conversation event: \"Dance\"")]
    [InlineData(
        """<L response_line=""><Response id="0" function="Fly">A</Response></L>""",
        "runs no conversation event: \"Fly\""
    )]
    [InlineData("""<L hold_for_continue="">Wait.</L>""", "holds for a Next button")]
    public void The_check_finds_lines_that_would_jump_nowhere_or_name_what_no_conversation_does(
        string lines,
        string? problem
    )
    {
        // Expands the short L of the rows into the element name that the lesson files use.
        var script = lines.Replace("<L", "<Conversation_Line").Replace("</L>", "</Conversation_Line>");
        TrialContent.Texts($"<Lesson><Conversation name='conversation_trial'>{script}</Conversation></Lesson>");

        var problems = ConversationFlowCheck.Problems(TextFile.ReadAll()).ToList();

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }
}
