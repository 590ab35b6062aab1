using Pravu.Lessons;
using Pravu.Records;
using static Pravu.Tests.ConversationStage;

namespace Pravu.Tests;

public class KneeDiagramTests
{
    private const string Question = "Find the bones that make up the knee joint.";
    private const string Wrong = "lesson_interactive_diagram_incorrect_response";

    private static readonly string[] s_replies =
    [
        "That is one. Find two more.",
        "That is two. One more to go.",
        "You found all three bones.",
    ];

    private static readonly string s_question = Line(
        Question
            + string.Concat(
                s_replies.Select(
                    (reply, id) =>
                        $"""<Response id="{id}" actor="Doc" expression="Smiling" color="green" insert_line_text="Here is bone {id + 1}, lit up for you." insert_line_actor="Doc" insert_line_expression="Explaining">{reply}</Response>"""
                )
            ),
        """actor="Doc" expression="Explaining" diagram_id="knee" interactive="" diagram_question="" hold_on_line="" """
    );

    private static readonly string s_painQuestion = Line(
        "Select the two things that ease pain."
            + """<Response id="0" actor="Doc" expression="Smiling" insert_line_text="Here is one, lit up for you." insert_line_actor="Doc" insert_line_expression="Explaining">Yes, that is one.</Response>"""
            + """<Response id="1" actor="Doc" expression="Happy" insert_line_text="Here is the other one." insert_line_actor="Doc" insert_line_expression="Explaining">You found both.</Response>""",
        """actor="Doc" expression="Explaining" diagram_id="pain" interactive="" diagram_question="" hold_on_line="" """
    );

    [Fact]
    public void A_wrong_bone_is_corrected_and_each_right_one_plays_the_next_reply_until_the_three_are_found()
    {
        var (stage, knee) = AskTheKnee();
        var patient = stage.Patient;

        patient.Wait(4);
        Assert.False(patient.CanPress("Button_Femur"));
        patient.Pick("Fibula", knee).Sees(Wrong).Screenshot("knee_wrong");
        Assert.True(knee.Find("Highlight_Fibula", includeInactive: true)!.Active);
        patient.Wait(2.1f);
        Assert.False(knee.Find("Highlight_Fibula", includeInactive: true)!.Active);
        // A bone already tried looks locked, and a tap on it asks nothing more.
        Assert.False(patient.CanPress("Button_Fibula"));
        knee.ButtonResponse("Fibula");
        Assert.Single(stage.Attempt.CurrentDiagram!.CurrentQuestion!.Picks);

        foreach (var (bone, reply) in new[] { "Femur", "Patella", "Tibia" }.Zip(s_replies))
            patient.Pick(bone, knee).Sees(reply, within: 10);
        patient.Screenshot("knee_found");

        Assert.True(knee.DiagramEnded);
        Assert.True(knee.Find("Highlight_Tibia", includeInactive: true)!.Active);
        var picks = stage.Attempt.CurrentDiagram!.CurrentQuestion!.Picks;
        Assert.Equal(
            ["Fibula:Incorrect", "Femur:Correct", "Patella:Correct", "Tibia:Correct"],
            picks.Select(pick => $"{pick.Button}:{pick.Outcome}")
        );
        Assert.NotNull(stage.Attempt.CurrentDiagram.End);

        // The picture is then only to look at: its markers have gone, and a late tap asks nothing more.
        patient.DoesNotSee("Button_Fibula", within: 2).Wait(Conversation_InteractiveDiagram.ReplySeconds + 1);
        knee.ButtonResponse("Fibula");
        Assert.Equal(4, picks.Count);
        stage.Reaches(5);
    }

    [Fact]
    public void When_the_clock_runs_out_a_bone_she_has_not_found_is_shown_and_counted_as_missed()
    {
        var (stage, knee) = AskTheKnee();

        stage.Patient.Sees("Here is bone 1, lit up for you.", within: 30);

        Assert.True(knee.Find("Highlight_Femur", includeInactive: true)!.Active);
        var pick = Assert.Single(stage.Attempt.CurrentDiagram!.CurrentQuestion!.Picks);
        Assert.Equal(("Femur", Diagram_Outcome.Lapse), (pick.Button, pick.Outcome));
        Assert.False(knee.DiagramEnded);
    }

    // Moving among the bones by the arrows, she is choosing, as she is when she moves the pointer over them.
    [Fact]
    public void Her_time_stands_still_while_she_moves_among_the_bones_by_the_arrows()
    {
        var (stage, knee) = AskTheKnee();
        var patient = stage.Patient;
        patient.WaitUntil(() => knee.TakesPresses, 30, "the knee to take a pick");

        patient.TabTo("Button_Femur");
        for (var move = 0; move < 14; move++)
            patient.PressKey(move % 2 == 0 ? Key.Down : Key.Up).Wait(2);
        Assert.Empty(stage.Attempt.CurrentDiagram!.CurrentQuestion!.Picks);
        Assert.True(patient.HasFocus("Button_Femur") || patient.HasFocus("Button_Patella"));

        // Once she stops moving, her time runs on and the clock gives a bone at last.
        patient.Sees("Here is bone 1, lit up for you.", within: 30);
        var pick = Assert.Single(stage.Attempt.CurrentDiagram!.CurrentQuestion!.Picks);
        Assert.Equal(Diagram_Outcome.Lapse, pick.Outcome);
    }

