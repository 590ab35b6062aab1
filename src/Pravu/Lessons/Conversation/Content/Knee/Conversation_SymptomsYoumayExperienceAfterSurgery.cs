/*
 * Asks on a diagram which two of four things ease pain after surgery. InteractiveDiagramInput
 * builds the question anew at each read, so its wording follows the language set at that moment.
 * The inherited AddInputData passes it to the record when a line carries both interactive and
 * diagram_id, and Thing pairs each item's English name with its shown name.
 */
using Pravu.Records;

namespace Pravu.Lessons;

public sealed class Conversation_SymptomsYoumayExperienceAfterSurgery : Conversation
{
    /// <summary>
    /// Serves as the English text and, for any language but Spanish, as the native text too.
    /// </summary>
    private const string Question = "Select the two things on this diagram that you can use to help alleviate pain.";

    public override string InternalName => "conversation_symptoms_you_may_experience_after_surgery";

    /// <summary>Ice packs and medications ease the pain; coffee and alcohol do not.</summary>
    public override LessonInputData_DiagramQuestion[] InteractiveDiagramInput =>
        [
            new(
                "q1",
                Question,
                Texts.Language == LanguagePreference.SPANISH
                    ? "Seleccione las dos cosas en este diagrama que puede usar para ayudar a aliviar el dolor."
                    : Question,
                new Dictionary<int, LessonInputData_DiagramQuestion_Response>
                {
                    [1] = Thing(Conversation_InteractiveDiagram_PainRelieverTest.IcePacks, true),
                    [2] = Thing(Conversation_InteractiveDiagram_PainRelieverTest.Coffee, false),
                    [3] = Thing(Conversation_InteractiveDiagram_PainRelieverTest.Alcohol, false),
                    [4] = Thing(Conversation_InteractiveDiagram_PainRelieverTest.Medications, true),
                }
            ),
        ];

    // Beside the English, the name that she read by the thing.
    private static LessonInputData_DiagramQuestion_Response Thing(string thing, bool eases) =>
        new(thing, thing, Conversation_InteractiveDiagram_PainRelieverTest.ShownName(thing), eases);
}
