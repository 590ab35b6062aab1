/*
 * Checks how medication and action-plan answers become a flat list of named parameters when Report
 * is called. Each test builds its answers by hand, without a portal or a screen, and reads the
 * result either through Values, as text by parameter name, or as the bare list of names where
 * order is what matters.
 */
using Pravu.Records;

namespace Pravu.Tests;

public class MedicationRecordTests
{
    /// <summary>
    /// The ID 4 comes back in the expected keys, such as meds_action_4_completed. StartDate holds
    /// the text "null", which must be reported as N/A, while the empty brand stays empty.
    /// </summary>
    private static readonly ActivityDataJson s_rescue = new()
    {
        MedicationID = 4,
        MedicationName = "Albuterol",
        MedicationBrand = "",
        MedicationFrequency = "As needed (PRN)",
        StartDate = "null",
    };

    [Theory]
    [InlineData(false, false, "", "False", "N/A")]
    [InlineData(true, false, "", "True", "No response")]
    [InlineData(true, false, "After the stairs", "True", "After the stairs")]
    [InlineData(false, true, "", "Not Taken Yesterday", "N/A | N/A")]
    public void An_as_needed_medication_is_explained_only_when_taken_and_twice_when_also_missed(
        bool taken,
        bool missed,
        string explanation,
        string completed,
        string explained
    )
    {
        var medication = new MedicationResponseActionData(1, s_rescue)
        {
            IsCompleted = taken,
            IsMissedMedication = missed,
            ExplanationText = explanation,
        };
        var record = Values(new MedicationDayActionData { ResponseData = [medication] }.Report());

        Assert.Equal(
            [completed, explained, "N/A", ""],
            [
                record["meds_action_4_completed"],
                record["meds_action_4_text_explanation"],
                record["meds_action_4_start_date"],
                record["meds_action_4_brand"],
            ]
        );
    }

    [Fact]
    public void The_presses_are_listed_in_their_own_order_after_every_medication()
    {
        // IDs 7 and 9 differ from the list positions 1 and 2, so a key built from the position
        // would be caught.
        var first = new MedicationResponseActionData(1, s_rescue with { MedicationID = 7 });
        var second = new MedicationResponseActionData(2, s_rescue with { MedicationID = 9 });
        var names = new MedicationDayActionData { ResponseData = [first, second], CompletedResponseData = [second] }
            .Report()
            .Params.ConvertAll(param => param.ParamName);

        Assert.Equal(["meds_module", "meds_datetime_reported", "meds_action_7_ID"], names[..3]);
        Assert.Equal("meds_completed_pressed_1_action_ID", names[^2]);
        // Medication 9 stands second, yet its missed field precedes medication 7's completed
        // field: the report does not finish one medication before starting the next.
        Assert.True(names.IndexOf("meds_action_9_missed_medication") < names.IndexOf("meds_action_7_completed"));
    }

    [Fact]
    public void A_colour_day_with_nothing_done_reports_only_its_plan_and_time()
    {
        // The action is left unmarked, so it adds no parameter of its own.
        var action = new ActionPlanResponseActionData("y1", 1, "Rest", "y");
        var record = new ActionPlanColorDayActionsData { ResponseData = [action], ActionPlanType = "asthma" }.Report();

        Assert.Equal(["asthma_module", "asthma_datetime_reported"], record.Params.ConvertAll(param => param.ParamName));
    }

    /// <summary>
    /// A name can occur twice in one report, and ToDictionary alone would throw on the repeat.
    /// Grouping first joins the values, so N/A reported twice reads "N/A | N/A".
    /// </summary>
    private static Dictionary<string, string> Values(DataParamGroup group) =>
        group
            .Params.GroupBy(param => param.ParamName, param => param.ParamValue)
            .ToDictionary(values => values.Key, values => string.Join(" | ", values));
}
