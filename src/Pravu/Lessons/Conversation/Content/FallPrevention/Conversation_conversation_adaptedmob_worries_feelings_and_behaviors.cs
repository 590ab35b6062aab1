/*
 * Names the talk on worries, feelings and behaviors for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_worries_feelings_and_behaviors : Conversation
{
    public override string InternalName => "conversation_adaptedmob_worries_feelings_and_behaviors";
}
