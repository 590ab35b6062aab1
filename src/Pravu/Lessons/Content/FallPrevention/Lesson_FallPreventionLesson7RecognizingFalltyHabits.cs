/*
 * Defines the lesson on recognizing risky habits, built around a survey.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson7RecognizingFalltyHabits : Lesson
{
    public override string InternalName => "lesson_adaptedmob_recognizing_fallty_habits";
    /// <summary>
    /// The survey follows the overview and precedes the two conversations that discuss risky
    /// behaviors and pick priorities.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_fallty_habits_overview",
            "Checklist_checklist_no_fallty_habits_survey",
            "Conversation_conversation_adaptedmob_discussion_of_risky_behaviors",
            "Conversation_conversation_adaptedmob_identifying_priority_behaviors",
        ];
}
