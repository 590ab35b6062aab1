/*
 * Binds Checklist to "checklist_8_24_hours_before_surgery", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_8_24HoursBeforeSurgery : Checklist
{
    public override string InternalName => "checklist_8_24_hours_before_surgery";
}
