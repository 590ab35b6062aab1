/*
 * Keys part 1 of the side effects talk for Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_SurgerySideEffectsPart1 : Conversation
{
    public override string InternalName => "conversation_surgery_side_effects_part_1";
}
