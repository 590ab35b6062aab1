using Pravu.Core;

namespace Pravu.Tests;

// The talk left between the drawing's two questions.
public partial class CopdAnatomyJourneys
{
    /// <summary>
    /// She finds the upper parts of her airway and leaves as the drawing asks for the lower ones. The record counts the
    /// talk's own questions as the talk holds them, lists both questions of the drawing with her picks in the first,
    /// and gives no percent for a part that she did not finish.
    /// </summary>
    [Fact]
    public void A_talk_left_between_the_drawings_two_questions_records_what_she_picked_and_no_percent()
    {
        using var patient = WholeLessons.SignIn(false, Learner).StartWholeLesson(Lesson);
        patient.Reaches(Talk, within: 120);
        var first = Lines(Talk)
            .First(line =>
                ParamsLoader.Instance.GetExplanationAttributeTags($"{Talk}_{line}").ContainsKey("diagram_question")
            );
        FindsTheParts(patient, first, 1, false, "left_early_en");
        patient.WaitUntil(() => Diagram()?.CurrentQuestion == 2, 120, "the drawing's second question");
        patient
            .ReadsAlong(false)
            .Press("RestRoutineButton")
            .Press("LessonRestButton_Exit")
            .Press("lesson_restmenu_exit_yes");
        patient.ArrivesIn(MainMenu.SceneName, within: 120);

        var talk = Assert.Single(patient.WaitForRecords(Talk, 1));
        const string Head = "h_lesson_copd04a_";
        const string Drawing = Head + "interactive_diagram_conversation_normal_pulmonary_anatomy_and_physiology_d1_";
        // The talk holds one question of its own, which she never came to; the drawing's two are its own.
        Assert.Equal(
            ["Exited", "1", "1", "q1", "q2"],
            talk.Values(
                Head + "outcome_end",
                Head + "question_count_total",
                Head + "interactive_diagram_count_total",
                Drawing + "question_q1_ID",
                Drawing + "question_q2_ID"
            )
        );
        // A percent is given only for a part played to its end; she had no answer to the talk's own question.
        Assert.Equal(
            ["Incomplete", "N/A", "Incomplete", "6"],
            talk.Values(
                Head + "percent_correct",
                Head + "percent_correct_questions",
                Head + "percent_correct_interactive_diagrams",
                Head + "attempt_1_interactive_diagram_response_count_total"
            )
        );
        // Her six picks, the wrong one first, are all in the first question; the second was asked, and had none.
        Assert.Equal(
            ["Incorrect", "Correct", "Correct", "Correct", "Correct", "Correct"],
            talk.DiagramPicks("_outcome")
        );
        Assert.Equal(
            "0",
            talk[
                Head
                    + "attempt_1_interactive_diagram_conversation_normal_pulmonary_anatomy_and_physiology_d1_question_q2_pick_count_total"
            ]
        );
    }
}
