/*
 * Keys the text diff tool prototype for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_text_diff_tool_prototype : Conversation
{
    public override string InternalName => "conversation_text_diff_tool_prototype";
}
