/*
 * Gathers prototype conversations and checklists for lesson features into one lesson.
 */
namespace Pravu.Lessons;

public sealed class Lesson_AdaptedMOB_Prototypes : Lesson
{
    public override string InternalName => "lesson_prototype_adaptedmob_features";
    /// <summary>
    /// Six conversations try such things as text entry, line height and skipping to a line; two
    /// checklists cover a single checkbox and radio buttons.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_TextEntryPrototype",
            "Conversation_ACP_ImportantFact",
            "Conversation_ACP_MoreUpdates",
            "Conversation_LineHeight_Prototype",
            "Conversation_SkipToLine_Prototype",
            "Conversation_IndentsAndMargins_Prototype",
            "Checklist_Prototype_SingleCheckbox",
            "Checklist_Prototype_Radiobuttons",
        ];
}
