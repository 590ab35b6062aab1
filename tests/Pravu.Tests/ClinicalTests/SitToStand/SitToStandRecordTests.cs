/*
 * Checks how the sit-to-stand record works out its scores and its report, with no screens
 * involved. Tapped makes a trial with a given number of taps, and Record joins two trials into one
 * record. The caller then sets AttemptsCompleted, on which the best score depends. Where gaps
 * between taps matter, the sandbox's clock is moved by hand.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SitToStandRecordTests
{
    /// <summary>
    /// The trial always has 14 taps, so 14 means that the entry was passed over. 15.0 is whole and
    /// wins; 15.5, an empty entry and a word are not whole counts.
    /// </summary>
    [Theory]
    [InlineData("15", 15)]
    [InlineData("15.0", 15)]
    [InlineData("15.5", 14)]
    [InlineData("", 14)]
    [InlineData("many", 14)]
    public void A_confirmed_whole_count_wins_over_the_taps_and_anything_else_leaves_them(string entered, int score)
    {
        var attempt = Tapped(14);
        attempt.EnteredText = entered;

        Assert.Equal(score, attempt.Score);
    }

    /// <summary>
    /// The trials count from the first up to AttemptsCompleted: with one completed the best is 11,
    /// though the second holds 14 taps. With none it is -1, which can't be mistaken for a score of
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 11)]
    [InlineData(2, 14)]
    public void The_best_score_is_the_better_of_the_trials_that_were_completed(int completed, int best)
    {
        var record = Record(Tapped(11), Tapped(14, number: 1));
        record.AttemptsCompleted = completed;

        Assert.Equal(best, record.BestScore);
    }

    // The practice is never asked about her hands: "Test Skipped" there read as a practice that she left.
    [Fact]
    public void Each_tap_is_reported_with_the_gap_since_the_one_before_and_a_practice_reports_no_adaptations_answer()
    {
        var trial = new AttemptData_30STST(0, false) { Status = AttemptStatus.COMPLETED };
        // A gap runs from the time handed in to the clock's time at the call, so the clock is
        // moved before each tap: 2 seconds, then 3.
        var start = Clock.Now;
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(2));
        trial.AddRepData(1, start, false);
        var first = Clock.Now;
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(3));
        trial.AddRepData(2, first, false);
        trial.EnteredText = "3.0";
        var practice = new AttemptData_30STST(0, true);
        var record = Record(trial, new AttemptData_30STST(1, false));
        record.PracticeData[0] = practice;
        record.AttemptsCompleted = 1;
        record.ChairResponse = "18";

        // Gaps of 2 and 3 have a mean of 2.50 and a deviation of 0.50, dividing by the two gaps
        // and not by one less, which would give 0.71. The entry of 3.0 less two taps gives the
        // difference of 1. The untouched practice reads OPTED_OUT.
        Assert.Equal(
            [
                "3",
                "18",
                "2",
                "3.0",
                "1",
                "3.00",
                "2.00",
                "2.50",
                "0.50",
                "2.00",
                "3.00",
                "OPTED_OUT",
                "0",
                "N/A",
                "Test Skipped",
            ],
            record
                .Report()
                .Values(
                    "outcome_score",
                    "chair_height",
                    "attempt_1_reps_tapped",
                    "attempt_1_reps_text_entry",
                    "attempt_1_secs_text_difference",
                    "attempt_1_tap_gap_longest",
                    "attempt_1_tap_gap_shortest",
                    "attempt_1_tap_gap_mean",
                    "attempt_1_tap_gap_std",
                    "attempt_1_rep_1_tap_gap",
                    "attempt_1_rep_2_tap_gap",
                    "attempt_practice_1_status",
                    "attempt_practice_1_reps_tapped",
                    "attempt_practice_1_adaptations",
                    "attempt_2_adaptations"
                )
        );
    }

    /// <summary>
    /// Numbers the taps from 1, while trials are numbered from 0. Each tap is given the present
    /// time as the one before it, so these trials serve for counts and not for gaps.
    /// </summary>
    public static AttemptData_30STST Tapped(int taps, int number = 0)
    {
        var attempt = new AttemptData_30STST(number, false);
        for (var rep = 1; rep <= taps; rep++)
            attempt.AddRepData(rep, Clock.Now, false);
        return attempt;
    }

    public static KyvExamData30STST Record(AttemptData_30STST first, AttemptData_30STST second)
    {
        var record = new KyvExamData30STST();
        record.InitializeSTSTData("stst", [first, second]);
        return record;
    }
}
