/*
 * Drives the knee diagram by focus and keys, in English and in Spanish. One journey checks the
 * order of the Tab stops and the arrows, then answers with one wrong bone and three right ones and
 * reads the picks back from the record. The other finds two bones, rests the focus on the third
 * and lets the clock end the diagram, to check where the focus goes. Both wait on the live
 * diagram's own state before they act.
 */
using Pravu.Lessons;

namespace Pravu.Tests;

/// <summary>She answers the knee's picture with the keyboard alone: each bone is a stop of Tab while it takes a press.</summary>
public class DiagramKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_reaches_each_bone_of_the_knee_and_Enter_picks_it(bool spanish)
    {
        using var patient = LessonRoad.SignIn(prepare: p =>
        {
            p.KeysOnly = true;
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartLessons("lesson_tkr_anatomy_of_a_knee").Reaches(LessonRoad.KneeConversation);
        patient.Sees("Button_Fibula", within: 90);
        var knee = LessonRoutine.Instance!.CurrentDiagram!.Get<Conversation_InteractiveDiagram>()!;
        // The bones can be seen before they can be pressed, so seeing the fibula is not enough:
        // stops gathered too early would lack the bones.
        patient.WaitUntil(() => knee.TakesPresses, 30, "the knee to take a pick");

        // The bones come in reading order, from the thigh down, before the names' switch.
        var stops = patient.TabStops();
        var bones = stops.FindAll(stop => stop.StartsWith("Button_", StringComparison.Ordinal));
        Assert.Equal(["Button_Femur", "Button_Patella", "Button_Tibia", "Button_Fibula"], bones);
        // `IndexOf` gives -1 for a missing stop, so this also fails if the switch is not among the
        // stops at all.
        Assert.True(stops.IndexOf("Button_Fibula") < stops.IndexOf("Toggle"), string.Join(", ", stops));

        // The arrows go from bone to bone, and the ring stands on the bone.
        patient.TabTo("Button_Femur").PressKey(Key.Down);
        Assert.True(patient.HasFocus("Button_Patella"), "Down did not go on to the kneecap.");
        patient.Screenshot($"knee_keys_ring_{(spanish ? "es" : "en")}");
        patient.PressKey(Key.Up);
        Assert.True(patient.HasFocus("Button_Femur"), "Up did not go back to the thigh bone.");

        // `Pick` itself waits for speech and any pending reply to end. The fibula is the wrong
        // bone, which puts "Incorrect" ahead of the three "Correct" outcomes in the record below.
        patient.Pick("Fibula", knee).Sees("lesson_interactive_diagram_incorrect_response");
        foreach (var bone in (string[])["Femur", "Patella", "Tibia"])
            patient.Pick(bone, knee).Wait(1);
        patient.WaitUntil(() => knee.DiagramEnded, 30, "the knee answered");
        patient.Screenshot($"knee_keys_found_{(spanish ? "es" : "en")}");

        patient
            .Press("RestRoutineButton")
            .Press("LessonRestButton_Skip")
            .Press("lesson_restmenu_skip_yes")
            .Reaches(LessonRoad.KneeQuiz);
        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeConversation, 1));
        Assert.Equal(["Incorrect", "Correct", "Correct", "Correct"], record.DiagramPicks("_outcome"));
    }

    // The clock gives the last bone under her ring: the ring must not fall onto Rest, where her Return would pause.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_the_clock_gives_the_last_bone_under_her_ring_her_Return_opens_no_rest(bool spanish)
    {
        using var patient = LessonRoad.SignIn(prepare: p =>
        {
            p.KeysOnly = true;
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartLessons("lesson_tkr_anatomy_of_a_knee").Reaches(LessonRoad.KneeConversation);
        patient.Sees("Button_Fibula", within: 90);
        var knee = LessonRoutine.Instance!.CurrentDiagram!.Get<Conversation_InteractiveDiagram>()!;
        // Two bones found leave only the tibia, so the next part that the clock gives also ends
        // the diagram.
        foreach (var bone in (string[])["Femur", "Patella"])
            patient.Pick(bone, knee).Wait(1);
        patient.WaitUntil(() => knee.TakesPresses, 30, "the knee to take a pick");
        patient.TabTo("Button_Tibia");

        patient.WaitUntil(() => knee.DiagramEnded, 60, "the clock to give the last bone");
        // The focus is checked once a second for eight seconds, since it could move some time
        // after the diagram ends.
        for (var second = 0; second < 8; second++)
        {
            patient.Wait(1);
            Assert.False(patient.HasFocus("RestRoutineButton"), $"The ring fell onto Rest after {second + 1} s");
        }
        patient.Screenshot($"knee_keys_last_bone_given_{(spanish ? "es" : "en")}");
        // Enter goes to whatever holds the focus by now; the second's wait gives a rest window
        // time to show before its absence is checked.
        patient.PressKey(Key.Enter).Wait(1);
        Assert.False(patient.CanSee(LessonRoad.RestWindow), "Her Return opened Rest");
    }
}
