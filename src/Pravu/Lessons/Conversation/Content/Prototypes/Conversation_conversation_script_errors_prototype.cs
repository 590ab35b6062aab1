/*
 * Keys the script errors prototype for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_script_errors_prototype : Conversation
{
    public override string InternalName => "conversation_script_errors_prototype";
}
