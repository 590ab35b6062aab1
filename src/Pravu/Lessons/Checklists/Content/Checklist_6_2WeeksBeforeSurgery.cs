/*
 * Binds Checklist to "checklist_6_2_weeks_before_surgery", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_6_2WeeksBeforeSurgery : Checklist
{
    public override string InternalName => "checklist_6_2_weeks_before_surgery";
}
