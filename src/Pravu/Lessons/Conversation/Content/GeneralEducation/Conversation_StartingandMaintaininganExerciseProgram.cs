/*
 * Keys this talk as exercise_programs, shorter than the class name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_StartingandMaintaininganExerciseProgram : Conversation
{
    public override string InternalName => "conversation_ge_exercise_programs";
}
