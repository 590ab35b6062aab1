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
        // The timed-out question is no wrong answer: her score counts the four that she chose, and says so.
        Assert.Equal(
            [
                Texts.Get("lesson_quiz_score_points").Replace("{0}", "3").Replace("{1}", "4"),
                Texts.Get("lesson_quiz_score_unanswered").Replace("{0}", "1"),
            ],
            [patient.TextOf("ScorePoints"), patient.TextOf("Label_Unanswered")]
        );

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
        // Its row is gone from the lesson's tasks; the menu's progress may still name it as the part she finished.
        patient
            .Sees(Texts.Get(LessonRoad.KneeConversation) + " Button")
            .DoesNotSee(Texts.Get(LessonRoad.KneeQuiz) + " Button");

        // The lessons page keeps the better of the two scores.
        var lesson = $"LessonSubPage/{Texts.Get("lesson_tkr_anatomy_of_a_knee")} Button";
        patient.Press("LessonsButton").CloseHelp().Press(lesson + "/ArrowButton").CloseHelp();
        patient.Choose($"LessonSubPage/{Texts.Get(LessonRoad.KneeQuiz)}");
        patient.Sees(string.Format(Texts.Get("lesson_highest_score"), 5, 5)).Screenshot("lessons_page_best_score");
    }

    /// <summary>
    /// Of five questions she answers three, lets the clock answer one and skips one herself, as "I'm not sure": neither
    /// is a wrong answer, so the summary says what it counts, in her words, and the record holds the same.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "2 of 3 answered right", "Not answered: 2")]
    [InlineData(true, "2 de 3 respuestas correctas", "Sin responder: 2")]
    public void Questions_she_left_unanswered_are_counted_apart_on_the_summary_and_in_the_record(
        bool spanish,
        string score,
        string unanswered
    )
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner).StartLessons(LessonRoad.KneeQuiz);
        patient.Reaches(LessonRoad.KneeQuiz).CloseHelp().Sees(Right, within: 60).CloseHelp();
        patient.Press(Right, within: 60).Press(Right, within: 60).Press(Wrong, within: 60);
        patient.Sees(Right, within: 60).Wait(Bubble_Response.TIMEOUT_DELAY + Bubble_Response.COUNTDOWN_LIMIT + 2);
        patient.Press(Bubble_Response.SkipQuestionButton, within: 60);
        patient.Sees("LessonQuizSummaryScreen", within: 60);
        patient.Screenshot($"quiz_summary_unanswered_{(spanish ? "es" : "en")}");
        Assert.Equal([score, unanswered], [patient.TextOf("ScorePoints"), patient.TextOf("Label_Unanswered")]);

        patient.Press("ContinueButton").BackAtTheMenu();
        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeQuiz, 1));
        var attempt = "h_" + Prefix + "attempt_1_";
        var outcomes = Enumerable
            .Range(1, 5)
            .SelectMany(n => record.Values(attempt + "question_response_" + n + "_outcome"))
            .Order();
        Assert.Equal(["Correct", "Correct", "Incorrect", "Lapse_Next", "Lapse_Time"], outcomes);
        Assert.Equal(
            ["2", "5", "66.67"],
            record.Values(
                "h_" + Prefix + "outcome_score",
                "h_" + Prefix + "question_count_total",
                attempt + "question_response_percent_correct"
            )
        );
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(2f)]
    public void Presses_on_skip_voice_at_any_pace_never_give_up_a_question_and_its_own_row_does(float every)
    {
        const string Fruits = "conversation_ge_fruits";
        using var patient = LessonRoad.SignIn(WholeLessons.Learner);
        patient.StartLessons(Fruits).Reaches(Fruits).CloseHelp();

        // She presses where "Skip voice" stands, from the first line and on for twelve seconds once the answers are
        // up, whether it is there or not, as a patient hurrying the voice would.
        patient.WaitUntil(() => patient.CanPress("SkipAudioButton"), 30, "the skip button");
        var corner = patient.PointOf("SkipAudioButton");
        var (presses, asked) = (0, 0f);
        Bubble_Response? question = null;
        while (asked < 12 && question?.Answered != true)
        {
            presses += patient.CanPress("SkipAudioButton") ? 1 : 0;
            patient.TapAt(corner).GoesOnFromWhatHoldsTheTalk().Wait(every);
            question ??= Asking();
            asked += question is null ? 0 : every;
        }
        Assert.False(question!.Answered, "Presses on the voice gave up the question");
        Assert.True(presses > 1, $"She hurried the voice only {presses} times");
        patient.DoesNotSee("SkipAudioButton");

        patient.Press(Bubble_Response.SkipQuestionButton);
        patient.WaitUntil(() => question.Answered, 5, "the question to be given up");
        var response = Conversation.CurrentConversation!.CurrentAttempt!.QuestionResponses[^1];
        Assert.Equal(Records.LessonQuestionOutcome.Lapse_Next, response.Outcome);
    }

    /// <summary>
    /// "Skip voice" stands ready from line to line while she has not pressed it, so that it never greys under her
    /// pointer or her ring as she aims at it; pressed, it rests a moment, so that one press hurries one line.
    /// </summary>
    [Fact]
    public void Skip_voice_stays_ready_from_line_to_line_until_she_presses_it()
    {
        const string Fruits = "conversation_ge_fruits";
        using var patient = LessonRoad.SignIn(WholeLessons.Learner);
        patient.StartLessons(Fruits).Reaches(Fruits).CloseHelp().ReadsAlong();
        patient.WaitUntil(() => patient.CanPress("SkipAudioButton"), 30, "the skip button");
        var skip = LessonRoutine.Instance!.GetChild<ButtonPanel>("SkipAudioButton")!;
        var talk = Conversation.CurrentConversation!;
        var (first, greyed) = (talk.CurrentLineIndex, 0);
        for (var frames = 0; talk.CurrentLineIndex < first + 3 && frames < 60 * 120; frames++)
        {
            patient.Step();
            patient.GoesOnFromWhatHoldsTheTalk();
            if (skip.Showing && !skip.IsInteractable && Asking() is null)
                greyed++;
        }
        Assert.True(talk.CurrentLineIndex >= first + 3, "The talk did not go on three lines");
        Assert.Equal(0, greyed);

        patient.WaitUntil(() => patient.CanPress("SkipAudioButton"), 60, "the skip button");
        // Looked at as soon as her press is in: Press settles the screen first, and within that settling the button
        // may rightly be offered again, half a second after the voice that it hurried.
        patient.TapAt(skip.Object.WorldRect.Center);
        Assert.False(skip.IsInteractable, "Skip voice took a second press at once");
        patient.Settle();
    }

    /// <summary>
    /// The first question's answers stand still from the moment that she can see them, while its tip comes and the
    /// chat makes room for it: nothing that she may press moves while she aims at it. The tip says that the clock waits,
    /// and the clock stands whole in sight beside it, clear of the tip's card, at 4:3 and at 16:9.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_first_questions_answers_stand_still_as_they_come_in(bool spanish, bool wide)
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner);
        patient.Resize(wide).StartLessons(LessonRoad.KneeQuiz);
        patient.Reaches(LessonRoad.KneeQuiz);
        patient.WaitUntil(() => Asking() is { ResponseButtons.Count: > 0 } asking && Seen(asking), 60, "the answers");
        var question = Asking()!;
        var first = question.ResponseButtons.Select(answer => answer.Object.WorldRect.Center).ToList();
        var (moved, tipSeen) = (0f, false);
        for (var frame = 0; frame < 60 * 8 && !question.Answered; frame++)
        {
            patient.Step();
            if (frame == 60)
                patient.Screenshot($"quiz_answers_under_their_tip_{(spanish ? "es" : "en")}_{(wide ? "16x9" : "4x3")}");
            if (TipCard() is { } tip)
            {
                tipSeen = true;
                var clock = question.ResponseCounter!.Object.WorldRect;
                Assert.False(tip.Overlaps(clock), $"The tip {tip} covers the clock {clock}");
                var chat = LessonRoutine.Instance!.ChatFeed!.Viewport.WorldRect;
                Assert.True(
                    chat.Contains(clock.Min) && chat.Contains(clock.Max),
                    $"The clock {clock} is cut by {chat}"
                );
            }
            // She reads the tip for two seconds and closes it.
            if (frame > 120)
                patient.GoesOnFromWhatHoldsTheTalk();
            var now = question.ResponseButtons.Select(answer => answer.Object.WorldRect.Center);
            var step = first.Zip(now, Vector2.Distance).Max();
            moved = Math.Max(moved, step);
        }
        Assert.True(tipSeen, "The tip of her answers never came");
        Assert.True(moved < 1, $"Her answers moved {moved:0.0} units after she could see them");

        // Her clock comes in where the tip left room for it, under her face beside the skip button's row.
        var counter = question.ResponseCounter!;
        patient.WaitUntil(() => counter.Showing, Bubble_Response.TIMEOUT_DELAY + 5, "her clock").Wait(2);
        patient.Screenshot($"quiz_clock_{(spanish ? "es" : "en")}_{(wide ? "16x9" : "4x3")}");
        Assert.True(LessonRoutine.Instance!.ChatFeed!.Viewport.WorldRect.Contains(counter.Object.WorldRect.Center));
    }

    private static Rect? TipCard() =>
        PopoversUI.IsShowing && Hud.Existing<PopoversUI>("Popovers")?.Find("Card") is { } card ? card.WorldRect : null;

    private static bool Seen(Bubble_Response question) =>
        question.ResponseButtons.All(answer => answer.Showing && CanvasGroup.AlphaAt(answer.Object) > 0.05f);

    private static Bubble_Response? Asking() =>
        Conversation.CurrentResponseBubble.Alive() is { Answered: false } bubble ? bubble : null;

    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "Skip this question", "Skip voice")]
    [InlineData(true, "Saltar esta pregunta", "Saltar la voz")]
    public void While_her_answers_wait_the_question_is_skipped_from_its_own_row_and_the_corner_is_put_away(
        bool spanish,
        string skipQuestion,
        string skipVoice
    )
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner).StartLessons(LessonRoad.KneeQuiz);
        patient.Reaches(LessonRoad.KneeQuiz).CloseHelp().Sees(Right, within: 60).CloseHelp();
        patient.Sees(Bubble_Response.SkipQuestionButton).DoesNotSee("SkipAudioButton");
        patient.Screenshot($"quiz_skip_question_{(spanish ? "es" : "en")}");
        Assert.Equal(skipQuestion, patient.TextOf(Bubble_Response.SkipQuestionButton));

        patient.Press(Right).WaitUntil(() => patient.CanPress("SkipAudioButton"), 10, "the skip button");
        Assert.Equal(skipVoice, patient.TextOf("SkipAudioButton"));

        // She gives the next one up herself, and the reply that tells her the answer says nothing of a clock.
        patient.WaitUntil(
            () => Conversation.CurrentResponseBubble.Alive() is { Answered: false },
            60,
            "the next question"
        );
        var question = Conversation.CurrentResponseBubble!;
        patient.Press(Bubble_Response.SkipQuestionButton, within: 30);
        var reply = question.Line.Responses_NativeLanguage[question.TimeoutResponseID!.Value];
        var said = reply.Attributes["insert_line_text"];
        patient.Sees(said, within: 10);
        Assert.DoesNotContain(spanish ? "tiempo" : "time", said, StringComparison.OrdinalIgnoreCase);
    }
}
