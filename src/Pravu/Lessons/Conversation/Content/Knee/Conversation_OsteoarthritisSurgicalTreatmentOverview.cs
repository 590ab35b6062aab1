/*
 * Keys the surgical counterpart of the osteoarthritis treatment overview talk.
 */
namespace Pravu.Lessons;

public sealed class Conversation_OsteoarthritisSurgicalTreatmentOverview : Conversation
{
    public override string InternalName => "conversation_osteoarthritis_surgical_treatment_overview";
}
