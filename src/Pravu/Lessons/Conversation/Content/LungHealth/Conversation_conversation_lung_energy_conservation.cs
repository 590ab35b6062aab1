/*
 * Names the lung series' energy conservation talk for Conversation's run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_lung_energy_conservation : Conversation
{
    public override string InternalName => "conversation_lung_energy_conservation";
}
