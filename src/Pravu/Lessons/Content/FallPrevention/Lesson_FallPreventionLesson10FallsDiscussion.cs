/*
 * Defines the falls discussion lesson: its internal name and its five conversation parts, from the
 * overview to the talk about the patient's own falls.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson10FallsDiscussion : Lesson
{
    public override string InternalName => "lesson_adaptedmob_falls_discussion";
    /// <summary>
    /// Built afresh on each read, so a caller that changes the returned list leaves the next read
    /// untouched.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_falls_discussion_overview",
            "Conversation_conversation_adaptedmob_falls_what_to_do_if_you_fall",
            "Conversation_conversation_adaptedmob_getting_up_and_down_safely",
            "Conversation_conversation_adaptedmob_practical_suggestions_for_fall_prevention",
            "Conversation_conversation_adaptedmob_discussion_of_fall_experiences",
        ];
}
