/*
 * Names the COPD vegetables chat; the internal name leaves out the food groups heading.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class7C_TheFoodGroups_Vegetables : Conversation
{
    public override string InternalName => "conversation_copd_vegetables";
}
