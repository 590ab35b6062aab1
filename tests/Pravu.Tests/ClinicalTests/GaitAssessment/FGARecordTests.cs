/*
 * Checks what a gait record reports when its test is finished, unfinished or skipped. Rated
 * completes one item for each rating given, and the cases set further fields before they read the
 * report. A finished set gives both an outcome and a score, an unfinished one only the outcome,
 * and a skipped one neither, though its item ratings stay.
 */
using Pravu.Diary;
using Pravu.Records;

namespace Pravu.Tests;

public class FGARecordTests
{
    /// <summary>
    /// Zip stops at the shorter list, so Rated(3, 3, 2) completes the first three items in enum
    /// order and leaves the other seven untouched.
    /// </summary>
    private static KYVExamDataFGA Rated(params int[] scores)
    {
        var record = new KYVExamDataFGA();
        foreach (var (item, score) in Enum.GetValues<FGA_Item>().Zip(scores))
        {
            // Must come first: CurrentItemData follows the current stage, so the rating would
            // otherwise not land on this item.
            record.SetCurrentStage(item);
            record.CurrentItemData.ItemScore = score;
            record.SetLastCompletedStage(item);
        }
        return record;
    }

    [Theory]
    [InlineData(22, "high")]
    [InlineData(23, "moderate")]
    [InlineData(30, "low")]
    public void Ten_ratings_add_up_to_the_score_and_its_band(int score, string band)
    {
        // Its low-risk mark follows her age: without it no norm applies.
        using var patient = AgedPatient.SignIn();
        AgedPatient.Aged(70, PravuGender.Female);
        var ratings = Enumerable.Repeat(3, 10).ToArray();
        // Takes one point off each item in turn from a full 30: for 22, eight items drop to 2 and
        // two stay at 3.
        for (var i = 0; 30 - i > score; i++)
            ratings[i % 10]--;
        var record = Rated(ratings);
        record.FinishedConclusionSurvey = true;
        record.SupportType = "Cane";

        var report = record.Report();

        Assert.Equal(
            [score + ".0", score + ".0", "Cane", "False"],
            report.Values("outcome_score", "score", "support_used", "another_person")
        );
        Assert.Equal(Texts.English("fga_score_interpretation_text_" + band), report.Values("interpretation")[0]);
    }

    [Fact]
    public void An_item_left_undone_keeps_the_sum_as_outcome_but_no_score()
    {
        var record = Rated(3, 3, 2);

        Assert.Equal(
            ["8.0", "N/A", "N/A", "N/A", "N/A", "N/A"],
            record
                .Report()
                .Values("outcome_score", "score", "interpretation", "notes", "support_used", "another_person")
        );
    }

    [Fact]
    public void A_skipped_test_sends_no_total_and_keeps_the_ratings_it_had()
    {
        var record = Rated(2);
        record.Skipped = true;

        Assert.Equal(
            ["Test Skipped", "N/A", "N/A", "2"],
            record.Report().Values("outcome_score", "score", "interpretation", "item_level_surface_score")
        );
    }

    [Fact]
    public void A_skip_after_three_items_leaves_the_fourth_to_the_test_and_marks_the_rest()
    {
        var record = Rated(3, 2, 1);
        record.SetCurrentStage(FGA_Item.vertical_head_turns);

        record.MarkNextItemsStatus(FGA_Item_Status.NOT_ATTEMPTED_SKIP);

        // Marking starts after the current item, so the fourth keeps NOT_SET; Number counts from
        // 1, and above 4 means the last six.
        Assert.Equal(FGA_Item_Status.NOT_SET, record.TestItems[FGA_Item.vertical_head_turns].Status);
        Assert.All(
            record.TestItems.Values.Where(item => item.Number > 4),
            item => Assert.Equal(FGA_Item_Status.NOT_ATTEMPTED_SKIP, item.Status)
        );
    }

    [Fact]
    public void Each_item_reports_its_rating_and_typed_time_once_done()
    {
        var record = Rated(3, 1);
        record.TestItems[FGA_Item.level_surface].MotionDuration = 5;
        record.NotesEntered = "";

        var report = record.Report();

        // The speed is 6 divided by the typed time: 6 / 5 = 1.20.
        Assert.Equal(
            ["level_surface", "3", "Normal", "COMPLETED", "5", "1.20", "No Notes"],
            report.Values(
                "item_level_surface_ID",
                "item_level_surface_score",
                "item_level_surface_score_interpretation",
                "item_level_surface_status",
                "item_level_surface_motion_time_manual_entry",
                "item_level_surface_gait_speed",
                "notes"
            )
        );
        // Change speed was rated but not timed, so only its time reads as not entered; the steps
        // item was never done and gives N/A for both.
        Assert.Equal(
            ["Moderate", "No value entered", "N/A", "N/A"],
            report.Values(
                "item_change_speed_score_interpretation",
                "item_change_speed_motion_time_manual_entry",
                "item_steps_score",
                "item_steps_motion_time_manual_entry"
            )
        );
    }
}
