/*
 * Keys the weight gain talk as gaining_weight for Conversation's run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_StrategiesforWeightManagement_HowtoGainWeight : Conversation
{
    public override string InternalName => "conversation_ge_gaining_weight";
}
