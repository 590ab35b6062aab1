using Pravu.Lessons;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The guided help of a lesson's chat passes beside it: the lesson goes on, and what she must press stays free.</summary>
public class LessonTipJourneys
{
    private const string GettingUp = "conversation_acp_important_fact_prototype";

    [Fact]
    public void A_class_shows_how_to_read_along_then_what_a_content_button_does()
    {
        using var patient = Patient.SignIn("pia").OpenLessons(GettingUp);
        patient.Reaches(GettingUp).Sees("lesson_intro_class_popup_message_0", within: 60);
        patient.Screenshot("lesson_tip_intro_class");
        Assert.False(PopoversUI.IsRunningSequence);
        var line = Conversation.CurrentConversation!.CurrentLineIndex;
        patient.WaitUntil(() => Conversation.CurrentConversation!.CurrentLineIndex > line, 30, "the lesson to go on");

        patient.Press("Popovers/DoneButton");
        patient.Sees("lesson_acp_button_popup_class_message_0", within: 30).Screenshot("lesson_tip_content_button");
        patient.Press(Bubble_ACP.ContentButtonTemplate).Sees("DoneButton", within: 5);
    }

    [Fact]
    public void A_quiz_says_that_it_may_be_tried_again_and_how_its_answers_are_timed()
    {
        using var patient = LessonRoad.SignIn();
        patient.StartLessons(LessonRoad.KneeQuiz).Reaches(LessonRoad.KneeQuiz);
        patient.Sees("lesson_intro_quiz_popup_message_0", within: 60).Screenshot("lesson_tip_intro_quiz").CloseHelp();
        patient.Sees("lesson_answer_bubble_popup_quiz_message_0", within: 60).Screenshot("lesson_tip_answers");
        Assert.False(PopoversUI.IsRunningSequence);

        // Her time to answer does not run while the tip is up: long past it, her answers still wait for her.
        patient.Wait(Bubble_Response.TIMEOUT_DELAY + Bubble_Response.COUNTDOWN_LIMIT + 5);
        patient.Sees("lesson_answer_bubble_popup_quiz_message_0").Press("Answer_0");
        patient.DoesNotSee("lesson_answer_bubble_popup_quiz_message_0", within: 5);
        Assert.Equal(
            LessonQuestionOutcome.Correct,
            Conversation.CurrentConversation!.CurrentAttempt!.QuestionResponses[0].Outcome
        );
    }
}
