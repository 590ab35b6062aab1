using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>arlo, who is having a knee replaced, works through the eight lists that get him ready for surgery.</summary>
public class KneeChecklistJourneys
{
    private const string Lesson = "lesson_tkr_important_total_knee_replacement_checklists";
    private const string Surgeon = "checklist_4_questions_to_ask_your_surgeon";

    // Each list in play order, with its own prefix of row ids and the rows he ticks in it.
    private static readonly (string Checklist, string Rows, int[] Ticked)[] s_lists =
    [
        ("checklist_1_could_i_benefit_from_tkr", "tkr_benefit", [1, 4]),
        ("checklist_2_health_conditions_considerations", "tkr_health", [1]),
        ("checklist_3_coach_responsibilities", "tkr_coach", [2, 4, 8]),
        (Surgeon, "tkr_surgeon", [3, 5, 10]),
        ("checklist_5_8-10_weeks_before_surgery", "tkr_weeks10", [1, 3]),
        ("checklist_6_2_weeks_before_surgery", "tkr_weeks2", [3, 4]),
        ("checklist_7_1_week_before_surgery", "tkr_week1", [4]),
        ("checklist_8_24_hours_before_surgery", "tkr_day", [1, 5]),
    ];

    [Fact]
    public void He_ticks_every_list_shares_his_questions_for_the_surgeon_and_each_list_reaches_the_portal()
    {
        using var patient = Patient.SignIn(KneeRoad.Learner);
        // The guided help explains the ticks once, on the first list.
        patient.StartLessons(Lesson).Reaches(s_lists[0].Checklist).Press("popovers_dialog_box_close_label");
        foreach (var (checklist, rows, ticked) in s_lists)
        {
            patient.Reaches(checklist);
            foreach (var row in ticked)
                patient.Press($"{rows}_s{row}/Tick");
            patient.Screenshot($"knee_{rows}_ticked");
            if (checklist == Surgeon)
                SavesAPdf(patient);
            patient.Press("FinishButton");
        }
        patient.BackAtTheMenu();

        foreach (var (checklist, rows, ticked) in s_lists)
        {
            var record = patient.WaitForRecords(checklist, 1)[0];
            var on = record
                .Parameters.Where(p => p.Name.EndsWith("_checked") && p.Value == "True")
                .Select(p => Row(p.Name));
            Assert.Equal(ticked.Select(row => $"{rows}_s{row}_checked").Order(), on.Order());
        }
    }

    private static void SavesAPdf(Patient patient)
    {
        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Banner").Press("CancelButton");
        var pdf = Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath));
        Assert.StartsWith("%PDF", File.ReadAllText(pdf));
    }

    // "h_lesson_tkr02d_statement_tkr_surgeon_s3_checked" names the row "tkr_surgeon_s3".
    private static string Row(string field) => field[(field.IndexOf("_statement_") + "_statement_".Length)..];
}
