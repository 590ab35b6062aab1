/*
 * Defines the lesson on changing risky habits by its internal name and four conversations.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson8ChangingFalltyHabits : Lesson
{
    public override string InternalName => "lesson_adaptedmob_changing_fallty_habits";
    /// <summary>
    /// Goes from the overview and changing behaviors to the personal action planner, and ends with
    /// practice.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_changing_fallty_habits_overview",
            "Conversation_conversation_adaptedmob_changing_behaviors",
            "Conversation_conversation_adaptedmob_personal_action_planner_for_behavior",
            "Conversation_conversation_adaptedmob_practicing_no_fallty_habits",
        ];
}
