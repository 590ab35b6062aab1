/*
 * Plays short scripted conversations in the lesson screen and checks what the patient sees, how
 * long it takes and what is recorded. Line, Answers and Answer build the script's XML, Chat loads
 * and starts it, and the stage then offers the patient who acts, the conversation and its current
 * attempt. A test usually waits for a later line, such as "That is all.", before it reads the
 * record, so that the answer and its reply are over by then. Question timing is expressed through
 * Bubble_Response's delay and countdown, so the waits follow those constants.
 */
using Pravu.Lessons;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.ConversationStage;

namespace Pravu.Tests;

public class ConversationTests
{
    private const string Long =
        "Your knee is where three bones meet: the thigh bone, the shin bone and the knee cap, held together by strong bands.";

    /// <summary>
    /// Shares the id q1 with the answers below, and that id is what the recorded response carries.
    /// </summary>
    private static readonly string s_question = Line(
        "Which bone is the knee cap?",
        """actor="Doc" question_id="q1" """
    );

    /// <summary>
    /// Wraps the answers in a line marked with response_line. The default belongs to question q1;
    /// pass another line to change the question, leave it out, or keep the script's order with
    /// static_order.
    /// </summary>
    private static string Answers(
        string answers,
        string line = """response_line="" question_id="q1" actor="Pelm" """
    ) => $"<Conversation_Line {line}>{answers}</Conversation_Line>";

    /// <summary>
    /// The id also names the button, so id 0 is pressed as Answer_0. Text and attributes go into
    /// the XML as they are, so they must already be valid there.
    /// </summary>
    private static string Answer(int id, string text, string attributes) =>
        $"""<Response id="{id}" actor="Pelm" {attributes}>{text}</Response>""";

    /// <summary>
    /// One answer of each kind: green is right and scores 1, red is wrong and scores 0, and the one
    /// with timeout_response is given when the clock runs out or the question is skipped. Each
    /// brings a reply of its own, which tells a test which answer was taken.
    /// </summary>
    private static readonly string s_answers = Answers(
        Answer(0, "The patella", """color="green" insert_line_text="Yes, that is right." insert_line_actor="Doc" """)
            + Answer(
                1,
                "The femur",
                """color="red" insert_line_text="Not quite: it is the patella." insert_line_actor="Doc" """
            )
            + Answer(
                2,
                "I am not sure",
                """timeout_response="" insert_line_text="Take your time. It is the patella." insert_line_actor="Doc" """
            )
    );

    [Fact]
    public void Lines_show_in_turn_each_for_as_long_as_it_is_spoken()
    {
        var stage = Chat(
            Line("Hello."),
            Line(Long, """actor="Doc" expression="Explaining" important_fact="" """),
            Line("See you soon.")
        );

        stage.Patient.Sees("Hello.");
        // A line's time is measured from its own appearance to that of the next line, so the first
        // span belongs to "Hello." and the second to the long line.
        var shown = Clock.Now;
        stage.Patient.Sees(Long);
        var shortLine = (Clock.Now - shown).TotalSeconds;
        shown = Clock.Now;
        stage
            .Patient.Sees("See you soon.")
            .Sees("lesson_chat_important_fact")
            .Screenshot("conversation_important_fact");
        var longLine = (Clock.Now - shown).TotalSeconds;

        // The long line's words take several seconds, not the 1.2 s of a line without a voice.
        Assert.True(longLine > shortLine + 3, $"{longLine} s after the long line, {shortLine} s after the short one");

        // The last line, though short, is as tall as its speaker, so that the chat shows the speaker whole.
        var last = LessonRoutine.Instance!.ChatContent!.FindAll<Bubble_Chat>()[^1];
        // Makes sure that the newest bubble is the short last line before its height is judged; a
        // tall bubble of another line would prove nothing.
        Assert.Equal("See you soon.", last.Line.CleanLineText_Native);
        Assert.True(last.Object.Height >= Bubble_Base.CharacterSize, $"{last.Object.Height}");
        // The outcome is read only after the end card is passed and the conversation has ended.
        stage.Ends();
        Assert.Equal(Lesson_Outcome.Completed, stage.Record.Outcome);
    }

