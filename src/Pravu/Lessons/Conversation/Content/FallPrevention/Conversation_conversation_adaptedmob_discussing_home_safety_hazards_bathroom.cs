/*
 * Identifies the home safety hazards chat for the bathroom; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_discussing_home_safety_hazards_bathroom : Conversation
{
    public override string InternalName => "conversation_adaptedmob_discussing_home_safety_hazards_bathroom";
}
