using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

internal static class DiagramRoad
{
    /// <summary>
    /// Presses a part of the diagram once it takes a pick: the diagram takes none while a line is spoken or a reply
    /// is on its way.
    /// </summary>
    public static Patient Pick(this Patient patient, string part, Conversation_InteractiveDiagram? diagram = null)
    {
        var button = Conversation_InteractiveDiagram.ButtonPrefix + part;
        patient.Sees(button, within: 30);
        diagram ??= patient.Find<Conversation_InteractiveDiagram>(button);
        return patient
            .WaitUntil(
                () => !diagram.WaitingForButtonResponse && !SoundManager.Instance.SpeechIsPlaying,
                30,
                "the diagram to take a pick"
            )
            .Press(button);
    }

    /// <summary>Presses the name of a part of the airway, once the diagram takes a pick.</summary>
    public static Patient PickByName(this Patient patient, string part, Conversation_InteractiveDiagram diagram) =>
        patient.WaitUntil(() => diagram.TakesPresses, 30, "the diagram to take a pick").Press("Label_" + part);
}
