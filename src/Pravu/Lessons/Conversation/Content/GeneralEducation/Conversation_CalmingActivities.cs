/*
 * Names the calming activities talk; Conversation does all the running.
 */
namespace Pravu.Lessons;

public sealed class Conversation_CalmingActivities : Conversation
{
    public override string InternalName => "conversation_ge_calming_activities";
}
