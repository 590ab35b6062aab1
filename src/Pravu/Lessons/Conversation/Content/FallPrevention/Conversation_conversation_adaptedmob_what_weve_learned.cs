/*
 * Supplies the name under which Conversation runs this fall-prevention recap.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_what_weve_learned : Conversation
{
    public override string InternalName => "conversation_adaptedmob_what_weve_learned";
}
