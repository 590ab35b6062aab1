using Pravu.Records;
using static Pravu.Tests.PerformedTests;

namespace Pravu.Tests;

public class GaitAssessmentJourneys
{
    private static readonly string[] s_ratings =
    [
        "Normal",
        "Normal",
        "Mild",
        "Normal",
        "Normal",
        "Moderate",
        "Normal",
        "Mild",
        "Severe",
        "Normal",
    ];

    [Fact]
    public void Ten_walks_rated_on_the_panel_give_the_sum_and_the_support_answers()
    {
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_fga");
        patient.Press(Next, within: 30).Press(Next, within: 30);
        patient.Sees("DynamicButton_0", within: 30).Screenshot("fga_information").Press(Next);

        foreach (var (item, rating) in Enum.GetValues<FGA_Item>().Zip(s_ratings))
        {
            if (item == FGA_Item.step_over_obstacle)
                patient
                    .Sees("fga_item_starting_position_step_over_obstacle", within: 30)
                    .Screenshot("fga_obstacle")
                    .Press(Next);
            patient.Sees("fga_item_description_" + item, within: 30).Press(Next);
            patient.Sees("TrackingPanel_FGA", within: 30).Sees("fga_item_name_" + item);
            patient.Press("Toggle_" + rating);
            if (item == FGA_Item.level_surface)
            {
                patient.Type("TextEntryPanel_FGA/InputField", "5").Screenshot("fga_panel");
                patient.Press("TabButton_ScoringGuide").Screenshot("fga_scoring_guide");
            }
            patient.Press("TrackingPanel_FGA/NextButton");
        }

        patient.Sees("Cane", within: 30).Press("Cane").Press("Held on to another person").Screenshot("fga_support");
        patient.Press(Next).Sees("flexible_param_info_test_post_activity_notes_label_placeholder", within: 30);
        patient.Screenshot("fga_notes").Press(Next);
        patient.Sees("That is the end of the walking test. Well done!", within: 30).Press(Next);
        patient.Sees("TestResultsScreen", within: 60).Screenshot("fga_results");
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Press(Next).ArrivesIn("MainMenu", within: 60);

        patient.WaitUntil(() => patient.Portal.Records("exp_test_fga").Count == 1);
        var record = patient.Portal.Records("exp_test_fga")[0];
        Assert.Equal(
            ["23.0", "23.0", "Cane", "True", "5", "1.20", "COMPLETED", "No Notes"],
            record.Values(
                "h_fga_outcome_score",
                "h_fga_score",
                "h_fga_support_used",
                "h_fga_another_person",
                "h_fga_item_level_surface_motion_time_manual_entry",
                "h_fga_item_level_surface_gait_speed",
                "h_fga_item_steps_status",
                "h_fga_notes"
            )
        );
    }
}
