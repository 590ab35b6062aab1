/*
 * Checks how a motion sensitivity record turns a baseline, the intensity after each movement and
 * the seconds to settle into movement scores, an overall score, an interpretation and report
 * values. The full-test cases build their record through Completed and read it back from Score or
 * from the report by key. The band test works on one movement's data alone, and the screening test
 * takes a bare record through its stages by hand. Rises are measured from the baseline, so it is
 * set before the movements are filled in.
 */
using Pravu.Records;

namespace Pravu.Tests;

public class MotionSensitivityRecordTests
{
    /// <summary>
    /// Builds a full test in which every movement is completed. The tuples are matched to movements
    /// by position, so the first goes to the movement whose enum value is 0, and a caller lists
    /// only the movements that matter to its case.
    /// </summary>
    private static KYVExamDataMMST Completed(float baseline, params (float Intensity, float Seconds)[] movements)
    {
        var record = new KYVExamDataMMST { Scope = mMST_MODE.FULL_TEST, Mode = mMST_INPUT_MODE.SEQUENTIAL };
        record.SetBaselineIntensity(baseline);
        foreach (var movement in Enum.GetValues<mmSTMovement>())
        {
            // Past the end of the list this gives (0, 0) instead of throwing, so unlisted
            // movements take no time to settle.
            var (intensity, seconds) = movements.ElementAtOrDefault((int)movement);
            // The floor at the baseline keeps an unlisted movement's 0 from counting as a fall:
            // with baseline 3 it is stored as 3, a rise of 0.
            record.TestMovements[movement].PostMovementIntensity = Math.Max(intensity, baseline);
            record.SetManualEntry_ReturnToBaselineDuration(movement, seconds);
            record.SetLastCompletedStage(movement);
        }
        return record;
    }

    /// <summary>
    /// The rows sit on both sides of the band edges at 5, 11, 21 and just above 30 seconds. The
    /// last row has no rise, so 40 seconds still falls in band 4 but scores 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(4.9f, 1, 0, 0)]
    [InlineData(5, 1, 1, 1)]
    [InlineData(10.9f, 1, 1, 1)]
    [InlineData(11, 1, 2, 2)]
    [InlineData(20.9f, 1, 2, 2)]
    [InlineData(21, 1, 3, 3)]
    [InlineData(30, 1, 3, 3)]
    [InlineData(30.5f, 1, 4, 4)]
    [InlineData(40, 0, 0, 4)]
    public void The_time_to_settle_scores_in_bands_and_only_when_the_symptoms_rose(
        float seconds,
        float rise,
        int durationScore,
        int band
    )
    {
        var data = new MMST_MovementData(mmSTMovement.trunk_bends, "") { BaselineIntensity = 2 };
        data.PostMovementIntensity = 2 + rise;
        data.ReturnToBaselineDuration_ManualEntry = seconds;

        Assert.Equal((durationScore, band), (data.DurationScore, MMST_MovementData.DurationBand(seconds)));
        // The movement's score is the rise plus the duration score: a rise of 1 settling in 11
        // seconds gives 1 + 2 = 3.
        Assert.Equal(rise + durationScore, data.MovementScore);
    }

    [Fact]
    public void The_score_multiplies_the_sum_by_the_movements_that_raised_symptoms_over_fourteen()
    {
        // Three movements each 2 over the baseline and settling in 6 s score 3 each: 9 × 3 ÷ 14.
        var record = Completed(1, (3, 6), (3, 6), (3, 6));

        Assert.Equal(9f * 3 / 14, record.Score, 4);
        // 27 ÷ 14 is 1.928…, which the report rounds to 1.9 under both keys. Notes that were never
        // entered read N/A.
        Assert.Equal(
            [
                "1.9",
                "1.9",
                record.GetScoreInterpretation("low").English,
                "1.00",
                "sequential",
                "full test",
                "False",
                "N/A",
            ],
            record
                .Report()
                .Values(
                    "outcome_score",
                    "score",
                    "interpretation",
                    "baseline_symptoms",
                    "mode",
                    "scope",
                    "ended_due_to_symptoms",
                    "notes"
                )
        );
        Assert.Equal(
            ["3.00", "3.00", "2.00", "1", "COMPLETED", "6.00"],
            record
                .Report()
                .Values(
                    "movement_horizontal_head_turns_score",
                    "movement_horizontal_head_turns_intensity",
                    "movement_horizontal_head_turns_intensity_change",
                    "movement_horizontal_head_turns_duration_score",
                    "movement_horizontal_head_turns_status",
                    "movement_horizontal_head_turns_post_motion_duration_manual_entry"
                )
        );
    }

