/*
 * Runs under the knee anatomy talk's name, declaring no diagram itself.
 */
namespace Pravu.Lessons;

public sealed class Conversation_TEMPLATE : Conversation
{
    public override string InternalName => "conversation_tkr_anatomy_of_a_knee";
}
