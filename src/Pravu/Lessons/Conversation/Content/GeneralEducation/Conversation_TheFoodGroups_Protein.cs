/*
 * Keys the protein talk by food alone, without "food groups".
 */
namespace Pravu.Lessons;

public sealed class Conversation_TheFoodGroups_Protein : Conversation
{
    public override string InternalName => "conversation_ge_protein";
}
