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
    private const string PainRelief = "conversation_symptoms_you_may_experience_after_surgery";

    [Theory]
    [InlineData("cora", Airway, "Nose", "NasalCavity", "")]
    [InlineData("cora", Airway, "Nose", "NasalCavity", "Label_")]
    [InlineData("arlo", PainRelief, "IcePacks", "Medications", "")]
    public void A_right_part_pressed_while_the_doctor_answers_the_last_is_kept_and_reaches_the_portal(
        string learner,
        string talk,
        string first,
        string second,
        string pressedBy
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
        Assert.Equal([first, second], record.DiagramPicks("_choice").Take(2));
        Assert.Equal(["Correct", "Correct"], record.DiagramPicks("_outcome").Take(2));
    }

    private static Conversation_InteractiveDiagram? Diagram() =>
        LessonRoutine.Instance?.CurrentDiagram?.Get<Conversation_InteractiveDiagram>();

    private static int Picks(Conversation_InteractiveDiagram diagram) =>
        Conversation.CurrentConversation?.CurrentAttempt?.CurrentDiagram?.CurrentQuestion?.Picks.Count ?? 0;
}
