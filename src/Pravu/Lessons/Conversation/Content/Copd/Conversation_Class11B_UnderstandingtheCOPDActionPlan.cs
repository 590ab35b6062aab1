/*
 * Names the chat on understanding the COPD action plan; Conversation does the rest.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class11B_UnderstandingtheCOPDActionPlan : Conversation
{
    public override string InternalName => "conversation_copd_understanding_the_copd_action_plan";
}
