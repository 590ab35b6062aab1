/*
 * Names the COPD protein chat; the internal name leaves out the food groups heading.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class7E_TheFoodGroups_Protein : Conversation
{
    public override string InternalName => "conversation_copd_protein";
}
