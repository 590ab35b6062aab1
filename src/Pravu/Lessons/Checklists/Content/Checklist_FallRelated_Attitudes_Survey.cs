/*
 * Binds Checklist to "checklist_fall_related_attitudes_survey", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_FallRelated_Attitudes_Survey : Checklist
{
    public override string InternalName => "checklist_fall_related_attitudes_survey";
}
