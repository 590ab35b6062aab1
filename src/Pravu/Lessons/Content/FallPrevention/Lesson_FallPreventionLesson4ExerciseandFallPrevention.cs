/*
 * Defines the lesson on exercise and fall prevention as an internal name and seven conversations,
 * with no quiz or checklist among them.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson4ExerciseandFallPrevention : Lesson
{
    public override string InternalName => "lesson_adaptedmob_exercise_and_fall_prevention";
    /// <summary>
    /// Barriers, benefits and safety come before the types of exercise, the exercises themselves
    /// and the programs.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_introduction_to_exercise_and_fall_prevention",
            "Conversation_conversation_adaptedmob_barriers_to_exercise",
            "Conversation_conversation_adaptedmob_benefits_of_exercise",
            "Conversation_conversation_adaptedmob_exercising_safely",
            "Conversation_conversation_adaptedmob_4_types_of_exercise",
            "Conversation_conversation_adaptedmob_a_matter_of_balance_exercises",
            "Conversation_conversation_adaptedmob_exercise_programs",
        ];
}
