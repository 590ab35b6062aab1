/*
 * Keys the line height prototype for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_LineHeight_Prototype : Conversation
{
    public override string InternalName => "conversation_line_height_prototype";
}
