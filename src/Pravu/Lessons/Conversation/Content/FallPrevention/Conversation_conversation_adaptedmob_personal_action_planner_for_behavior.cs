/*
 * Identifies the chat on the personal action planner for behavior; Conversation supplies the rest.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_personal_action_planner_for_behavior : Conversation
{
    public override string InternalName => "conversation_adaptedmob_personal_action_planner_for_behavior";
}
