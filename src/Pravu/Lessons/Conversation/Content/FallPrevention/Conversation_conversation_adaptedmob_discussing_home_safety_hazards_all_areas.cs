/*
 * Identifies the home safety hazards chat that covers all areas; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_discussing_home_safety_hazards_all_areas : Conversation
{
    public override string InternalName => "conversation_adaptedmob_discussing_home_safety_hazards_all_areas";
}
