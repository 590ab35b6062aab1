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

    [Fact]
    public void Presses_that_hurry_the_voice_on_do_not_run_on_into_skipping_the_question()
    {
        using var patient = LessonRoad.SignIn();
        patient.StartLessons(LessonRoad.KneeQuiz).Reaches(LessonRoad.KneeQuiz).Press(Right, within: 60);
        patient.WaitUntil(() => Asking() is null, 30, "the first answer to be taken");

        // She presses on four times a second through the reply and the next question, and on as its answers come
        // and the button turns to giving the question up.
        var (presses, offered) = (0, 0f);
        Bubble_Response? question = null;
        while (offered < LessonRoutine.QuestionSkipDelay - 0.5f && question?.Answered != true)
        {
            if (patient.CanPress("SkipAudioButton"))
                (presses, _) = (presses + 1, patient.TapAt(patient.PointOf("SkipAudioButton")));
            patient.Wait(0.25f);
            question ??= Asking();
            var givesUp =
                patient.CanSee("SkipAudioButton")
                && patient.TextOf("SkipAudioButton") == Texts.Get("lesson_skip_question_button_text");
            offered += givesUp ? 0.25f : 0;
        }
        Assert.True(presses > 1, "She never hurried the voice");
        Assert.False(question!.Answered, "Her presses on the voice gave up the question");
        patient.WaitUntil(() => patient.CanPress("SkipAudioButton"), 5, "the skip button to give up the question");
    }

    [Fact]
    public void Presses_that_go_on_hurrying_the_voice_never_give_up_a_question_and_a_press_after_a_pause_does()
    {
        const string Fruits = "conversation_ge_fruits";
        using var patient = LessonRoad.SignIn(WholeLessons.Learner);
        patient.StartLessons(Fruits).Reaches(Fruits);

        // She presses the corner button four times a second from the first line, and on for twelve seconds once
        // the answers are up: every press comes before the button's wait is over.
        var (presses, asked) = (0, 0f);
        Bubble_Response? question = null;
        while (asked < 12 && question?.Answered != true)
        {
            if (patient.CanSee("SkipAudioButton"))
                (presses, _) = (presses + 1, patient.TapAt(patient.PointOf("SkipAudioButton")));
            patient.Wait(0.25f);
            question ??= Asking();
            asked += question is null ? 0 : 0.25f;
        }
        Assert.False(question!.Answered, "Presses that went on hurrying the voice gave up the question");
        Assert.True(presses > 40, $"She pressed only {presses} times");

        // Once she has let the button be, it gives up the question at a press.
        patient.Sees("lesson_skip_question_button_text");
        patient.WaitUntil(
            () => patient.CanPress("SkipAudioButton"),
            LessonRoutine.QuestionSkipDelay + 1,
            "the skip button to give up the question"
        );
        patient.Press("SkipAudioButton").WaitUntil(() => question.Answered, 5, "the question to be given up");
    }

    private static Bubble_Response? Asking() =>
        Conversation.CurrentResponseBubble.Alive() is { Answered: false } bubble ? bubble : null;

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
