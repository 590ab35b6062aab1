/*
 * Feeds LessonCompletion with outcome replies built as XML rows, then asks it which lessons count
 * as completed. Row builds one outcome, Reply wraps the rows and hands them to OnGetOutcomeReply,
 * and TryGetCompletedLesson is asked by the name of a part or of its whole folder. What earlier
 * replies brought is kept, so a test can build up a lesson over several of them.
 */
using System.Xml.Linq;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonCompletionTests
{
    private const string Quiz = "lessonquiz_knee_anatomy";
    private const string Conversation = "conversation_tkr_anatomy_of_a_knee";

    [Theory]
    [InlineData(new[] { "3", "5" }, 5)]
    [InlineData(new[] { "5", "3" }, 5)]
    [InlineData(new[] { "4", "Incomplete" }, 4)]
    [InlineData(new[] { "Incomplete", "2" }, 2)]
    public void A_quiz_keeps_its_best_score_and_a_score_that_was_not_counted_changes_nothing(string[] scores, int best)
    {
        // The scores are rows of one reply in the order given, so 3 then 5 and 5 then 3 must both
        // give 5. "Incomplete" is no number and must leave the score beside it standing.
        Reply([.. scores.Select(score => Row(Quiz, "h_lesson_tkr03bquiz_outcome_score", score))]);
        Reply(Row(Quiz, "h_lesson_tkr03bquiz_question_count_total", "4"));

        Assert.True(LessonCompletion.TryGetCompletedLesson(Quiz, out var entry));
        Assert.Equal((true, best, 4), (entry!.IsQuiz, entry.OutcomeScore, entry.QuestionCount));
    }

    [Fact]
    public void A_lesson_folder_is_finished_once_both_of_its_parts_are_in_either_order()
    {
        Assert.False(LessonCompletion.TryGetCompletedLesson(Conversation, out _));
        Reply(Row(Quiz, "h_lesson_tkr03bquiz_outcome_end", "Completed"));
        Assert.False(LessonCompletion.TryGetCompletedLesson("tkr_anatomy_of_a_knee", out _));

        // The extra row has an empty sub_game: it must neither stop the folder from completing nor
        // be found as a lesson under the empty name.
        Reply(Row(Conversation, "h_lesson_tkr03a_outcome_end", "Completed"), Row("", "h_x", "1"));
        Assert.True(LessonCompletion.TryGetCompletedLesson("tkr_anatomy_of_a_knee", out var folder));
        Assert.False(folder!.IsQuiz);
        // Holds both when the conversation has no entry of its own and when its entry is not a
        // quiz.
        Assert.False(LessonCompletion.TryGetCompletedLesson(Conversation, out var talk) && talk!.IsQuiz);
        Assert.False(LessonCompletion.TryGetCompletedLesson("", out _));
    }

    [Fact]
    public void What_one_patient_finished_is_forgotten_when_she_signs_out()
    {
        using var patient = Patient.SignIn();
        Reply(Row(Quiz, "h_lesson_tkr03bquiz_outcome_score", "3"));
        patient.SignOut();
        Assert.False(LessonCompletion.TryGetCompletedLesson(Quiz, out _));
    }

    private static XElement Row(string subGame, string datatype, string data) =>
        new("row", new XElement("data", data), new XElement("datatype", datatype), new XElement("sub_game", subGame));

    /// <summary>
    /// The line break and spaces before the root element make sure that a reply with leading white
    /// space is still read.
    /// </summary>
    private static void Reply(params XElement[] rows) =>
        LessonCompletion.OnGetOutcomeReply(true, "\n  " + new XElement("rows", rows));
}