    // A slow hand on the keys takes seconds a stop, and Tab passes more than the bones: while she goes on moving by
    // Tab, wherever the ring is, her time stands still, and the dial with it.
    [Fact]
    public void Her_time_stands_still_while_she_moves_by_Tab_however_slowly()
    {
        var (stage, knee) = AskTheKnee();
        var patient = stage.Patient;
        patient.WaitUntil(() => knee.TakesPresses, 30, "the knee to take a pick");

        var stood = new HashSet<string>();
        for (var tab = 0; tab < 12; tab++)
        {
            patient.PressKey(Key.Tab).Wait(4);
            stood.Add(KeyFocus.Shown?.Name ?? "nothing");
        }
        Assert.Empty(stage.Attempt.CurrentDiagram!.CurrentQuestion!.Picks);
        Assert.False(knee.Counter.Showing && knee.Counter.CountText.Text == "0", "The dial ran out");
        Assert.True(stood.Count > 2, $"Tab stood only on {string.Join(", ", stood)}");

        // Once she stops moving, her time runs on and the clock gives a bone at last.
        patient.Sees("Here is bone 1, lit up for you.", within: 40);
        var pick = Assert.Single(stage.Attempt.CurrentDiagram!.CurrentQuestion!.Picks);
        Assert.Equal(Diagram_Outcome.Lapse, pick.Outcome);
    }

    [Fact]
    public void A_wrong_pick_as_the_clock_runs_out_is_answered_and_the_question_still_lets_the_chat_go_on()
    {
        var (stage, knee) = AskTheKnee();
        var patient = stage.Patient;
        patient.WaitUntil(() => knee.TimeoutResponseID == 1, 30, "the clock to run out");
        // Pressed once the clock has lit its bone, the wrong one is answered after the clock's reply.
        patient.PressOver(knee.Find("Button_Fibula", includeInactive: true)!);
        patient.Sees(Wrong, within: 30);

        // The clock's reply came in behind the correction and the later replies; said after the last one, it would
        // hold the chat for a pick that never comes.
        foreach (var (bone, reply) in new[] { "Patella", "Tibia" }.Zip(s_replies.Skip(1)))
            patient.Pick(bone, knee).Sees(reply, within: 10);
        Assert.True(knee.DiagramEnded);
        patient.Sees("The femur is your thigh bone.", within: 30);
    }

    // Taps in the moments after a wrong pick would be lost, so the other things look locked until they are taken.
    [Fact]
    public void After_a_wrong_pick_the_pain_relievers_look_locked_until_a_tap_on_them_is_taken()
    {
        var (stage, pain) = Ask(Conversation_InteractiveDiagram_PainRelieverTest.TemplateName, s_painQuestion);
        var patient = stage.Patient;

        patient.Pick("Coffee", pain).Sees(Wrong).Wait(1);
        Assert.False(patient.CanPress("Button_IcePacks"), "Ice packs look live while a tap on them would be lost");
        Assert.False(patient.CanPress("Button_Coffee"), "Coffee, already tried, looks live");
        patient.Screenshot("pain_relief_locked");

        patient.Press("Button_IcePacks", within: 10).Sees("Yes, that is one.", within: 10);
        patient.Press("Button_Medications", within: 30).Sees("You found both.", within: 10);
        var picks = stage.Attempt.CurrentDiagram!.CurrentQuestion!.Picks;
        Assert.Equal(
            ["Coffee:Incorrect", "IcePacks:Correct", "Medications:Correct"],
            picks.Select(pick => $"{pick.Button}:{pick.Outcome}")
        );
    }

    private static (ConversationStage, Conversation_InteractiveDiagram) AskTheKnee() =>
        Ask(Conversation_InteractiveDiagram_KneeAnatomy.TemplateName, s_question);

    // The lesson screen puts the diagram up and asks its question; here the test does, so that only the diagram's
    // own behaviour is on trial.
    private static (ConversationStage, Conversation_InteractiveDiagram) Ask(string template, string question)
    {
        var stage = Chat(question, Line("The femur is your thigh bone."));
        stage.Reaches(0);
        var diagram = Templates
            .Instantiate(template, LessonRoutine.Instance!.Object)!
            .Get<Conversation_InteractiveDiagram>()!;
        diagram.Object.AnchoredPosition = new(-440, -60);
        diagram.Display(true);
        stage.Attempt.StartDiagram("diagram", stage.Conversation.GetInteractiveDiagramInput());
        stage.Attempt.StartNextDiagramQuestion();
        diagram.Init(stage.Conversation.CurrentConversationLine);
        return (stage, diagram);
    }
}
