/*
 * Binds Checklist to its texts by a name with a hyphen, "8-10".
 */
namespace Pravu.Lessons;

public sealed class Checklist_5_8_to_10WeeksBeforeSurgery : Checklist
{
    public override string InternalName => "checklist_5_8-10_weeks_before_surgery";
}
