/*
 * Identifies the overview chat on fall prevention strategies; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_fall_prevention_strategies_overview : Conversation
{
    public override string InternalName => "conversation_adaptedmob_fall_prevention_strategies_overview";
}
