/*
 * Checks the reading rules that LessonReadingCheck applies to a lesson's English and Spanish
 * scripts. Each case builds two one-conversation scripts, puts them in trial content under the
 * same name with and without .es, and reads them back through TextFile.ReadAll. The content has to
 * be in place before that read, because the check gets nothing but the files read.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonReadingCheckTests
{
    /// <summary>
    /// Both languages of most cases share this English reply, so the cases without a problem also
    /// prove that texts as short as Yes and Good. do not count as left in English.
    /// </summary>
    private const string Question =
        """<Conversation_Line response_line=""><Response id="0" insert_line_text="Good.">Yes</Response></Conversation_Line>""";

    [Theory]
    [InlineData("<L>Hello there.</L>" + Question, "<L>Hola.</L>" + Question, null)]
    [InlineData("<L>Hello there.</L>", "<L>Hola.</L>", "asks the patient nothing")]
    [InlineData(
        "<L>One two three four five six seven eight nine ten eleven twelve thirteen fourteen fifteen sixteen seventeen eighteen nineteen twenty twenty-one twenty-two twenty-three twenty-four twenty-five twenty-six twenty-seven twenty-eight twenty-nine thirty thirty-one.</L>"
            + Question,
        "<L>Hola.</L>" + Question,
        "has 31 words, more than 30"
    )]
    [InlineData(
        """<L>Hi.</L><Conversation_Line response_line=""><Response id="0" insert_line_text="One two three four five six seven eight nine ten eleven twelve thirteen fourteen fifteen sixteen seventeen eighteen nineteen twenty and one two three four five six seven eight nine ten eleven.">Yes</Response></Conversation_Line>""",
        "<L>Hola.</L>" + Question,
        "line 1 has 32 words"
    )]
    [InlineData(
        "<L>Hello.</L>" + Question,
        "<L>palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra.</L>"
            + Question,
        null
    )]
    [InlineData(
        "<L>Hello.</L>" + Question,
        "<L>palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra palabra.</L>"
            + Question,
        "has 41 words, more than 40"
    )]
    [InlineData("<L>Walk every day.</L>" + Question, "<L>Walk every day.</L>" + Question, "still in English")]
    [InlineData("<L>Hello.</L>" + Question, "<L>Camine and rest with your pierna.</L>" + Question, "still in English")]
    [InlineData("<L>[b]Pravu[/b] helps.</L>" + Question, "<L>[b]Pravu[/b] ayuda.</L>" + Question, null)]
    public void The_check_finds_long_lines_conversations_without_a_question_and_English_left_in_Spanish(
        string english,
        string spanish,
        string? problem
    )
    {
        // Expands the short L tags of the cases; Question is already a full line and passes
        // through unchanged.
        string Script(string lines) =>
            "<Lesson><Conversation name='conversation_trial'>"
            + lines.Replace("<L>", "<Conversation_Line>").Replace("</L>", "</Conversation_Line>")
            + "</Conversation></Lesson>";
        TrialContent.Use(
            ("Text/Lessons/Trial/Trial.xml", $"<Common>{Script(english)}</Common>"),
            ("Text/Lessons/Trial/Trial.es.xml", $"<Common>{Script(spanish)}</Common>")
        );

        var problems = LessonReadingCheck.Problems(TextFile.ReadAll()).ToList();

        // Single also fails the case when a second, unexpected problem turns up beside the right
        // one.
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }
}
