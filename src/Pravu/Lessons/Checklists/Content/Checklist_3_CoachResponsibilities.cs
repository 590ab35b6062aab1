/*
 * Binds Checklist to "checklist_3_coach_responsibilities", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_3_CoachResponsibilities : Checklist
{
    public override string InternalName => "checklist_3_coach_responsibilities";
}
