/*
 * Keys the non-surgical treatment talk; the name keeps its hyphen.
 */
namespace Pravu.Lessons;

public sealed class Conversation_OsteoarthritisNonSurgicalTreatmentOverview : Conversation
{
    public override string InternalName => "conversation_osteoarthritis_non-surgical_treatment_overview";
}
