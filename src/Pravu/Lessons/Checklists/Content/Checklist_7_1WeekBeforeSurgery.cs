/*
 * Binds Checklist to "checklist_7_1_week_before_surgery", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_7_1WeekBeforeSurgery : Checklist
{
    public override string InternalName => "checklist_7_1_week_before_surgery";
}
