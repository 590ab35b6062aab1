/*
 * Names the stress management talk that the inherited run plays.
 */
namespace Pravu.Lessons;

public sealed class Conversation_HowtoManageStress : Conversation
{
    public override string InternalName => "conversation_ge_how_to_manage_stress";
}
