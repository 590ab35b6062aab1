/*
 * Names part one of the COPD related conditions chats; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class2B_COPDRelatedConditionsPart1 : Conversation
{
    public override string InternalName => "conversation_copd_related_conditions_part_1";
}