    [Fact]
    public void A_full_test_without_any_rise_scores_zero_and_low()
    {
        // No tuples are given, so all movements stay at the baseline of 3; both the sum and the
        // count of raising movements are 0.
        var record = Completed(3);
        // Empty notes are reported as "No Notes", unlike notes left unset, which read N/A.
        record.NotesEntered = "";

        Assert.Equal(
            ["0.0", record.GetScoreInterpretation("low").English, "No Notes"],
            record.Report().Values("score", "interpretation", "notes")
        );
    }

    [Theory]
    [InlineData(10.3f, "low")]
    [InlineData(10.5f, "moderate")]
    [InlineData(30.3f, "moderate")]
    [InlineData(30.5f, "high")]
    public void The_interpretation_turns_above_ten_point_four_and_thirty_point_four(float target, string level)
    {
        // Ten movements of equal rise r and no time: 10r × 10 ÷ 14 = target.
        var rise = target * 14 / 100;
        // For a target of 10.3 the rise is 1.442; ten of them sum to 14.42, and 14.42 × 10 ÷ 14 is
        // 10.3 again. The settling time of 0 adds no duration score that would shift the result.
        var record = Completed(0, [.. Enumerable.Repeat((rise, 0f), 10)]);

        Assert.Equal(record.GetScoreInterpretation(level).English, record.Report().Values("interpretation")[0]);
    }

    [Fact]
    public void A_screen_has_no_score_and_its_six_other_movements_stay_unselected_when_it_ends()
    {
        var record = new KYVExamDataMMST();
        Assert.Equal(["N/A", "N/A", "N/A"], record.Report().Values("baseline_symptoms", "mode", "scope"));
        (record.Scope, record.Mode) = (mMST_MODE.SCREEN, mMST_INPUT_MODE.ONE_PAGE);
        record.SetBaselineIntensity(4);
        // Scope must be chosen by now, since it decides which movements the screen leaves out.
        record.MarkUnselectedMovements();
        record.SetLastCompletedStage(mmSTMovement.horizontal_head_turns);
        record.SetLastCompletedStage(mmSTMovement.vertical_head_turns);
        record.TestMovements[mmSTMovement.trunk_bends].Status = MMST_Movement_Status.SKIPPED;
        // Only the selected movement still without an outcome takes this status; the completed,
        // skipped and unselected ones keep theirs.
        record.MarkNextMovementsStatus(MMST_Movement_Status.NOT_ATTEMPTED_SKIP);

        // Ten statuses in movement order: the screen selects the first, second, fifth and last,
        // and the other 2 + 4 = 6 stay unselected.
        Assert.Equal(
            [
                MMST_Movement_Status.COMPLETED,
                MMST_Movement_Status.COMPLETED,
                .. Enumerable.Repeat(MMST_Movement_Status.NOT_ATTEMPTED_UNSELECTED, 2),
                MMST_Movement_Status.SKIPPED,
                .. Enumerable.Repeat(MMST_Movement_Status.NOT_ATTEMPTED_UNSELECTED, 4),
                MMST_Movement_Status.NOT_ATTEMPTED_SKIP,
            ],
            record.TestMovements.Values.Select(data => data.Status)
        );
        Assert.Equal(
            ["N/A", "N/A", "N/A", "N/A", "4.00", "one_page", "partial screening", "N/A", "COMPLETED"],
            record
                .Report()
                .Values(
                    "outcome_score",
                    "score",
                    "interpretation",
                    "interpretation_native_language",
                    "baseline_symptoms",
                    "mode",
                    "scope",
                    "movement_trunk_bends_score",
                    "movement_vertical_head_turns_status"
                )
        );
    }
}
