/*
 * Names the COPD grains chat; the internal name leaves out the food groups heading.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class7D_TheFoodGroups_Grains : Conversation
{
    public override string InternalName => "conversation_copd_grains";
}
