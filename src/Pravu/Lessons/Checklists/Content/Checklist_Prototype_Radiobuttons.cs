/*
 * Binds Checklist to "checklist_prototype_radiobuttons"; the specification entry, not this name,
 * turns on choices.
 */
namespace Pravu.Lessons;

public sealed class Checklist_Prototype_Radiobuttons : Checklist
{
    public override string InternalName => "checklist_prototype_radiobuttons";
}
