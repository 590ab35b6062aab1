/*
 * Keys the semicircular canals class for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class1C_TheSemicircularCanals : Conversation
{
    public override string InternalName => "conversation_vestib_anatomy_semicircular_canals";
}