    /// <summary>
    /// The last two numbers are the points scored and the points possible. A wrong answer gives 0
    /// of 1, the clock's answer 0 of 0. A null press means that nobody answers.
    /// </summary>
    [Theory]
    [InlineData("The patella", "Yes, that is right.", LessonQuestionOutcome.Correct, 1, 1)]
    [InlineData("The femur", "Not quite: it is the patella.", LessonQuestionOutcome.Incorrect, 0, 1)]
    [InlineData(null, "Take your time. It is the patella.", LessonQuestionOutcome.Lapse_Time, 0, 0)]
    public void An_answer_is_said_back_replied_to_and_recorded(
        string? press,
        string reply,
        LessonQuestionOutcome outcome,
        int score,
        int possible
    )
    {
        var stage = Chat(Line("Let us see what you remember."), s_question, s_answers, Line("That is all."));
        stage.Patient.Sees("The femur").Screenshot("conversation_answers_" + outcome);
        // Without a press the two waits add up to the delay plus the countdown plus 1 second (3 -
        // 2), just past the time-out. The picture falls 3 seconds into the countdown, while the
        // clock is on screen.
        if (press is not null)
            stage.Patient.Press(press);
        else
            stage
                .Patient.Wait(Bubble_Response.TIMEOUT_DELAY + 3)
                .Screenshot("conversation_clock")
                .Wait(Bubble_Response.COUNTDOWN_LIMIT - 2);

        stage.Patient.Sees(reply).Sees("That is all.").Screenshot("conversation_reply_" + outcome);
        var response = Assert.Single(stage.Attempt.QuestionResponses);
        Assert.Equal((outcome, score, "q1"), (response.Outcome, response.Score, response.QuestionID));
        // The clock's answer is no wrong one: it takes nothing from the points possible.
        Assert.Equal((possible, score), (Conversation.ResponseCount, Conversation.CorrectResponses));
    }

    [Fact]
    public void An_answer_pressed_while_its_buttons_still_come_in_takes_nothing_and_once_still_lets_the_chat_go_on()
    {
        var stage = Chat(s_question, s_answers, Line("That is all."));

        // The buttons take no press until they stand still, so a press as they come in answers nothing.
        stage.Patient.PressOver("Answer_0").DoesNotSee("That is all.", within: 2);
        // The same button, pressed once it stands still, is taken. The single response below shows
        // that the early press left no record of its own.
        stage.Patient.Press("Answer_0").Sees("That is all.", within: 30);
        Assert.Single(stage.Attempt.QuestionResponses);
    }

    [Fact]
    public void Without_a_time_out_answer_the_clock_scores_nothing_and_the_first_answer_still_counts_when_pressed()
    {
        var answers = Answers(
            Answer(0, "The patella", """color="green" """) + Answer(1, "The femur", """color="red" """)
        );
        var stage = Chat(s_question, answers, s_question, answers, Line("That is all."));

        stage.Patient.Sees("The patella").Wait(Bubble_Response.TIMEOUT_DELAY + Bubble_Response.COUNTDOWN_LIMIT + 1);
        stage.Reaches(3).Patient.Press("The patella").Sees("That is all.");

        Assert.Equal(
            [(LessonQuestionOutcome.Lapse_Time, 0), (LessonQuestionOutcome.Correct, 1)],
            stage.Attempt.QuestionResponses.Select(response => (response.Outcome, response.Score))
        );
        // With no time-out answer to give, the lapse is still recorded, but its text is N/A's
        // constant and not one of the choices.
        Assert.Equal(DataParamGroup.NA, stage.Attempt.QuestionResponses[0].ResponseText);
    }

    [Fact]
    public void A_jump_after_an_inserted_reply_lands_on_its_tagged_line()
    {
        // The reply is said between the answers and "Skip me.", so a place counted in the script
        // alone may no longer fit what is played. The jump has to find "Landed." by its tag.
        var stage = Chat(
            s_question,
            Answers(
                Answer(
                    0,
                    "Go further",
                    """color="green" insert_line_text="Then let us skip ahead." insert_line_actor="Doc" """
                )
            ),
            Line("Skip me.", """actor="Doc" event_end="SkipAhead" skip_to_tag="there" """),
            Line("Skipped over."),
            Line("Landed.", """actor="Doc" line_tag="there" """)
        );

        stage.Patient.Press("Go further").Sees("Then let us skip ahead.").Sees("Skip me.").Sees("Landed.");
        Assert.DoesNotContain("Skipped over.", stage.Patient.Texts);
    }

    [Fact]
    public void A_jump_to_a_tag_that_no_line_has_goes_on_with_the_next_line()
    {
        // A jump without a target must neither stop the chat nor start it over; it leaves a
        // message in the log and plays the next line.
        var stage = Chat(Line("Jump.", """actor="Doc" event_end="SkipAhead" skip_to_tag="nowhere" """), Line("Next."));

        // At the end card, the jump has played once.
        stage.Patient.Sees("Next.").Sees(LessonPartEndScreen.ContinuePath, within: 30);
        // Had the jump gone back to the start, "Jump." would stand in the chat a second time.
        Assert.Single(stage.Patient.Texts, text => text == "Jump.");
        stage.Ends();
        Assert.Contains(Sandbox.Current.Log, line => line.Contains("unable to find a line with that tag"));
    }

