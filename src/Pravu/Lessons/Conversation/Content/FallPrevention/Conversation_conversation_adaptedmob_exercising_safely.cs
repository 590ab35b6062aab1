/*
 * Identifies the fall prevention chat on exercising safely, separate from the COPD one.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_exercising_safely : Conversation
{
    public override string InternalName => "conversation_adaptedmob_exercising_safely";
}
