/*
 * Binds Checklist to "checklist_1_could_i_benefit_from_tkr", which selects its texts and saved
 * ticks.
 */
namespace Pravu.Lessons;

public sealed class Checklist_1_CouldIBenefitfromTKR : Checklist
{
    public override string InternalName => "checklist_1_could_i_benefit_from_tkr";
}
