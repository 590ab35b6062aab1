/*
 * Names the COPD overview chat; everything else comes from Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class2A_COPDOverview : Conversation
{
    public override string InternalName => "conversation_copd_overview";
}
