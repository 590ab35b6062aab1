using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A part left early is recorded with what she came to, and nothing of the lines she never reached.</summary>
public class LeftEarlyRecordJourneys
{
    private const string FearTalk = "conversation_adaptedmob_facts_about_fear_of_falling";
    private const string FearHead = "h_lesson_fall03b_";
    private const string QuizHead = "h_lesson_tkr03bquiz_";

    // A walker left the talk on fear of falling after its first line: both its questions and its content button were
    // in the record.
    [Fact]
    public void A_talk_left_after_its_first_line_records_no_question_or_button_of_the_lines_after_it()
    {
        using var patient = Patient.SignIn("fern").OpenLessons(FearTalk).ReadsAlong(false);
        patient.WaitUntil(() => FirstLineShows(), 60, "the talk's first line");
        LeaveFromRest(patient);

        var record = Assert.Single(patient.WaitForRecords(FearTalk, 1));
        Assert.DoesNotContain(
            record.Parameters,
            field =>
                field.Name.StartsWith(FearHead + "question_", StringComparison.Ordinal)
                && field.Name != FearHead + "question_count_total"
        );
        Assert.DoesNotContain(
            record.Parameters,
            field => field.Name.StartsWith(FearHead + "popup_button_fall_fear_circle", StringComparison.Ordinal)
        );
        Assert.Equal(["0", "Exited"], record.Values(FearHead + "popup_button_count_total", FearHead + "outcome_end"));
    }

    [Fact]
    public void A_quiz_left_at_its_first_question_records_that_question_and_its_places_and_no_other()
    {
        using var patient = LessonRoad.SignIn().StartLessons(LessonRoad.KneeQuiz).Reaches(LessonRoad.KneeQuiz);
        patient.Sees("Answer_0", within: 60);
        var asked = Conversation.CurrentConversation!.CurrentAttempt!.CurrentResponse!.QuestionID;
        LeaveFromRest(patient);

        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeQuiz, 1));
        var questions = record
            .Parameters.Where(field => field.Name.EndsWith("_ID", StringComparison.Ordinal))
            .Where(field => field.Name.StartsWith(QuizHead + "question_", StringComparison.Ordinal))
            .Select(field => field.Value);
        Assert.Equal([asked], questions);
        Assert.Contains(
            record.Parameters,
            field => field.Name == $"{QuizHead}question_{asked}_choice_1_attempt_1_position"
        );
        // The allowed time, as the question offers it; her own time is in her answer's record.
        Assert.Equal("29", record[$"{QuizHead}question_{asked}_time_to_respond"]);
    }

    private static bool FirstLineShows() =>
        LessonRoutine.Instance?.ChatContent?.Children.Any(item =>
            item.Active && (item.Get<Bubble_Base>() ?? item.Find<Bubble_Base>()) is { Showing: true }
        ) == true;

    private static void LeaveFromRest(Patient patient)
    {
        patient.ReadsAlong(false).Press("RestRoutineButton").Sees(LessonRoad.RestWindow);
        patient.Press("LessonRestButton_Exit").Press("lesson_restmenu_exit_yes");
        patient.ArrivesIn(Core.MainMenu.SceneName, within: 120);
    }
}
