/*
 * Checks what the record of a conversation or quiz reports, mostly by filling
 * KyvLessonConversationData by hand instead of playing a conversation on screen. Pass adds one
 * finished or abandoned attempt, the tests add further answers, diagram picks or choices to it,
 * and Report() turns the whole into named parameters that are compared as text. The order of calls
 * matters: an attempt is started before it gets answers, and an answer is opened with
 * AddNewResponseData before AddResponseToSet completes it. The language and the clock are shared
 * settings, so the tests that depend on them set them before they build their objects.
 */
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ConversationRecordTests
{
    /// <summary>
    /// The name that the record is made with differs from the prefix of its parameters: this quiz
    /// reports under lesson_tkr03bquiz_, so the lookups below are built from P and not from this
    /// name.
    /// </summary>
    private const string Quiz = "lessonquiz_knee_anatomy";
    private const string P = "lesson_tkr03bquiz_";

    /// <summary>The knee's diagrams kept her choices' names in English where the record asks for the names she read.</summary>
    [Theory]
    [InlineData(LanguagePreference.ENGLISH, "Femur|Patella|Tibia", "Ice packs|Coffee|Alcohol|Medications")]
    [InlineData(LanguagePreference.SPANISH, "Fémur|Rótula|Tibia", "Bolsas de hielo|Café|Alcohol|Medicinas")]
    public void The_knee_diagrams_keep_the_names_that_she_read_beside_the_English(
        LanguagePreference language,
        string bones,
        string things
    )
    {
        // Set before the talks are created, since the native names expected below depend on the
        // language in force.
        ParamsLoader.Instance.SetLanguagePreference(language);
        (Conversation Talk, string English, string Read)[] diagrams =
        [
            (new SceneObject("Talk").Add<Conversation_TKR_AnatomyOfAKnee>(), "Femur|Patella|Tibia", bones),
            (
                new SceneObject("Talk").Add<Conversation_SymptomsYoumayExperienceAfterSurgery>(),
                "IcePacks|Coffee|Alcohol|Medications",
                things
            ),
        ];
        foreach (var (talk, english, read) in diagrams)
        {
            // Fails unless the talk defines exactly one diagram. Text must stay the same in both
            // languages, while Text_Native follows the patient's: for the ice packs, IcePacks
            // stands beside Ice packs or Bolsas de hielo. Both comparisons are in order, so a
            // reordered list of choices fails too.
            var choices = Assert.Single(talk.InteractiveDiagramInput).Responses.Values;
            Assert.Equal(english.Split('|'), choices.Select(choice => choice.Text));
            Assert.Equal(read.Split('|'), choices.Select(choice => choice.Text_Native));
        }
    }

    [Fact]
    public void A_quiz_reports_its_last_pass_and_the_best_score_of_the_passes_played_to_the_end()
    {
        // Three passes that tell the rules apart: 3 of 3 finished, 5 of 5 abandoned, 1 of 4
        // finished. The abandoned one has the most points, so a best score that let it in would
        // read 5.
        var record = new KyvLessonConversationData(Quiz) { Outcome = Lesson_Outcome.Completed };
        Pass(record, endedEarly: false, right: 3, wrong: 0);
        Pass(record, endedEarly: true, right: 5, wrong: 0);
        Pass(record, endedEarly: false, right: 1, wrong: 3);
        record.QuizSummaryScreen_ButtonSelected = "Continue";

        var report = record.Report();
        // The percentages come from the last pass, 1 right of 4, which is 25.00. The score is the
        // best finished pass, 3, and the total of attempts still counts the abandoned one, 3. With
        // no diagram played, the diagram percentage is N/A and not zero.
        Assert.Equal(
            ["25.00", "25.00", "N/A", "3", "3", "Completed", "Continue"],
            report.Values(
                P + "percent_correct",
                P + "percent_correct_questions",
                P + "percent_correct_interactive_diagrams",
                P + "outcome_score",
                P + "attempts_total",
                P + "outcome_end",
                P + "results_screen_button_selected"
            )
        );
        // Pass gives the right answers first, so in the third pass response 1 is the right one and
        // responses 2 to 4 are wrong. Attempts and responses are both numbered from 1 in the
        // parameter names.
        Assert.Equal(
            ["4", "Correct", "1", "Incorrect"],
            report.Values(
                P + "attempt_3_question_response_count_total",
                P + "attempt_3_question_response_1_outcome",
                P + "attempt_3_question_response_1_score",
                P + "attempt_3_question_response_2_outcome"
            )
        );
    }

    [Fact]
    public void A_quiz_left_early_says_incomplete_and_a_chat_without_answers_says_there_was_nothing_to_score()
    {
        // The only pass is abandoned, so although it holds one right and one wrong answer, no
        // percentage or score is given. The summary's button, never set here, reads Incomplete as
        // well, while the outcome is reported as it was set.
        var quiz = new KyvLessonConversationData(Quiz) { Outcome = Lesson_Outcome.Skipped };
        Pass(quiz, endedEarly: true, right: 1, wrong: 1);
        Assert.Equal(
            ["Incomplete", "Incomplete", "Incomplete", "Incomplete", "Skipped"],
            quiz.Report()
                .Values(
                    P + "percent_correct",
                    P + "percent_correct_questions",
                    P + "outcome_score",
                    P + "results_screen_button_selected",
                    P + "outcome_end"
                )
        );

        // A chat that is finished but asked nothing reports N/A, which keeps it apart from
        // Incomplete above. It has its own prefix, lesson_tkr03a_.
        var chat = new KyvLessonConversationData("conversation_tkr_anatomy_of_a_knee")
        {
            Outcome = Lesson_Outcome.Completed,
        };
        chat.StartNewAttempt();
        var report = chat.Report();
        Assert.Equal(
            ["N/A", "N/A"],
            report.Values("lesson_tkr03a_percent_correct", "lesson_tkr03a_percent_correct_questions")
        );
        // For a chat, the score and the maximum of points are left out of the report altogether,
        // not sent as N/A.
        Assert.DoesNotContain(
            report.Params,
            param => param.ParamName.Contains("outcome_score") || param.ParamName.Contains("points_max")
        );
    }

    [Fact]
    public void A_question_keeps_each_answers_place_in_every_pass_and_has_no_right_answer_when_two_are_marked_right()
    {
        var record = new KyvLessonConversationData(Quiz);
        for (var pass = 0; pass < 2; pass++)
        {
            // The same question id in both passes must lead to one entry, not two, which
            // Assert.Single checks below. The last argument, 29, comes back as the question's time
            // to respond.
            record.AddNewResponseInputData("q1", "Which?", "¿Cuál?", 29);
            // The third argument is the place where the choice stood: A stands at 2 and then 1, B
            // at 1 and then 2. Both are marked right, which leaves the question without a single
            // right answer.
            record.CurrentInputQuestion!.AddResponse("A", "A es", 2 - pass, 1, true);
            record.CurrentInputQuestion.AddResponse("B", "B es", 1 + pass, 2, true);
            record.AddResponseToSet();
        }

        var question = Assert.Single(record.InputQuestions);
        // One position is kept for every pass, oldest first. A's 2 - pass gives 2, 1, so its
        // attempt_2_position below is 1, and B's is 2.
        Assert.Equal([2, 1], question.Choices[0].AttemptPositions);
        var report = question.Report(P);
        Assert.Equal(
            ["No Correct Response", "1", "2", "29"],
            report.Values(
                P + "question_q1_choice_correct",
                P + "question_q1_choice_1_attempt_2_position",
                P + "question_q1_choice_2_attempt_2_position",
                P + "question_q1_time_to_respond"
            )
        );
        // A question without one right answer can earn nothing, so it adds no points to the
        // maximum.
        Assert.Equal(0, record.MaxPoints);
    }

    // June's quiz read 66.67 % with no wrong pick: the clock had given her one part, which counted against her.
    [Fact]
    public void A_time_out_is_kept_in_the_record_and_her_score_counts_only_what_she_chose()
    {
        var record = new KyvLessonConversationData(Quiz) { Outcome = Lesson_Outcome.Completed };
        // Pass leaves its attempt as the current one, so the lapses and the diagram below join the
        // same two right answers.
        Pass(record, endedEarly: false, right: 2, wrong: 0);
        var attempt = record.CurrentAttempt!;
        foreach (
            var lapse in (LessonQuestionOutcome[])[LessonQuestionOutcome.Lapse_Time, LessonQuestionOutcome.Lapse_Next]
        )
        {
            attempt.AddNewResponseData("late");
            attempt.AddResponseToSet("I'm not sure.", "No estoy seguro.", lapse, 0);
        }
        // One diagram question gets two picks, a lapse and then a right one. It was started
        // without an id, which is why its parameters say question_N/A.
        attempt.StartDiagram("d1", []);
        attempt.StartNextDiagramQuestion();
        attempt.CurrentDiagram!.CurrentQuestion!.DefineResponse("kneecap", "rótula", Diagram_Outcome.Lapse);
        attempt.CurrentDiagram.CurrentQuestion.DefineResponse("shinbone", "tibia", Diagram_Outcome.Correct);

        var report = record.Report();
        Assert.Equal(
            // The part that the clock showed her is listed, and is no pick of hers in the totals.
            ["100.00", "100.00", "100.00", "2", "4", "Lapse_Time", "Lapse_Next", "1", "1", "Lapse", "Correct"],
            report.Values(
                P + "percent_correct",
                P + "percent_correct_questions",
                P + "percent_correct_interactive_diagrams",
                P + "outcome_score",
                P + "attempt_1_question_response_count_total",
                P + "attempt_1_question_response_3_outcome",
                P + "attempt_1_question_response_4_outcome",
                P + "attempt_1_interactive_diagram_response_count_total",
                P + "attempt_1_interactive_diagram_d1_question_N/A_pick_count_total",
                P + "attempt_1_interactive_diagram_d1_question_N/A_pick_1_outcome",
                P + "attempt_1_interactive_diagram_d1_question_N/A_pick_2_outcome"
            )
        );

        // Nothing that she chose herself is nothing to score.
        var idle = new KyvLessonConversationData(Quiz) { Outcome = Lesson_Outcome.Completed };
        // One lapse and nothing else: the response is counted, yet the percentages read N/A,
        // because a division by her own answers would have zero below the line.
        idle.StartNewAttempt();
        idle.CurrentAttempt!.AddNewResponseData("late");
        idle.CurrentAttempt.AddResponseToSet("I'm not sure.", "No estoy seguro.", LessonQuestionOutcome.Lapse_Time, 0);
        Assert.Equal(
            ["N/A", "N/A", "1"],
            idle.Report()
                .Values(
                    P + "percent_correct",
                    P + "percent_correct_questions",
                    P + "attempt_1_question_response_count_total"
                )
        );
    }

    [Fact]
    public void A_diagram_ends_with_its_last_question_not_its_first()
    {
        // Time moves only when the test skips it, so the end can be compared exactly. The clock is
        // in place before StartDiagram, which stamps the start.
        var clock = new SteppedClock();
        Clock.Provider = clock;
        var attempt = new LessonData_ConversationAttempt(1);
        attempt.StartDiagram("d1", []);
        for (var question = 0; question < 3; question++)
        {
            attempt.StartNextDiagramQuestion();
            clock.Skip(TimeSpan.FromSeconds(20));
            // Called after every question, so each call must move the end on: 20, 40, then 60
            // seconds after the start. Keeping the first end would give 20.
            attempt.EndDiagram();
        }
        Assert.Equal(attempt.CurrentDiagram!.Start.AddSeconds(60), attempt.CurrentDiagram.End);
    }

    /// <summary>
    /// Adds one whole attempt, right answers first, each worth 1 point and each wrong one 0. With
    /// right 1 and wrong 3, q0 is right and q1 to q3 are wrong. The attempt stays current
    /// afterwards.
    /// </summary>
    private static void Pass(KyvLessonConversationData record, bool endedEarly, int right, int wrong)
    {
        record.StartNewAttempt();
        var attempt = record.CurrentAttempt!;
        for (var i = 0; i < right + wrong; i++)
        {
            attempt.AddNewResponseData("q" + i);
            var correct = i < right;
            attempt.AddResponseToSet(
                "answer",
                "respuesta",
                correct ? LessonQuestionOutcome.Correct : LessonQuestionOutcome.Incorrect,
                correct ? 1 : 0
            );
        }
        attempt.EndedEarly = endedEarly;
    }
}
