/*
 * Keys the text entry prototype for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_TextEntryPrototype : Conversation
{
    public override string InternalName => "conversation_text_entry_prototype";
}
