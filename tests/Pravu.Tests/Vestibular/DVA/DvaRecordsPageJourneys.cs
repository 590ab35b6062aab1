/*
 * Walks a signed-in patient from four reported acuity runs to the records graph. Report plays a
 * run through DvaRun, scores it and hands it to KyvData; the test then opens the records page and
 * reads the points back from the small graph's window. The runs have to be reported before the
 * records menu is pressed, and the points come back in the order reported.
 */
using Pravu.ClinicalTests;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class DvaRecordsPageJourneys
{
    private const string Test = "exp_test_dynamic_visual_acuity_test";

    [Fact]
    public void Each_run_without_a_sensor_is_graphed_over_the_bands_of_her_age_and_a_side_not_run_is_not_listed()
    {
        // The show_tests flag and the test's token go into the demo profile during sign-in, before
        // any run is reported.
        using var patient = Patient.SignIn(prepare: p =>
            p.Portal.EditProfile(
                "demo",
                profile =>
                {
                    profile.Flags["show_tests"] = "1";
                    profile.Tokens.Add(Test);
                }
            )
        );
        // Her profile says she was born in 1952: the norms of 70 and older, green to 0.43 and yellow to 0.632.
        // The last loses 1.3, more than a whole logMAR: the axis holds it.
        foreach (var (still, moving) in new[] { (30, 24), (30, 15), (30, 9), (42, 3) })
            Report(patient, still, moving);

        patient.Press("RecordsSubMenuButton");
        patient.DoesNotSee(Texts.Get("test_dynamic_visual_acuity_test_left"));
        patient
            .Press($"{Texts.Get("test_dynamic_visual_acuity_test_horizontal")} Button/ActivityNameText")
            .Sees("GoalText")
            .Screenshot("dva_records_graph");

        // One right answer is worth 1/30 logMAR, so the losses are 6/30 = 0.2, 15/30 = 0.5, 21/30
        // = 0.7 and 39/30 = 1.3. Rounding takes out the float error.
        var history = Hud.Get<RecordsPage>().SmallGraphDisplay.Window!.First;
        Assert.Equal([0.2f, 0.5f, 0.7f, 1.3f], history.Select(point => MathF.Round(point!.Value, 2)));
        Assert.Equal(
            [DataColor.GREEN, DataColor.YELLOW, DataColor.RED, DataColor.RED],
            history.Select(point => point!.DataDotColor)
        );
        Assert.Equal(0.43f, new DVA_HORIZONTAL_Result().GoalLineHeight);
    }

    /// <summary>A whole run: so many right answers standing still, then so many with the head turning.</summary>
    private static void Report(Patient patient, int still, int moving)
    {
        // Gives the run a day of its own, so the four reports carry rising dates.
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        var run = new DvaRun(usingSensor: false);
        var record = run.Record;
        run.Correct(record.StaticConditionalData, still);
        // The loss is measured against the still score, so that is settled before the head-turn
        // trials are played.
        record.DistributeStaticLogmarScore();
        run.Correct(record.HorizontalConditionalData, moving);
        record.RegisterEndDatetime();
        KyvData.Instance.ReportData(
            Clock.Now,
            Clock.Now,
            "Tests",
            false,
            Test,
            "dva",
            null,
            null,
            null,
            record.Report()
        );
        patient.Wait(0.5f);
    }
}
