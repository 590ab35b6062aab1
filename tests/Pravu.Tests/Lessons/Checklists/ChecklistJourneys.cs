using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ChecklistJourneys
{
    private const string Lesson = "lesson_copd_important_copd_checklists";
    private const string Copd = "checklist_copd_questions_to_ask_your_doctor";
    private const string Oxygen = "copd_doctor_s9/Tick";
    private const string Vaccines = "copd_doctor_s5/Tick";

    [Fact]
    public void Her_ticks_are_saved_as_a_PDF_and_are_there_again_at_the_next_sign_in()
    {
        using var patient = Patient.SignIn("ken");
        patient.StartLessons(Lesson).Reaches(Copd).Press("popovers_dialog_box_close_label");
        patient.Press(Oxygen).Press(Vaccines).Sees("RestRoutineButton").Screenshot("copd-checklist-ticked");
        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Banner");
        Assert.StartsWith("%PDF", File.ReadAllText(Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath))));

        patient.Press("FinishButton").BackAtTheMenu();
        var record = patient.WaitUntil(() => patient.Portal.Records(Copd).Count == 1).Portal.Records(Copd)[0];
        Assert.Equal("True", record["h_lesson_copd13a_statement_copd_doctor_s9_checked"]);
        Assert.Equal("False", record["h_lesson_copd13a_statement_copd_doctor_s1_checked"]);
        Assert.Equal("20.00", record["h_lesson_copd13a_user_percent_completed"]);

        patient
            .SignOut()
            .SignInAgain("ken")
            .WaitUntil(() => ChecklistHistory.LessonHistory is { } && !ChecklistHistory.IsLoading);
        patient.OpenLessons(Lesson).Reaches(Copd).Sees("FinishButton");
        var rows = Hud.Get<ChecklistPopup>().ContentScroll.Content.FindAll<LessonChecklistItem>();
        Assert.Equal(
            ["copd_doctor_s5", "copd_doctor_s9"],
            rows.Where(row => row.Toggle.IsOn).Select(row => row.Object.Name)
        );
    }
}
