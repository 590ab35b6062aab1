/*
 * Defines the lesson on thoughts and concerns about falling as an internal name and six
 * conversations.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson3ThoughtsandConcernsaboutFalling : Lesson
{
    public override string InternalName => "lesson_adaptedmob_thoughts_and_concerns_about_falling";
    /// <summary>
    /// Runs from noticing thoughts to replacing and challenging them, with the concerns log last; a
    /// part moved up would come before the ideas it builds on.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_introduction_to_thoughts_and_concerns_about_falling",
            "Conversation_conversation_adaptedmob_evaluating_thoughts_about_falling",
            "Conversation_conversation_adaptedmob_worries_feelings_and_behaviors",
            "Conversation_conversation_adaptedmob_replacing_fears_with_constructive_ideas",
            "Conversation_conversation_adaptedmob_challenge_your_concerns_about_falling",
            "Conversation_conversation_adaptedmob_concerns_about_falling_log",
        ];
}
