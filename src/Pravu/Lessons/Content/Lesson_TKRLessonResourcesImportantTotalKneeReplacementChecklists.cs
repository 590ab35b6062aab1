/*
 * Gathers the total knee replacement checklists into one resource lesson, with no conversation or
 * quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_TKRLessonResourcesImportantTotalKneeReplacementChecklists : Lesson
{
    public override string InternalName => "lesson_tkr_important_total_knee_replacement_checklists";
    /// <summary>
    /// The numbers 1 to 8 in the names follow the list order, and the last four count down from 8
    /// to 10 weeks to 24 hours before surgery.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Checklist_1_CouldIBenefitfromTKR",
            "Checklist_2_HealthConditionsConsiderations",
            "Checklist_3_CoachResponsibilities",
            "Checklist_4_QuestionstoAskYourSurgeon",
            "Checklist_5_8_to_10WeeksBeforeSurgery",
            "Checklist_6_2WeeksBeforeSurgery",
            "Checklist_7_1WeekBeforeSurgery",
            "Checklist_8_24HoursBeforeSurgery",
        ];
}
