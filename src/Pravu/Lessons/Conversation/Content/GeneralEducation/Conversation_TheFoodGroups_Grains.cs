/*
 * Keys the grains talk by food alone, without "food groups".
 */
namespace Pravu.Lessons;

public sealed class Conversation_TheFoodGroups_Grains : Conversation
{
    public override string InternalName => "conversation_ge_grains";
}
