/*
 * Checks the common part of an exam's report: its times, its skip and the answers about its
 * instructions, once filled in and once left unset.
 */
using Pravu.Records;

namespace Pravu.Tests;

public class ExamRecordTests
{
    /// <summary>
    /// Overrides the prefix and the score alone, so the other reported values come from KyvExamData
    /// itself.
    /// </summary>
    private sealed class Walk : KyvExamData
    {
        public override string ActivityPrefix => "walk";
        public override string OutcomeScore => "42";
    }

    [Fact]
    public void A_test_reports_its_times_its_skip_and_how_its_instructions_went()
    {
        var record = new Walk
        {
            StartDatetime = new DateTime(2026, 12, 29, 10, 0, 0),
            EndDatetime = new DateTime(2026, 12, 29, 10, 1, 30, 250),
            SkippedInstructions = PresentationState.Yes,
            PresentedSafetyInstructions = PresentationState.Yes,
            SkippedSafetyInstructions = PresentationState.Shown,
        };

        // From 10:00:00 to 10:01:30.250 is 90.25 seconds. Skipped is not set here and reads No,
        // while the instruction states are written by their own names, such as Shown.
        Assert.Equal(
            ["walk", "42", "90.25", "2026-12-29T10:00:00.0000000", "No", "Yes", "Yes", "Shown"],
            record
                .Report()
                .Values(
                    "id",
                    "outcome_score",
                    "time_taken",
                    "datetime_start",
                    "skipped_test",
                    "skipped_instructions",
                    "safety_instructions_prompt_presented",
                    "safety_instructions_response"
                )
        );
    }

    [Fact]
    public void What_was_never_stamped_or_asked_reads_not_available()
    {
        // Only the skip is set. Unset times and unasked instructions must read N/A, so that they
        // cannot be taken for a zero duration or for the answer No.
        var record = new KyvExamData { Skipped = true };

        Assert.Equal(
            ["N/A", "N/A", "N/A", "Yes", "N/A", "N/A"],
            record
                .Report()
                .Values(
                    "time_taken",
                    "datetime_start",
                    "datetime_end",
                    "skipped_test",
                    "skipped_instructions",
                    "safety_instructions_response"
                )
        );
    }
}
