/*
 * Supplies the general exercise safety talk's key to Conversation's run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_ExercisingSafely : Conversation
{
    public override string InternalName => "conversation_ge_exercising_safely";
}
