/*
 * Identifies the overview chat on putting it all together; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_putting_it_all_together_overview : Conversation
{
    public override string InternalName => "conversation_adaptedmob_putting_it_all_together_overview";
}
