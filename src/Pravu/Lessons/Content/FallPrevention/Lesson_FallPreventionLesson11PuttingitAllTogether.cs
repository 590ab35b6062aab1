/*
 * Defines the closing lesson of the numbered fall prevention set by its internal name and four
 * conversations.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson11PuttingitAllTogether : Lesson
{
    public override string InternalName => "lesson_adaptedmob_putting_it_all_together";
    /// <summary>
    /// Looks back first, at what was learned and changed, before the part on moving forward.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_putting_it_all_together_overview",
            "Conversation_conversation_adaptedmob_what_weve_learned",
            "Conversation_conversation_adaptedmob_how_weve_changed",
            "Conversation_conversation_adaptedmob_moving_forward",
        ];
}
