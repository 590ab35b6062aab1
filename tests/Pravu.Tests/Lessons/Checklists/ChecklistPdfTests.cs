using Pravu.Accounts;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ChecklistPdfTests
{
    private const string Copd = "checklist_copd_questions_to_ask_your_doctor";
    private const string Steady = "checklist_prototype_radiobuttons";

    [Fact]
    public void A_list_of_ticks_follows_the_saved_keys_and_its_closing_statement_gives_the_complete_flag()
    {
        var history = new LessonHistoryData();
        history.AddChecklist(Copd, ["copd_doctor_s2", "copd_doctor_complete", "copd_doctor_s1"]);
        history.SetChecklistItemState(Copd, "copd_doctor_s1", true);
        history.SetChecklistItemState(Copd, "copd_doctor_complete", true);

        var report = Builder(Copd, false).Build("{APPLICATION_NAME} - My COPD questions", "<b>Questions</b>", history);

        Assert.Equal(
            ("My COPD questions", "[b]Questions[/b]", true),
            (report.Title, report.Header, report.CheckedLastItem)
        );
        Assert.Equal(
            ["copd_doctor_s2:False", "copd_doctor_s1:True"],
            report.Items.Select(row => $"{row.RowID}:{row.RowChecked}")
        );
        Assert.StartsWith("How well are my lungs working", report.Items[1].RowText);
    }

    [Fact]
    public void The_copy_carries_the_hint_under_a_plain_row_as_the_screen_shows_it()
    {
        var history = new LessonHistoryData();
        history.AddChecklist(Copd, ["copd_doctor_s2", "copd_doctor_s3"]);
        var rows = Builder(Copd, false).Build("Questions", "", history).Items;

        var form = new HttpForm();
        foreach (var row in rows)
            WebRequestinator.AddChecklistRow(form, row);

        Assert.Equal(
            [
                "q_2=Am I using my inhalers the right way? Can you watch me use them?",
                "c_2=0",
                "q_3=Which medicine do I take every day, and which one only when I am short of breath?",
                "c_3=0",
                "q_3_body_text=Write the names down, and keep the list with you.",
                "q_3_body_dividing_line_option=below",
            ],
            form.Select(field => $"{field.Key}={field.Value}")
        );
    }

    [Fact]
    public void A_list_of_choices_starts_with_its_header_and_is_never_complete()
    {
        var history = new LessonHistoryData();
        history.AddChecklist(Steady, ["proto_steady_s2_choice_id_no"]);
        history.SetChecklistItemState(Steady, "proto_steady_s2_choice_id_no", true);

        var report = Builder(Steady, true).Build("How steady I feel", "", history);

        Assert.False(report.CheckedLastItem);
        Assert.Equal(("proto_steady_header", 0), (report.Items[0].RowID, report.Items[0].RadioButtonChoices.Count));
        Assert.Equal(
            ["Yes:False", "Sometimes:False", "No:True"],
            report.Items[2].RadioButtonChoices.Select(c => $"{c.Key}:{c.Value}")
        );
        Assert.Equal(
            ("Such as grass, gravel or a broken sidewalk.", "below"),
            (report.Items[2].RowBodyText, report.Items[2].RowBodyDividingLineOption)
        );
        Assert.All(report.Items, row => Assert.True(row.IsRadioButtonItem));
    }

    [Fact]
    public void The_patient_saves_her_ticked_list_as_a_PDF()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        patient.WaitUntil(() => !ChecklistHistory.IsLoading);
        var checklist = ChecklistTexts.Find(Copd)!;
        var record = new KyvLessonChecklistData(Copd);
        Hud.Get<ChecklistPopup>()
            .Init(record, Copd, checklist.Element("Checklist_Header")!.Value, checklist.Elements(), () => { });
        patient.Press("popovers_dialog_box_close_label");

        // Her list in her language: the item by its own words there.
        var oxygen = checklist
            .Elements("Checklist_Item")
            .First(item => (string?)item.Attribute("id") == "copd_doctor_s9");
        patient.Press(oxygen.Value);
        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Banner");

        var saved = Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath));
        Assert.StartsWith(Texts.Get($"file_share_lesson_{Copd}_file_name"), Path.GetFileName(saved));
        Assert.StartsWith("%PDF", File.ReadAllText(saved));
    }

    private static ChecklistReportBuilder Builder(string name, bool withChoices) =>
        new(name, [.. ChecklistTexts.FindEnglish(name)!.Elements()], withChoices);
}
