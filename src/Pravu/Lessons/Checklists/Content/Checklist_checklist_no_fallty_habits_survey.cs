/*
 * Binds Checklist to "checklist_no_fallty_habits_survey", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_checklist_no_fallty_habits_survey : Checklist
{
    public override string InternalName => "checklist_no_fallty_habits_survey";
}
