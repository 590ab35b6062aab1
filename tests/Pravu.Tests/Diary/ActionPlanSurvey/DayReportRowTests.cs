/*
 * Puts two step rows and one symptom row on an otherwise empty screen, fills them through Init and
 * checks their icons, colour and words. No sign-in or survey is involved, so the rows are tested
 * apart from the records that normally feed them.
 */
using Pravu.Diary;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class DayReportRowTests
{
    [Fact]
    public void A_days_step_shows_whether_it_was_done_and_a_symptom_its_answer_in_its_zones_colour()
    {
        using var patient = Patient.OnEmptyScreen();
        var column = patient.Show(
            Kit.Column(
                    "Rows",
                    Templates.Load(nameof(ActionPlanActionRow))!.Named("Done").Wide(900),
                    Templates.Load(nameof(ActionPlanActionRow))!.Named("NotDone").Wide(900),
                    Templates.Load(nameof(ActionPlanSymptomRow))!.Wide(900)
                )
                .Pin(Anchor.Center)
        );
        // Both step rows come from the same template, so only the names given above tell them
        // apart.
        var (done, notDone) = (column.Child<ActionPlanActionRow>("Done"), column.Child<ActionPlanActionRow>("NotDone"));
        var red = ActionPlanUtilities.GetColor(ResultColor.RED);

        done.Init("Use your rescue inhaler.", completed: true, red);
        notDone.Init("Call your care team today.", completed: false, red);
        column
            .Child<ActionPlanSymptomRow>()
            .Init(Texts.Get("copd_action_plan_page1_response1"), Texts.Get("copd_action_plan_page1_answer3"), red);
        patient.Settle().Screenshot("action_plan_day_report_rows");

        // The completed flag alone decides the icon: both step rows are given the same red.
        Assert.Equal("COPD Action Plan Check Icon", done.ActionIcon.Image.Sprite!.Name);
        Assert.Equal("COPD Action Plan X Icon", notDone.ActionIcon.Image.Sprite!.Name);
        Assert.Equal(red, column.Child<ActionPlanSymptomRow>().SymptomColor.Color);
        patient.Sees(Texts.Get("copd_action_plan_page1_answer3")).Sees("Use your rescue inhaler.");
    }
}
