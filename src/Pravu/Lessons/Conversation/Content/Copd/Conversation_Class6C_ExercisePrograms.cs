/*
 * Names the COPD exercise programs chat; Conversation does the rest.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class6C_ExercisePrograms : Conversation
{
    public override string InternalName => "conversation_copd_exercise_programs";
}
