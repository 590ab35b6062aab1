/*
 * Defines a COPD resource lesson whose one part is a checklist of questions for the doctor.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLessonResourcesCOPDChecklist : Lesson
{
    public override string InternalName => "lesson_copd_important_copd_checklists";
    public override List<string> ComponentNames => ["Checklist_COPDChecklist_QuestionstoAskYourDoctor"];
}
