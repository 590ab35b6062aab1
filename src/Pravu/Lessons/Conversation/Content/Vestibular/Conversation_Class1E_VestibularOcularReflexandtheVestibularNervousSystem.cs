/*
 * Keys the vestibular ocular reflex class by the short "vor".
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class1E_VestibularOcularReflexandtheVestibularNervousSystem : Conversation
{
    public override string InternalName => "conversation_vestib_anatomy_vor";
}
