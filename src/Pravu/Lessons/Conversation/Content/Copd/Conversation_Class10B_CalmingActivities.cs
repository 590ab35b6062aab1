/*
 * Names the COPD calming activities chat and leaves its running to Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class10B_CalmingActivities : Conversation
{
    public override string InternalName => "conversation_copd_calming_activities";
}
