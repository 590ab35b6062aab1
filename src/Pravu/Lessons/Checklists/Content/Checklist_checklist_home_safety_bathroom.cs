/*
 * Binds Checklist to "checklist_home_safety_bathroom", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_checklist_home_safety_bathroom : Checklist
{
    public override string InternalName => "checklist_home_safety_bathroom";
}
