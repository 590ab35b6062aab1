/*
 * Checks when a line with a writing button lets the chat go on: after Done, after Skip, or after
 * Resume if she was reading back. Closing the popup with Escape does not count as an answer. The
 * tests play the same writing line followed by After, so the sight of After means that the chat
 * has left the line. Some reach into the running LessonRoutine.Instance, which exists once Chat
 * has begun.
 */
using Pravu.Lessons;
using static Pravu.Tests.ConversationStage;

namespace Pravu.Tests;

/// <summary>How long the chat stays on a line whose button opens something.</summary>
public class ContentLineWaitTests
{
    private const string After = "That is all for now.";

    /// <summary>
    /// The popup names its field after text_entry_id, so trial_tf1_1 here must match the end of
    /// tep_text_field_trial_tf1_1 in the tests.
    /// </summary>
    private static readonly string s_textEntryLine = Line(
        "Write down one thing you enjoy."
            + """<TextEntryField id="1" text_entry_id="trial_tf1_1" field_line_count="2" subheader="Something I enjoy" />""",
        """actor="Doc" expression="Explaining" text_entry_line="" text_field_id="trial_tf1" button_text="Write it down" text_entry_instructions="What do you enjoy?" """
    );

    [Fact]
    public void The_chat_waits_on_a_writing_line_until_she_has_written_or_skipped_it()
    {
        var stage = Chat(s_textEntryLine, Line(After));
        var patient = stage.Patient.Sees("Write it down");
        // Ninety seconds without an answer must not move the chat on.
        patient.Wait(90).Sees("Write it down").DoesNotSee(After);

        patient
            .Press("Write it down")
            .Type(LessonTextEntryPopup.TemplateName + "/tep_text_field_trial_tf1_1", "Gardening");
        // Done brings her back to the chat as it goes on: she had not left it to read back.
        patient.Press(LessonTextEntryPopup.TemplateName + "/DoneButton").Sees(After, within: 20);
        patient.DoesNotSee("ResumeButtonFrame");
    }

    [Fact]
    public void Done_leaves_her_reading_back_where_she_was_when_she_opened_it()
    {
        // Eight lines come first to give her something to read back, hence the longer time allowed
        // for the button to appear.
        string[] earlier = [.. Enumerable.Range(1, 8).Select(n => Line($"Here is something to read, number {n}."))];
        var patient = Chat([.. earlier, s_textEntryLine, Line(After)]).Patient.Sees("Write it down", within: 120);
        // As her wheel over older lines does.
        LessonRoutine.Instance!.ChatFeed!.VerticalPosition = 1;
        // Moving the feed is not enough: the chat must also be paused, since that is the state
        // that Done has to bring back.
        LessonRoutine.Instance.PauseConversation();
        patient
            .Press("Write it down")
            .Type(LessonTextEntryPopup.TemplateName + "/tep_text_field_trial_tf1_1", "Gardening");
        // The writing is finished, yet After stays away until she presses Resume herself.
        patient.Press(LessonTextEntryPopup.TemplateName + "/DoneButton").Wait(10).DoesNotSee(After);
        patient.Press("ResumeConversationButton").Sees(After, within: 20);
    }

    [Fact]
    public void A_writing_popup_closed_with_Escape_leaves_her_the_button_and_the_way_on()
    {
        var patient = Chat(s_textEntryLine, Line(After)).Patient;
        patient.Press("Write it down").Sees(LessonTextEntryPopup.TemplateName + "/DoneButton");
        patient.PressKeys(Key.Escape).DoesNotSee(LessonTextEntryPopup.TemplateName + "/DoneButton", within: 2);
        // Resume after Escape returns to the waiting line and does not pass it, so the button can
        // be used again.
        patient.Press("ResumeConversationButton").Wait(2).DoesNotSee(After);
        patient.Press("Write it down").Sees(LessonTextEntryPopup.TemplateName + "/DoneButton").PressKeys(Key.Escape);
        // Resume ends the pause and Skip then ends the wait; both are needed here.
        patient.Press("ResumeConversationButton").Press("SkipAudioButton").Sees(After, within: 10);
    }

    [Fact]
    public void She_can_go_on_without_writing()
    {
        var patient = Chat(s_textEntryLine, Line(After)).Patient;
        patient.Sees("Write it down").Wait(30).Sees("Write it down").DoesNotSee(After);
        patient.Press("SkipAudioButton").Sees(After, within: 10);
    }
}
