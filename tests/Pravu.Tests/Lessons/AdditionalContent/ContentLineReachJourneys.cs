using Pravu.Lessons;
using static Pravu.Tests.ConversationStage;

namespace Pravu.Tests;

/// <summary>A patient slow with the mouse, on her way to a button under a line, as the chat goes on.</summary>
public class ContentLineReachJourneys
{
    private const string Next = "That is all for now.";

    private static readonly string s_contentLine = Line(
        "Press the button to read about the muscles."
            + """<AdditionalContent id="0" button_text="The muscles" content_id="knee_muscles">The thigh muscles move the knee.</AdditionalContent>""",
        """actor="Doc" expression="Explaining" additional_content_line="" """
    );

    [Fact]
    public void While_her_pointer_rests_on_a_line_with_a_button_the_next_line_waits_for_her_for_a_while()
    {
        var patient = Chat(s_contentLine, Line(Next)).Patient.Sees("The muscles");
        var line = patient.PointOf("Press the button to read about the muscles.");
        patient.MoveTo(line).Settle();

        // Long past the line's own wait, the line and its button are still where she is reaching.
        patient.Wait(LessonRoutine.ReachSeconds - 2).DoesNotSee(Next).Sees("The muscles");
        // Done on the one thing that the line offers lets the chat go on.
        patient.Press("The muscles").Sees("The thigh muscles move the knee.", within: 2).Press("DoneButton");
        patient.DoesNotSee("ResumeButtonFrame").Sees(Next, within: 30);
    }

    [Fact]
    public void While_she_aims_at_a_lines_button_it_stays_where_it_is_however_long_she_takes()
    {
        var patient = Chat(s_contentLine, Line(Next)).Patient.Sees("The muscles");
        var button = patient.PointOf("The muscles");
        patient.MoveTo(button).Settle();

        patient.Wait(LessonRoutine.ReachSeconds * 3).DoesNotSee(Next);
        Assert.Equal(button, patient.PointOf("The muscles"));
        patient.Press("The muscles").Sees("The thigh muscles move the knee.", within: 2).Press("DoneButton");
        patient.Sees(Next, within: 30);
    }

    [Fact]
    public void A_pointer_that_she_leaves_on_the_line_holds_it_no_longer_than_its_while()
    {
        var patient = Chat(s_contentLine, Line(Next)).Patient.Sees("The muscles");
        patient.MoveTo(patient.PointOf("Press the button to read about the muscles.")).Settle();
        patient.Sees(Next, within: LessonRoutine.ReachSeconds + 20);
    }
}
