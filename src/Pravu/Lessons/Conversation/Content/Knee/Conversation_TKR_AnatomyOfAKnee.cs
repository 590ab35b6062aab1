/*
 * Asks her to pick the bones of the knee joint on a diagram, where all three choices are right.
 * InteractiveDiagramInput is rebuilt at each read, so the native wording follows the current
 * language, with English for any but Spanish. The inherited AddInputData hands it to the record,
 * and Bone marks each choice right by passing true.
 */
using Pravu.Records;

namespace Pravu.Lessons;

public sealed class Conversation_TKR_AnatomyOfAKnee : Conversation
{
    /// <summary>
    /// Contains "conversation" and not "quiz", so the inherited run closes on an end card.
    /// </summary>
    public override string InternalName => "conversation_tkr_anatomy_of_a_knee";

    /// <summary>The three bones of the knee joint, all of them right.</summary>
    public override LessonInputData_DiagramQuestion[] InteractiveDiagramInput =>
        [
            new(
                "q1",
                "Here’s a diagram of a knee. See if you can select the bones that make up the knee joint.",
                Texts.Language == LanguagePreference.SPANISH
                    ? "Aquí hay un diagrama de una rodilla. Vea si puede seleccionar los huesos que forman la articulación de la rodilla."
                    : "Here’s a diagram of a knee. See if you can select the bones that make up the knee joint.",
                new Dictionary<int, LessonInputData_DiagramQuestion_Response>
                {
                    [1] = Bone(Conversation_InteractiveDiagram_KneeAnatomy.Femur),
                    [2] = Bone(Conversation_InteractiveDiagram_KneeAnatomy.Patella),
                    [3] = Bone(Conversation_InteractiveDiagram_KneeAnatomy.Tibia),
                }
            ),
        ];

    // Beside the English, the name that she read by the bone.
    private static LessonInputData_DiagramQuestion_Response Bone(string bone) =>
        new(bone, bone, Conversation_InteractiveDiagram_KneeAnatomy.ShownName(bone), true);
}
