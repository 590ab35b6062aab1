using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// On each picture of parts to find, a right part pressed while the doctor still answers the last pick is lit at once
/// and taken when he has finished. Dropped, it was later given to her by the clock and counted as missed. The knee's
/// own journey is beside it, in <see cref="KneeDiagramJourneys"/>.
/// </summary>
public class KeptPressJourneys
{
    private const string Airway = "conversation_normal_pulmonary_anatomy_and_physiology";
    private const string Knee = "conversation_tkr_anatomy_of_a_knee";
    private const string PainRelief = "conversation_symptoms_you_may_experience_after_surgery";

    [Theory]
    // The record keeps a pick in the words of the question's choices, which a part's name may run together.
    [InlineData("cora", Airway, "Nose", "NasalCavity", "", "Nasal Cavity")]
    [InlineData("cora", Airway, "Nose", "NasalCavity", "Label_", "Nasal Cavity")]
    [InlineData("arlo", PainRelief, "IcePacks", "Medications", "", "Medications")]
    public void A_right_part_pressed_while_the_doctor_answers_the_last_is_kept_and_reaches_the_portal(
        string learner,
        string talk,
        string first,
        string second,
        string pressedBy,
        string recorded
    )
    {
        using var patient = Patient.SignIn(learner).CloseHelp().OpenLessons(talk).Reaches(talk);
        patient.WaitUntil(() => Diagram()?.CurrentQuestion == 1, 300, "the diagram's question");
        var diagram = Diagram()!;
        patient.Pick(first, diagram).WaitUntil(() => SoundManager.Instance.SpeechIsPlaying, 10, "the reply");

        // Where the airway hides its markers while a press would wait, she presses the part that she sees.
        Assert.False(diagram.TakesPresses);
        var target = pressedBy == "" ? Conversation_InteractiveDiagram.ButtonPrefix + second : pressedBy + second;
        patient.PressOver(diagram.Find(target, includeInactive: true)!);
        Assert.True(
            diagram.Find(Conversation_InteractiveDiagram.HighlightPrefix + second, includeInactive: true)!.Active
        );
        patient.Screenshot($"kept_press_{second}{pressedBy.TrimEnd('_')}");
        patient.WaitUntil(() => Picks(diagram) == 2, 30, "the kept press to be taken");

        patient.Press("RestRoutineButton").Press("LessonRestButton_Exit").Press("lesson_restmenu_exit_yes");
        var record = Assert.Single(patient.BackAtTheMenu().WaitForRecords(talk, 1));
        Assert.Equal([first, recorded], record.DiagramPicks("_choice").Take(2));
        Assert.Equal(["Correct", "Correct"], record.DiagramPicks("_outcome").Take(2));
    }

    // A picture drawn less than half, as one still fading in, takes no press, not even one kept for later, and her
    // time does not run while she cannot see its parts. Kept, the press answered for her once it was drawn; and the
    // clock gave a part away that she had never seen.
    [Fact]
    public void A_press_on_a_picture_barely_drawn_is_not_kept_and_her_time_waits_until_it_is_drawn()
    {
        using var patient = Patient.SignIn("cora").CloseHelp().OpenLessons(Airway).Reaches(Airway);
        patient.WaitUntil(() => Diagram()?.CurrentQuestion == 1, 300, "the diagram's question");
        var diagram = Diagram()!;
        patient.Pick("Nose", diagram).WaitUntil(() => SoundManager.Instance.SpeechIsPlaying, 10, "the reply");

        var drawn = diagram.Object.Parent!.GetOrAdd<CanvasGroup>();
        drawn.Alpha = CanvasGroup.PressableAlpha / 2;
        patient.PressOver(diagram.Find(Conversation_InteractiveDiagram.ButtonPrefix + "NasalCavity", true)!);
        var lit = diagram.Find(Conversation_InteractiveDiagram.HighlightPrefix + "NasalCavity", includeInactive: true)!;
        Assert.False(lit.Active, "A press on a picture barely drawn was kept");
        var clock = Conversation_InteractiveDiagram.TIMEOUT_DELAY + Conversation_InteractiveDiagram.COUNTDOWN_LIMIT;
        patient.WaitUntil(() => !SoundManager.Instance.SpeechIsPlaying, 30, "the reply to end").Wait(clock + 5);
        Assert.Equal(1, Picks(diagram));
        Assert.False(diagram.TakesPresses);

        drawn.Alpha = 1;
        Sandbox.Expect("Highlighting this choice:NasalCavity");
        var shown = Time.Now;
        patient.WaitUntil(() => Picks(diagram) == 2, clock + 10, "the clock to give a part");
        Assert.True(lit.Active);
        patient.Screenshot("kept_press_none_while_barely_drawn");
        Assert.True(
            Time.Now - shown >= clock - 0.5,
            $"The clock gave a part {Time.Now - shown:0.0} s after it was drawn"
        );
    }

