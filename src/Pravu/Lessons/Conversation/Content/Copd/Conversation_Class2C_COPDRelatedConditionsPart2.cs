/*
 * Names part two of the COPD related conditions chats; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class2C_COPDRelatedConditionsPart2 : Conversation
{
    public override string InternalName => "conversation_copd_related_conditions_part_2";
}
