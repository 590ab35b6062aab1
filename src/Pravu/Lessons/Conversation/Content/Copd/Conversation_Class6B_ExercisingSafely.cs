/*
 * Names the COPD chat on exercising safely; Conversation does the rest.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class6B_ExercisingSafely : Conversation
{
    public override string InternalName => "conversation_copd_exercising_safely";
}
