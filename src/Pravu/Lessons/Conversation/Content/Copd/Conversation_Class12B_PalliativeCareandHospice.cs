/*
 * Names the COPD chat on palliative care and hospice; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class12B_PalliativeCareandHospice : Conversation
{
    public override string InternalName => "conversation_copd_palliative_care_and_hospice";
}
