/*
 * Gives LessonQuestionCheck one small script for each data row and compares what it reports. A row
 * supplies the script's name, the answers of its single question, a last line or none, and the
 * words expected in the report, with null for a script that must pass. Each failing row is built
 * to hold exactly one problem.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonQuestionCheckTests
{
    /// <summary>
    /// Green marks a right answer and red a wrong one, and insert_line_text holds the reply. The
    /// rows below break a question by leaving out, doubling or changing these.
    /// </summary>
    private const string Right = """<Response id="0" color="green" insert_line_text="Yes.">A</Response>""";
    private const string Wrong = """<Response id="1" color="red" insert_line_text="No.">B</Response>""";
    private const string Timeout =
        """<Response id="18" timeout_response="" insert_line_text="Time is up.">?</Response>""";
    private const string Summary = """<Conversation_Line quiz_summary_appears="">Done.</Conversation_Line>""";

    /// <summary>
    /// Right + Timeout + Timeout, for example, must report 2 answers for the timeout. Only the quiz
    /// rows need a summary line. The last row has no right answer and no replies, yet passes,
    /// because its answers are skip options.
    /// </summary>
    [Theory]
    [InlineData("lessonquiz_trial", Right + Wrong + Timeout, Summary, null)]
    [InlineData("lessonquiz_trial", Right + Wrong, Summary, "0 answers for when the time runs out")]
    [InlineData("lessonquiz_trial", Right + Timeout + Timeout, Summary, "2 answers for when the time runs out")]
    [InlineData("lessonquiz_trial", Wrong + Timeout, Summary, "0 right answers")]
    [InlineData(
        "lessonquiz_trial",
        Right + """<Response id="1" color="green" insert_line_text="Yes.">C</Response>""" + Timeout,
        Summary,
        "2 right answers"
    )]
    [InlineData("lessonquiz_trial", Right + Wrong + Timeout, "", "does not end on a line with quiz_summary_appears")]
    [InlineData(
        "conversation_trial",
        Right + """<Response id="1" expression="Smiling" color="red" insert_line_text="No.">C</Response>""" + Timeout,
        "",
        "smiles at the wrong answer \"C\""
    )]
    [InlineData(
        "conversation_trial",
        Right + """<Response id="1" color="green">C</Response>""" + Timeout,
        "",
        "no reply to the answer \"C\""
    )]
    [InlineData(
        "conversation_trial",
        """<Response id="0" skip_option="" skip_to_tag="on">Skip</Response><Response id="18" skip_option="" timeout_response="" />""",
        "",
        null
    )]
    public void The_check_finds_questions_that_would_leave_the_patient_without_a_reply(
        string script,
        string answers,
        string last,
        string? problem
    )
    {
        var line = $"<Conversation_Line response_line=\"\">{answers}</Conversation_Line>";
        // The trial script must be in place before ReadAll, which supplies the text to check.
        TrialContent.Texts($"<Lesson><Conversation name='{script}'>{line}{last}</Conversation></Lesson>");

        var problems = LessonQuestionCheck.Problems(TextFile.ReadAll()).ToList();

        // Single makes a second, unexpected problem fail the row too.
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }
}
