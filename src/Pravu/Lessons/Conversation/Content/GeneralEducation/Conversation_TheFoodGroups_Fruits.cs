/*
 * Keys the fruits talk by food alone, without "food groups".
 */
namespace Pravu.Lessons;

public sealed class Conversation_TheFoodGroups_Fruits : Conversation
{
    public override string InternalName => "conversation_ge_fruits";
}
