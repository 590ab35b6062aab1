/*
 * Supplies the incision care talk's key to Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_TotalKneeReplacementIncisionCare : Conversation
{
    public override string InternalName => "conversation_total_knee_replacement_incision_care";
}