    [Fact]
    public void A_line_without_a_voice_is_read_from_its_own_tags_after_inserted_lines()
    {
        // The inserted reply comes before the two last lines. If no_vo were looked up by a place
        // that had shifted, the silent line could take the tags of "Heard." and be spoken.
        var stage = Chat(
            s_question,
            Answers(Answer(0, "Carry on", """color="green" insert_line_text="A reply." insert_line_actor="Doc" """)),
            Line("Heard."),
            Line("Not heard.", """actor="Doc" no_vo="" """)
        );

        stage.Patient.Press("Carry on").Sees("Not heard.");
        Assert.False(SoundManager.Instance.SpeechIsPlaying);
    }

    [Fact]
    public void Answers_are_shuffled_for_each_run_with_the_time_out_answer_last_unless_the_script_keeps_its_order()
    {
        var stage = Chat(
            s_question,
            s_answers,
            Answers(
                Answer(0, "A", "") + Answer(1, "B", "") + Answer(2, "C", "timeout_response=\"\""),
                """response_line="" question_id="q2" static_order="" actor="Pelm" """
            )
        );
        stage.Patient.Sees("The femur");

        // Checked while the first question is still open, so the order of both sets, and both
        // input questions, must be settled before play reaches the second set. Positions are text
        // and count from 1.
        var shuffled = stage.Conversation.ConversationLines[1].Responses;
        Assert.Equal("3", shuffled[2].Attributes["random_index"]);
        // The shuffle may put these two either way round, so they are sorted before the
        // comparison. Only the time-out answer has a fixed place, the third.
        Assert.Equal(["1", "2"], shuffled.Values.Take(2).Select(answer => answer.Attributes["random_index"]).Order());
        var kept = stage.Conversation.ConversationLines[2].Responses;
        Assert.Equal(["1", "2", "3"], kept.Values.Select(answer => answer.Attributes["random_index"]));
        Assert.Equal(2, stage.Record.InputQuestions.Count);
        Assert.Equal("The patella", stage.Record.InputQuestions[0].CorrectChoice);
    }

    [Fact]
    public void A_pause_holds_the_clock_of_an_open_question_until_the_conversation_resumes()
    {
        var stage = Chat(s_question, s_answers, Line("That is all."));
        // Goes 3 seconds into the countdown, so the pause catches a clock that is already running.
        stage.Patient.Sees("The femur").Wait(Bubble_Response.TIMEOUT_DELAY + 3);
        stage.Conversation.PauseConversation(true);

        stage.Patient.Wait(30);
        Assert.Empty(stage.Attempt.QuestionResponses);
        stage.Conversation.PauseConversation(false);
        // The time-out answer still comes after the pause, which shows that the clock was held and
        // not cancelled.
        stage.Patient.Sees("Take your time. It is the patella.");
        Assert.Equal(LessonQuestionOutcome.Lapse_Time, Assert.Single(stage.Attempt.QuestionResponses).Outcome);
    }

    // A walker answered after 12 s in Rest, and her time to answer read 43 s: the Rest, when her clock stood still,
    // was counted as hers. A dialog over the chat holds her clock as Rest does.
    [Theory]
    [InlineData("rest")]
    [InlineData("dialog")]
    [InlineData("none")]
    public void Her_time_to_answer_a_question_leaves_out_the_time_it_stood_in_Rest(string hold)
    {
        var stage = Chat(s_question, s_answers, Line("That is all."));
        stage.Patient.Sees("The femur").Wait(4);
        // Taken in all three cases. With no hold, the span to the next reading is close to zero,
        // and the check on 11 seconds below tells the cases apart.
        var held = Clock.Now;
        if (hold == "rest")
        {
            LessonRoutine.Instance!.TriggerRest(hideButtons: false);
            stage.Patient.Wait(12);
            LessonRoutine.Instance.TriggerResume();
        }
        if (hold == "dialog")
        {
            Hud.Get<UIElement>("AnswerClockTestDialog", Dialog()).Display(true);
            stage.Patient.Sees("A word from your care team").Wait(12).Press("AnswerClockTestDialog/OkButton");
        }
        var heldFor = (Clock.Now - held).TotalSeconds;
        stage.Patient.Wait(3).Press("The patella").Sees("That is all.");

        var response = Assert.Single(stage.Attempt.QuestionResponses);
        // The two timestamps keep the hold in them, while SecondsToRespond must not. With 4
        // seconds before, 12 held and 3 after, they lie about 19 seconds apart and her own time is
        // about 7.
        var stamped = (response.ResponseTimestamp!.Value - response.AskedTimestamp).TotalSeconds;
        Assert.Equal(hold != "none", heldFor > 11);
        // Only Rest adds to the attempt's pause total; a dialog stops the question's clock without
        // counting as a pause.
        Assert.Equal(hold == "rest", stage.Attempt.PauseTimeTotal > 11);
        var expected = hold == "none" ? stamped : stamped - heldFor;
        // Within the dialog's own fade in and out, which the test's stopwatch cannot see apart from the hold.
        Assert.True(
            Math.Abs(response.SecondsToRespond - expected) < 0.5,
            $"Asked and answered {stamped:0.00} s apart, {heldFor:0.00} s of them held by {hold}: her time to answer read {response.SecondsToRespond:0.00} s"
        );
        // The lower bound is the 4 and 3 seconds that the test waits itself. A time that still
        // held the 12 seconds would be 19 or more and fail.
        Assert.InRange(response.SecondsToRespond, 7, 12);
    }

