/*
 * Keys the lung series' exercise safety talk, separate from the general one.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_lung_exercising_safely : Conversation
{
    public override string InternalName => "conversation_lung_exercising_safely";
}
