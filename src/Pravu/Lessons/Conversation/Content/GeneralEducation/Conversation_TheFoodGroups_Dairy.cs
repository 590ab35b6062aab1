/*
 * Keys the dairy talk by food alone, without "food groups".
 */
namespace Pravu.Lessons;

public sealed class Conversation_TheFoodGroups_Dairy : Conversation
{
    public override string InternalName => "conversation_ge_dairy";
}
