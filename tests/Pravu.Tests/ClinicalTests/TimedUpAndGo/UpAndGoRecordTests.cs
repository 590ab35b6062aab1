/*
 * Builds up-and-go records from hand-made walks and checks the score, the texts of the report and
 * the count of completed attempts. Walk makes a completed attempt that lasts the given seconds
 * from one fixed start. Record loads the attempts into a KyvExamDataTUG, with the practice walk
 * first and the scored trials after it.
 */
using Pravu.Records;

namespace Pravu.Tests;

public class UpAndGoRecordTests
{
    private static readonly DateTime Go = new(2026, 12, 29, 10, 0, 0);

    [Fact]
    public void The_better_trial_counts_and_a_confirmed_time_stands_over_the_timed_one()
    {
        // Trial 1 was timed at 11.2 s but confirmed as 11.0, so it counts as 11.00 and differs by
        // -0.20. Trial 2's text is no number, so its timed 12.40 stands and its text entry reads
        // N/A. The lower time is the score.
        var record = Record(Walk(0, 14.5f), Walk(1, 11.2f, entered: "11.0"), Walk(2, 12.4f, entered: "not a time"));

        Assert.Equal(11f, record.Score);
        // The record keeps the words that her results showed.
        Assert.Equal(
            ["11.00", "11.00", "Quick and steady", "3", "11.00", "12.40", "-0.20", "N/A"],
            record
                .Report()
                .Values(
                    "outcome_score",
                    "score",
                    "score_interpretation",
                    "attempts_completed",
                    "score_best",
                    "score_worst",
                    "attempt_1_secs_text_difference",
                    "attempt_2_secs_text_entry"
                )
        );
    }

    // The stopwatch showed 9.35 of 9.353 s, and she confirmed what it showed: nothing was changed.
    [Fact]
    public void A_time_confirmed_as_shown_differs_by_zero_not_by_a_negative_zero()
    {
        var record = Record(Walk(0, 10), Walk(1, 9.353f, entered: "9.35"));

        // 9.35 less 9.353 is -0.003, which to two decimals would print as "-0.00" if its sign were
        // kept.
        Assert.Equal(["0.00", "9.35"], record.Report().Values("attempt_1_secs_text_difference", "score"));
    }

    [Fact]
    public void A_trial_never_stopped_is_not_taken_for_the_one_that_was_completed()
    {
        var never = new ExamAttemptData(1) { StartDatetime = Go, Status = AttemptStatus.SKIPPED };
        var record = Record(Walk(0, 15), never, Walk(2, 13.5f));

        Assert.Equal(13.5f, record.Score);
        Assert.Equal(["Slow: a higher risk of falls"], record.Report().Values("score_interpretation"));
    }

    [Fact]
    public void Without_a_completed_trial_nothing_is_scored()
    {
        var record = Record(Walk(0, 15), new ExamAttemptData(1), new ExamAttemptData(2));

        // The practice walk of 15 s is in the report's count of attempts but gives no score.
        Assert.Equal(["N/A", "N/A", "1"], record.Report().Values("outcome_score", "score", "attempts_completed"));
        record.Skipped = true;
        Assert.Equal("Test Skipped", record.OutcomeScore);
    }

    internal static ExamAttemptData Walk(int number, float seconds, string entered = "") =>
        new(number)
        {
            StartDatetime = Go,
            EndDatetime = Go.AddSeconds(seconds),
            EnteredText = entered,
            Status = AttemptStatus.COMPLETED,
        };

    /// <summary>
    /// Needs at least one attempt, since attempts[0] is read as the practice; AttemptsCompleted
    /// leaves that one out.
    /// </summary>
    internal static KyvExamDataTUG Record(params ExamAttemptData[] attempts)
    {
        var record = new KyvExamDataTUG();
        record.InitializeTUGData("tug", attempts);
        record.PracticeAttemptCompleted = attempts[0].IsCompleted ? 1 : 0;
        record.AttemptsCompleted = attempts.Skip(1).Count(attempt => attempt.IsCompleted);
        return record;
    }
}
