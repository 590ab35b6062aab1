/*
 * Binds Checklist to "checklist_prototype_single_checkbox", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_Prototype_SingleCheckbox : Checklist
{
    public override string InternalName => "checklist_prototype_single_checkbox";
}
