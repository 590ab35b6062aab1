namespace Pravu.Lessons;

/// <summary>The pattern for a new checklist class; it belongs to no lesson.</summary>
public sealed class Checklist_TEMPLATE : Checklist
{
    public override string InternalName => "lesson_tkr_anatomy_of_a_knee";
}
