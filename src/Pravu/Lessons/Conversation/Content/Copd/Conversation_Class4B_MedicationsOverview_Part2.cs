/*
 * Names part two of the COPD medications overview; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class4B_MedicationsOverview_Part2 : Conversation
{
    public override string InternalName => "conversation_copd_medications_overview_part_2";
}
