/*
 * Binds Checklist to "checklist_copd_questions_to_ask_your_doctor", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_COPDChecklist_QuestionstoAskYourDoctor : Checklist
{
    public override string InternalName => "checklist_copd_questions_to_ask_your_doctor";
}
