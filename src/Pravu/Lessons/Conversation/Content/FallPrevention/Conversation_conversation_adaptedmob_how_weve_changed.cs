/*
 * Identifies the "how weve changed" chat, written without an apostrophe in the internal name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_how_weve_changed : Conversation
{
    public override string InternalName => "conversation_adaptedmob_how_weve_changed";
}
