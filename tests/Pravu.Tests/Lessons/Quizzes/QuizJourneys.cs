using Pravu.Lessons;

namespace Pravu.Tests;

public class QuizJourneys
{
    private const string Prefix = "lesson_tkr03bquiz_";
    private const string Right = "Answer_0";
    private const string Wrong = "Answer_1";

    [Fact]
    public void A_quiz_from_todays_tasks_scores_right_wrong_and_timed_out_answers_and_can_be_tried_again()
    {
        using var patient = LessonRoad.SignIn();
        patient.StartLessons(LessonRoad.KneeQuiz).Reaches(LessonRoad.KneeQuiz);
        patient.Press(Right, within: 60).Press(Wrong, within: 60);
        patient.Sees(Right, within: 60).Wait(Bubble_Response.TIMEOUT_DELAY + Bubble_Response.COUNTDOWN_LIMIT + 2);
        patient.Press(Right, within: 60).Press(Right, within: 60);
        patient.Sees("LessonQuizSummaryScreen", within: 60).Screenshot("quiz_summary_in_feed");
        Assert.StartsWith("3 / 5", patient.TextOf("ScorePoints"));

        patient.Press("RetryButton").Reaches(LessonRoad.KneeQuiz);
        var first = Assert.Single(patient.WaitForRecords(LessonRoad.KneeQuiz, 1));
        Assert.Equal(
            ["Retry", "3", "Completed", "5"],
            first.Values(
                "h_" + Prefix + "results_screen_button_selected",
                "h_" + Prefix + "outcome_score",
                "h_" + Prefix + "outcome_end",
                "h_" + Prefix + "question_count_total"
            )
        );

        for (var question = 0; question < 5; question++)
            patient.Press(Right, within: 60);
        patient.Sees("lesson_quiz_comment_text_good", within: 60).Press("ContinueButton").BackAtTheMenu();
        var second = patient.WaitForRecords(LessonRoad.KneeQuiz, 2)[1];
        Assert.Equal(
            ["Continue", "5"],
            second.Values("h_" + Prefix + "results_screen_button_selected", "h_" + Prefix + "outcome_score")
        );
        Assert.Empty(patient.Portal.Records(LessonRoad.KneeConversation));

        // The quiz is done for today, with its best score; the conversation is still to do.
        Assert.All([first, second], record => Assert.NotEqual(0, record.TaskId));
        patient.WaitForTasks().CloseHelp().Press(Texts.Get("lesson_tkr_anatomy_of_a_knee") + " Button/ArrowButton");
        patient.Sees(Texts.Get(LessonRoad.KneeConversation)).DoesNotSee(Texts.Get(LessonRoad.KneeQuiz));

        // The lessons page keeps the better of the two scores.
        var lesson = $"LessonSubPage/{Texts.Get("lesson_tkr_anatomy_of_a_knee")} Button";
        patient.Press("LessonsButton").CloseHelp().Press(lesson + "/ArrowButton").CloseHelp();
        patient.Choose($"LessonSubPage/{Texts.Get(LessonRoad.KneeQuiz)}");
        patient.Sees(string.Format(Texts.Get("lesson_highest_score"), 5, 5)).Screenshot("lessons_page_best_score");
    }

    [Theory]
    [InlineData(false, "Skip this question", "Skip voice")]
    [InlineData(true, "Saltar esta pregunta", "Saltar la voz")]
    public void While_her_answers_wait_the_skip_button_says_that_it_skips_the_question(
        bool spanish,
        string onAQuestion,
        string onALine
    )
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner).StartLessons(LessonRoad.KneeQuiz);
        patient.Reaches(LessonRoad.KneeQuiz).CloseHelp().Sees(Right, within: 60).CloseHelp();
        patient.WaitUntil(() => patient.CanPress("SkipAudioButton"), 10, "the skip button");
        patient.Screenshot($"quiz_skip_question_{(spanish ? "es" : "en")}");
        Assert.Equal(onAQuestion, patient.TextOf("SkipAudioButton"));

        patient.Press(Right);
        Assert.Equal(onALine, patient.TextOf("SkipAudioButton"));
    }
}
