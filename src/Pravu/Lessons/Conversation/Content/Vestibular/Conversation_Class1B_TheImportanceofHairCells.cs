/*
 * Keys the hair cells class, written as one word, haircells.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class1B_TheImportanceofHairCells : Conversation
{
    public override string InternalName => "conversation_vestib_haircells";
}
