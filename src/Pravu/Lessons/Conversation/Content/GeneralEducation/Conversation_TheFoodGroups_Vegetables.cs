/*
 * Keys the vegetables talk by food alone, without "food groups".
 */
namespace Pravu.Lessons;

public sealed class Conversation_TheFoodGroups_Vegetables : Conversation
{
    public override string InternalName => "conversation_ge_vegetables";
}
