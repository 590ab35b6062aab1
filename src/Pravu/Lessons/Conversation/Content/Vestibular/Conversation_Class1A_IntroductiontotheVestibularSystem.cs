/*
 * Keys the first vestibular class, the introduction to the system.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class1A_IntroductiontotheVestibularSystem : Conversation
{
    public override string InternalName => "conversation_vestib_anatomy_intro_to_the_vestibular_system";
}
