/*
 * Identifies the chat on practicing no "fallty" habits, a spelling the internal name shares.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_practicing_no_fallty_habits : Conversation
{
    public override string InternalName => "conversation_adaptedmob_practicing_no_fallty_habits";
}
