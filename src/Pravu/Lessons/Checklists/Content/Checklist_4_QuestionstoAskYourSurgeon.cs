/*
 * Binds Checklist to "checklist_4_questions_to_ask_your_surgeon", its key in texts and history.
 */
namespace Pravu.Lessons;

public sealed class Checklist_4_QuestionstoAskYourSurgeon : Checklist
{
    public override string InternalName => "checklist_4_questions_to_ask_your_surgeon";
}
