/*
 * Defines the lesson on fall-related attitudes, made of three conversations and one survey.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson2Fall_to_RelatedAttitudes : Lesson
{
    public override string InternalName => "lesson_adaptedmob_fall_related_attitudes";
    /// <summary>
    /// The survey stands before the reflecting and reframing conversations, so its answers can be
    /// there to talk about.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_introduction_to_fall_related_attitudes",
            "Checklist_FallRelated_Attitudes_Survey",
            "Conversation_conversation_adaptedmob_reflecting_on_fall_related_attitudes",
            "Conversation_conversation_adaptedmob_reframing_statements_about_fall_related_attitudes",
        ];
}
