/*
 * Supplies the airway anatomy chat with two diagram questions over one shared list of parts. Each
 * read of InteractiveDiagramInput builds both afresh through Question, which marks the right
 * answers by position in the list and picks the texts for the current language.
 */
using Pravu.Records;

namespace Pravu.Lessons;

public sealed class Conversation_Class1_NormalPulmonaryAnatomyandPhysiology : Conversation
{
    /// <summary>
    /// Order matters: a part's position gives both its answer key and its tract, so a part added or
    /// moved shifts the keys and may change which answers are right.
    /// </summary>
    private static readonly string[] s_parts =
    [
        "Nose",
        "Nasal Cavity",
        "Mouth",
        "Throat",
        "Voice Box",
        "Windpipe",
        "Lungs",
        "Bronchi",
        "Bronchioles",
        "Alveoli",
        "Capillaries",
    ];

    public override string InternalName => "conversation_normal_pulmonary_anatomy_and_physiology";

    /// <summary>The same eleven parts of the airway: the first five are the upper tract, the rest the lower.</summary>
    public override LessonInputData_DiagramQuestion[] InteractiveDiagramInput =>
        [
            Question(
                "q1",
                "Select the the parts of the upper respiratory tract.",
                "Seleccione las partes del tracto respiratorio superior",
                upper: true
            ),
            Question(
                "q2",
                "Now, select the parts of the lower respiratory tract.",
                "Ahora, seleccione las partes del tracto respiratorio inferior.",
                upper: false
            ),
        ];

    /// <summary>
    /// Keys run from 1 to 11. The comparison with 5 binds before the equality, so a part is right
    /// when its tract is the one asked for: "Lungs", at index 6, gets key 7 and is wrong for q1 but
    /// right for q2. In Spanish the shown name is looked up with the spaces removed, as
    /// "NasalCavity"; the first two arguments stay English.
    /// </summary>
    private static LessonInputData_DiagramQuestion Question(string id, string text, string spanish, bool upper) =>
        new(
            id,
            text,
            Texts.Language == LanguagePreference.SPANISH ? spanish : text,
            s_parts
                .Index()
                .ToDictionary(
                    part => part.Index + 1,
                    part => new LessonInputData_DiagramQuestion_Response(
                        part.Item,
                        part.Item,
                        Texts.Language == LanguagePreference.SPANISH
                            ? Conversation_InteractiveDiagram_LungAnatomy.ShownName(part.Item.Replace(" ", ""))
                            : part.Item,
                        upper == part.Index < 5
                    )
                )
        );
}
