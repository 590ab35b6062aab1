/*
 * Binds Checklist to "checklist_home_safety_all_areas", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_checklist_home_safety_all_areas : Checklist
{
    public override string InternalName => "checklist_home_safety_all_areas";
}
