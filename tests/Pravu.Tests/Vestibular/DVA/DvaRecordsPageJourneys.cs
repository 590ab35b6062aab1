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
        using var patient = Patient.SignIn(prepare: p =>
            p.Portal.EditProfile("demo", profile => profile.Tokens.Add(Test))
        );
        // Her profile says she was born in 1952: the norms of 70 and older, green to 0.43 and yellow to 0.632.
        foreach (var correct in new[] { 24, 15, 9 })
            Report(patient, correct);

        patient.Press("RecordsSubMenuButton");
        patient.DoesNotSee(Texts.Get("test_dynamic_visual_acuity_test_left"));
        patient
            .Press($"{Texts.Get("test_dynamic_visual_acuity_test_horizontal")} Button/ActivityNameText")
            .Sees("GoalText")
            .Screenshot("dva_records_graph");

        var history = Hud.Get<RecordsPage>().SmallGraphDisplay.Window!.First;
        Assert.Equal([0.2f, 0.5f, 0.7f], history.Select(point => MathF.Round(point!.Value, 2)));
        Assert.Equal([DataColor.GREEN, DataColor.YELLOW, DataColor.RED], history.Select(point => point!.DataDotColor));
        Assert.Equal(0.43f, new DVA_HORIZONTAL_Result().GoalLineHeight);
    }

    /// <summary>A whole run: 30 right answers standing still, then this many with the head turning.</summary>
    private static void Report(Patient patient, int correct)
    {
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        var run = new DvaRun(usingSensor: false);
        var record = run.Record;
        run.Correct(record.StaticConditionalData, 30);
        record.DistributeStaticLogmarScore();
        run.Correct(record.HorizontalConditionalData, correct);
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
