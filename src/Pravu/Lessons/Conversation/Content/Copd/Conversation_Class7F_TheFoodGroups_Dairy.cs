/*
 * Names the COPD dairy chat; the internal name leaves out the food groups heading.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class7F_TheFoodGroups_Dairy : Conversation
{
    public override string InternalName => "conversation_copd_dairy";
}
