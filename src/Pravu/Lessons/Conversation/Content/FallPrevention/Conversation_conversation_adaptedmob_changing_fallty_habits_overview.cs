/*
 * Identifies the overview chat on changing "fallty" habits, a spelling the internal name shares.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_changing_fallty_habits_overview : Conversation
{
    public override string InternalName => "conversation_adaptedmob_changing_fallty_habits_overview";
}
