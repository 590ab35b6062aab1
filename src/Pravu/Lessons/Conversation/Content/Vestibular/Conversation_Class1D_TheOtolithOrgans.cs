/*
 * Keys the otolith organs class for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class1D_TheOtolithOrgans : Conversation
{
    public override string InternalName => "conversation_vestib_anatomy_otolith_organs";
}
