/*
 * Binds Checklist to "checklist_2_health_conditions_considerations", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_2_HealthConditionsConsiderations : Checklist
{
    public override string InternalName => "checklist_2_health_conditions_considerations";
}
