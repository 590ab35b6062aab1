/*
 * Keys the weight loss talk as losing_weight for Conversation's run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_StrategiesforWeightManagement_HowtoLoseWeight : Conversation
{
    public override string InternalName => "conversation_ge_losing_weight";
}
