/*
 * Plays a self-reported walk up to its form, then checks the record that reaches the portal after
 * reporting or cancelling. Both tests start from AtTheForm and read the single walking record at
 * the end.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class SelfReportJourneys
{
    private const string Walking = "exp_exercise_self_report_walking";
    private const string Form = "SelfReportMenu_V4/";

    [Theory]
    [InlineData("MainMenu_ROPS_cancel")]
    [InlineData("MainMenu_ROPS_confirm")]
    public void A_walk_is_reported_with_its_minutes_and_support(string rating)
    {
        using var patient = AtTheForm();
        Assert.Equal(("15", false), (patient.TextOf("AmountTarget"), patient.CanPress(Form + "ReportButton")));

        // Index 2 takes the third of the comma-separated options, which the record must store as
        // Cane.
        patient.Press("SupportDropdown").Press(Texts.Get("self_report_support_options").Split(',')[2]);
        patient.Type("AmountInputField", "12");
        patient.Press(Form + "ReportButton").Press(rating).PlayToTheEnd();

        var record = Assert.Single(patient.Portal.Records(Walking));
        Assert.Equal(
            ("12", "Cane", true),
            (record.Ending("_text_entry_mins"), record.Ending("_support_used"), record.Done)
        );
    }

    [Fact]
    public void Cancelling_skips_the_walk()
    {
        using var patient = AtTheForm().Press(Form + "CancelButton").PlayToTheEnd();

        var record = Assert.Single(patient.Portal.Records(Walking));
        Assert.Equal(("skipped", false), (record.Ending("_text_entry_mins"), record.Done));
    }

    /// <summary>
    /// The right_reps=15 given here is what the form shows as its target of 15.
    /// </summary>
    private static Patient AtTheForm() =>
        Patient.SignIn().StartRoutine(Walking + ", right_reps=15").PlayUntil(Form + "CancelButton");
}
