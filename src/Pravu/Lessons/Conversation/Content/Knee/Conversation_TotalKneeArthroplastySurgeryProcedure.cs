/*
 * Names the knee arthroplasty procedure talk for Conversation's shared run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_TotalKneeArthroplastySurgeryProcedure : Conversation
{
    public override string InternalName => "conversation_total_knee_arthroplasty_surgery_procedure";
}