    // Whatever opens it, she cannot answer while a dialog is over the chat, so her time stands still meanwhile.
    [Fact]
    public void A_dialog_over_an_open_question_holds_its_clock_until_she_closes_it()
    {
        var stage = Chat(s_question, s_answers, Line("That is all."));
        // Stops 5 seconds before the countdown would show, so the dialog opens during the quiet
        // delay.
        stage.Patient.Sees("The femur").Wait(Bubble_Response.TIMEOUT_DELAY - 5);
        Hud.Get<UIElement>("AnswerClockTestDialog", Dialog()).Display(true);

        stage.Patient.Sees("A word from your care team").Wait(60).Screenshot("conversation_clock_under_a_dialog");
        Assert.Empty(stage.Attempt.QuestionResponses);
        // Of the 5 seconds left, 3 pass here and no counter may show yet; it comes about 2 seconds
        // later. Had the delay run on under the dialog for its 60 seconds, the counter would
        // already be there.
        stage.Patient.Press("AnswerClockTestDialog/OkButton").Wait(3).DoesNotSee("ResponseCounter");
        stage.Patient.Sees("ResponseCounter", within: 5).Sees("Take your time. It is the patella.", within: 15);
        Assert.Equal(LessonQuestionOutcome.Lapse_Time, Assert.Single(stage.Attempt.QuestionResponses).Outcome);
    }

    /// <summary>
    /// The name must match the one given to Hud.Get and the path that the tests press. OkButton
    /// hides the dialog, which lets the question's clock go on.
    /// </summary>
    private static Node Dialog() =>
        Kit.Dialog<UIElement>(
                Kit.Body("Message").Saying("A word from your care team"),
                Kit.MainButton("OkButton").Saying("OK")
            )
            .Named("AnswerClockTestDialog")
            .With<UIElement>(dialog => dialog.Child<Button>("OkButton").Clicked += () => dialog.Display(false));

    [Fact]
    public void The_skip_control_on_an_open_question_gives_the_time_out_answer_as_skipped()
    {
        var stage = Chat(s_question, s_answers, Line("That is all."));
        stage.Patient.Sees("The femur");
        // Skipping takes the same answer as the clock would, but records it as Lapse_Next, so the
        // two can be told apart later.
        stage.Conversation.TriggerAudioSkip(true);

        stage.Patient.Sees("Take your time. It is the patella.").Sees("That is all.");
        var response = Assert.Single(stage.Attempt.QuestionResponses);
        Assert.Equal((LessonQuestionOutcome.Lapse_Next, 0), (response.Outcome, response.Score));
    }

    [Fact]
    public void Answers_to_a_line_without_a_question_keep_the_order_of_the_script()
    {
        // The ids run 2, 0, 1 on purpose: sorting by id or shuffling would both give an order
        // other than the script's, though a shuffle could match by chance.
        var stage = Chat(
            Answers(
                Answer(2, "Third", "") + Answer(0, "First", "") + Answer(1, "Second", ""),
                """response_line="" actor="Pelm" """
            )
        );
        stage.Patient.Sees("Second");

        var bubble = Conversation.CurrentResponseBubble!;
        Assert.Equal(["Answer_2", "Answer_0", "Answer_1"], bubble.ResponseButtons.Select(button => button.Object.Name));
        // Without a question_id there is no question to keep, so no input question is recorded.
        Assert.Empty(stage.Record.InputQuestions);
    }
}
