/*
 * Defines the home hazards lesson, which takes the home area by area and pairs a safety checklist
 * with a conversation about it.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson9RecognizingFallHazardsintheHome : Lesson
{
    public override string InternalName => "lesson_adaptedmob_recognzing_fall_hazards";
    /// <summary>
    /// One overview and seven pairs make fifteen parts. In each pair the checklist comes first and
    /// the discussion ends in the same area name, as home_safety_kitchen is followed by
    /// home_safety_hazards_kitchen. A new area needs both entries, side by side, to keep the
    /// pattern.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_recognizing_fall_hazards_in_the_home_overview",
            "Checklist_checklist_home_safety_all_areas",
            "Conversation_conversation_adaptedmob_discussing_home_safety_hazards_all_areas",
            "Checklist_checklist_home_safety_kitchen",
            "Conversation_conversation_adaptedmob_discussing_home_safety_hazards_kitchen",
            "Checklist_checklist_home_safety_bathroom",
            "Conversation_conversation_adaptedmob_discussing_home_safety_hazards_bathroom",
            "Checklist_checklist_home_safety_bedroom",
            "Conversation_conversation_adaptedmob_discussing_home_safety_hazards_bedroom",
            "Checklist_checklist_home_safety_stairs",
            "Conversation_conversation_adaptedmob_discussing_home_safety_hazards_stairs",
            "Checklist_checklist_home_safety_entryways_exterior",
            "Conversation_conversation_adaptedmob_discussing_home_safety_hazards_entryways_exterior",
            "Checklist_checklist_home_safety_emergency_prep",
            "Conversation_conversation_adaptedmob_discussing_home_safety_hazards_emergency_prep",
        ];
}
