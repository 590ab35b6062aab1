/*
 * Keys a prototype for skipping to a line, through Conversation's run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_SkipToLine_Prototype : Conversation
{
    public override string InternalName => "conversation_skip_to_line_prototype";
}
