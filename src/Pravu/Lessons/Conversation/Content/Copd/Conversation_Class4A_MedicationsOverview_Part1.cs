/*
 * Names part one of the COPD medications overview; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class4A_MedicationsOverview_Part1 : Conversation
{
    public override string InternalName => "conversation_copd_medications_overview_part_1";
}