    // As her time runs out on the airway, cora presses the lungs, a wrong part of the upper airway: her press held down
    // over the moment is her answer, and the clock gives nothing; a press begun as the dial goes comes after the part
    // that the clock has lit, in her record as on the screen. The clock took the part as her press went down, and
    // the press was lost, or taken as a wrong pick behind the part given, with the hint and the answer both said.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_as_her_time_runs_out_is_recorded_in_the_order_that_she_saw(bool heldOverTheEnd)
    {
        Sandbox.Allow("Highlighting this choice:");
        using var patient = Patient.SignIn("cora").CloseHelp().OpenLessons(Airway).Reaches(Airway);
        patient.WaitUntil(() => Diagram()?.CurrentQuestion == 1, 300, "the diagram's question");
        var diagram = Diagram()!;
        patient.Pick("Nose", diagram);
        patient.WaitUntil(
            () => diagram.Counter.Showing && diagram.Counter.CountText.Text == "1",
            60,
            "her last second"
        );
        var lungs = diagram.Find(Conversation_InteractiveDiagram.ButtonPrefix + "Lungs", includeInactive: true)!;
        var given = diagram.Find(Conversation_InteractiveDiagram.HighlightPrefix + "NasalCavity", true)!;
        if (heldOverTheEnd)
            patient.Wait(0.9f).HoldAt(lungs.WorldRect.Center);
        patient.WaitUntil(() => !diagram.Counter.Showing, 5, "the dial to go");
        if (heldOverTheEnd)
        {
            patient.Step(10);
            Assert.False(given.Active, "The clock gave a part while her press was under way");
            patient.Release();
        }
        else
        {
            Assert.True(given.Active, "The dial went before the clock lit the part that it gave");
            patient.TapAt(lungs.WorldRect.Center);
        }
        patient.Wait(10).Screenshot($"kept_press_as_time_runs_out_{(heldOverTheEnd ? "held" : "after")}");

        string[] seen = heldOverTheEnd
            ? ["Nose:Correct", "Lungs:Incorrect"]
            : ["Nose:Correct", "Nasal Cavity:Lapse", "Lungs:Incorrect"];
        var picks = Conversation.CurrentConversation!.CurrentAttempt!.CurrentDiagram!.CurrentQuestion!.Picks;
        Assert.Equal(seen, picks.Select(pick => $"{pick.Button}:{pick.Outcome}"));

        patient.Press("RestRoutineButton").Press("LessonRestButton_Exit").Press("lesson_restmenu_exit_yes");
        var record = Assert.Single(patient.BackAtTheMenu().WaitForRecords(Airway, 1));
        Assert.Equal(
            seen,
            record.DiagramPicks("_choice").Zip(record.DiagramPicks("_outcome"), (part, outcome) => $"{part}:{outcome}")
        );
    }

    // As her time runs out she goes for the next part, and the clock lights it a moment before her press: her press
    // is her answer, her record says that she found it, and the doctor answers her pick rather than saying that the
    // part was given to her. It was dropped, and the part counted as missed; then it counted, under the clock's words.
    [Theory]
    [InlineData("cora", Airway, "Nose", "NasalCavity", "Nasal Cavity", false)]
    [InlineData("june", Knee, "Femur", "Patella", "Patella", true)]
    public void A_press_on_the_part_that_the_clock_has_just_lit_is_her_pick(
        string learner,
        string talk,
        string first,
        string second,
        string recorded,
        bool spanish
    )
    {
        Sandbox.Allow("Highlighting this choice:");
        using var patient = Patient.SignIn(
            learner,
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.CloseHelp().OpenLessons(talk).Reaches(talk);
        patient.WaitUntil(() => Diagram()?.CurrentQuestion == 1, 300, "the diagram's question");
        var diagram = Diagram()!;
        patient.Pick(first, diagram);
        var part = diagram.Find(Conversation_InteractiveDiagram.ButtonPrefix + second, includeInactive: true)!;
        var given = diagram.Find(Conversation_InteractiveDiagram.HighlightPrefix + second, true)!;
        patient.WaitUntil(() => given.Active, 60, "the clock to light a part");
        patient.Wait(0.4f).TapAt(part.WorldRect.Center).Wait(5);

        var picks = Conversation.CurrentConversation!.CurrentAttempt!.CurrentDiagram!.CurrentQuestion!.Picks;
        string[] seen = [$"{Worded(first)}:Correct", $"{recorded}:Correct"];
        Assert.Equal(seen, picks.Select(pick => $"{pick.Button}:{pick.Outcome}"));
        var (reply, replyNative) = (diagram.Line.Responses[1], diagram.Line.Responses_NativeLanguage[1]);
        var lines = Conversation.CurrentConversation.ConversationLines;
        Assert.Contains(reply.Value, lines.Select(line => line.LineText));
        Assert.Contains(replyNative.Value, lines.Select(line => line.LineText_Native));
        Assert.DoesNotContain(reply.Attributes["insert_line_text"], lines.Select(line => line.LineText));
        patient.Screenshot($"diagram_pick_as_the_clock_lit_{second}_{(spanish ? "es" : "en")}");

        patient.Press("RestRoutineButton").Press("LessonRestButton_Exit").Press("lesson_restmenu_exit_yes");
        var record = Assert.Single(patient.BackAtTheMenu().WaitForRecords(talk, 1));
        Assert.Equal(
            seen,
            record
                .DiagramPicks("_choice")
                .Zip(record.DiagramPicks("_outcome"), (part, outcome) => $"{part}:{outcome}")
                .Take(2)
        );
    }

    private static string Worded(string part) => part == "NasalCavity" ? "Nasal Cavity" : part;

    private static Conversation_InteractiveDiagram? Diagram() =>
        LessonRoutine.Instance?.CurrentDiagram?.Get<Conversation_InteractiveDiagram>();

    private static int Picks(Conversation_InteractiveDiagram diagram) =>
        Conversation.CurrentConversation?.CurrentAttempt?.CurrentDiagram?.CurrentQuestion?.Picks.Count ?? 0;
}
