/*
 * Names the COPD fruits chat; the internal name leaves out the food groups heading.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class7B_TheFoodGroups_Fruits : Conversation
{
    public override string InternalName => "conversation_copd_fruits";
}
