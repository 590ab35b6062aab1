/*
 * Gives the peak flow meter chat its internal name; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_asthma_peak_flow_meters : Conversation
{
    public override string InternalName => "conversation_asthma_peak_flow_meters";
}
