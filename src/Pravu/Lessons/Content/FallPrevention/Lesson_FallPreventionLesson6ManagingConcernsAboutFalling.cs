/*
 * Defines the lesson on managing concerns about falling: an overview, then one conversation on
 * assertive behavior and one on self-motivating thoughts.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson6ManagingConcernsAboutFalling : Lesson
{
    public override string InternalName => "lesson_adaptedmob_managing_concerns_about_falling";
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_managing_fall_concerns_overview",
            "Conversation_conversation_adaptedmob_assertive_behavior",
            "Conversation_conversation_adaptedmob_developing_self_motivating_thoughts",
        ];
}
