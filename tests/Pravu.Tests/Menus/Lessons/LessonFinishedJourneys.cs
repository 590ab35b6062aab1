using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What the lessons page says of a lesson that <c>june</c> has finished, or only begun.</summary>
public class LessonFinishedJourneys
{
    private const string Lesson = "lesson_tkr_anatomy_of_a_knee";
    private const string Talk = "conversation_tkr_anatomy_of_a_knee";
    private const string Quiz = "lessonquiz_knee_anatomy";

    [Fact]
    public void A_lesson_whose_parts_she_all_finished_is_ticked_as_finished()
    {
        using var patient = SignInHaving(
            Ended(Talk, "tkr03a", "Completed", 2),
            Ended(Quiz, "tkr03bquiz", "Completed", 1)
        );
        patient.Press("LessonsButton").CloseHelp().Choose($"LessonSubPage/{Texts.Get(Lesson)}");

        Assert.Equal(Texts.Get("lesson_completed"), patient.TextOf("CompletionText"));
        patient.Sees("CompletionCheckmark").Screenshot("lessons-page-finished-lesson");
    }

    [Fact]
    public void A_talk_she_left_before_its_end_says_so_and_keeps_its_lesson_unfinished()
    {
        using var patient = SignInHaving(Ended(Talk, "tkr03a", "Exited", 2), Ended(Quiz, "tkr03bquiz", "Completed", 1));
        patient.Press("LessonsButton").CloseHelp().Choose($"LessonSubPage/{Texts.Get(Lesson)}");
        Assert.Equal(Texts.Get("lesson_left_part_way"), patient.TextOf("CompletionText"));
        patient.DoesNotSee("CompletionCheckmark").Screenshot("lessons-page-lesson-left-part-way");

        patient.Choose($"LessonSubPage/{Texts.Get(Talk)}");
        Assert.Equal(Texts.Get("lesson_left_part_way"), patient.TextOf("CompletionText"));
    }

    [Fact]
    public void A_talk_she_left_and_then_finished_is_finished()
    {
        using var patient = SignInHaving(
            Ended(Talk, "tkr03a", "Exited", 3),
            Ended(Talk, "tkr03a", "Completed", 2),
            Ended(Quiz, "tkr03bquiz", "Completed", 1)
        );
        patient.Press("LessonsButton").CloseHelp().Choose($"LessonSubPage/{Texts.Get(Lesson)}");
        Assert.Equal(Texts.Get("lesson_completed"), patient.TextOf("CompletionText"));
    }

    private static Patient SignInHaving(params string[] records) =>
        Patient.SignIn("june", patient => patient.Portal.AddRecords("june", records));

    private static string Ended(string activity, string id, string outcome, int hoursAgo) =>
        LessonRecord.Of(
            activity,
            hoursAgo,
            ($"h_lesson_{id}_outcome_end", outcome),
            ($"h_lesson_{id}_question_count_total", "5")
        );
}
