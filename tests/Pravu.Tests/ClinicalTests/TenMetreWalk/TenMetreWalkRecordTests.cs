/*
 * Checks what a ten-metre walk record works out from the times fed into it, with no panel on
 * screen. Each test builds its own KYVExamData10MWT, sends walks through Walk and compares the
 * formatted strings that Report() gives by parameter name. Walk holds the order of calls a trial
 * goes through: set the stage, start the trial, enter its time, then confirm it. The expected
 * speeds rest on six timed metres.
 */
using Pravu.Records;
using static Pravu.Records.TenMWT_Condition;

namespace Pravu.Tests;

public class TenMetreWalkRecordTests
{
    [Fact]
    public void A_course_measured_before_its_length_was_entered_keeps_its_six_metres()
    {
        var record = new KYVExamData10MWT();
        Assert.Equal(
            ["N/A", "N/A", "N/A"],
            record.Report().Values("course_length_total", "course_length_measured", "notes")
        );

        // Reading TestConditions here touches the conditions before a length is entered. The 14 m
        // lose 4 m to a measured 10.00, yet the speed still rests on 6 m: 6 / 4 s = 1.50, where 10
        // m would give 2.50.
        _ = record.TestConditions;
        (record.CourseLengthTotal, record.CourseLengthEntered, record.NotesEntered) = (14, true, "");
        Walk(record, Comfortable, 4);

        Assert.Equal(
            ["14.00", "10.00", "No Notes", "1.50"],
            record
                .Report()
                .Values(
                    "course_length_total",
                    "course_length_measured",
                    "notes",
                    "condition_comfortable_pace_average_speed_meters"
                )
        );
        Assert.DoesNotContain(record.Report().Params, param => param.ParamName == "outcome_score");
    }

    [Fact]
    public void Each_condition_reports_its_speed_and_the_task_reports_what_it_cost()
    {
        var record = new KYVExamData10MWT();
        // The speed comes from the mean time, not from the mean of the speeds: 5 and 7 s average
        // 6.00 s, so 6 m / 6 s = 1.00, while 1.20 and 0.86 would average 1.03.
        Walk(record, Comfortable, 5, 7);
        // The dual task is scored against the comfortable speed, so it must be handed over first:
        // 6 m / 8 s = 0.75, which scores 0.25 against 1.00.
        record.TestConditions[Comfortable_DualTask].AverageSpeedMeters_ComfortablePace =
            record.ConditionScore_Comfortable;
        Walk(record, Comfortable_DualTask, 8);

        var report = record.Report();
        Assert.Equal(
            ["1.00", "3.28", "6.00", "COMPLETED", "2", "0.25", "0.75", "8.00", "1"],
            report.Values(
                "condition_comfortable_pace_score",
                "condition_comfortable_pace_average_speed_feet",
                "condition_comfortable_pace_average_time",
                "condition_comfortable_pace_status",
                "condition_comfortable_pace_trials_completed",
                "condition_comfortable_pace_dual_task_score",
                "condition_comfortable_pace_dual_task_average_speed_meters",
                "condition_comfortable_pace_dual_task_trial_1_time_manual_entry",
                "condition_comfortable_pace_dual_task_trials_completed"
            )
        );
        Assert.Equal("moderate", record.TestConditions[Comfortable_DualTask].InterpretationLevel());
        Assert.Equal(
            ["N/A", "NOT_ATTEMPTED_OPTED_OUT", "N/A", "NOT_ATTEMPTED_OPTED_OUT"],
            report.Values(
                "condition_fast_pace_score",
                "condition_fast_pace_status",
                "condition_comfortable_pace_dual_task_trial_2_time_manual_entry",
                "condition_comfortable_pace_dual_task_trial_2_status"
            )
        );
        // Three conditions of two trials each are reported, walked or not.
        Assert.Equal(3, report.Params.Count(param => param.ParamName.EndsWith("_trials_completed")));
        Assert.Equal(6, report.Params.Count(param => param.ParamName.EndsWith("_physical_assistance_score")));
    }

    [Fact]
    public void A_time_typed_before_the_condition_started_is_ignored_and_skipping_marks_what_was_never_walked()
    {
        var record = new KYVExamData10MWT();
        // Neither SetCurrentStage nor StartTrial has run for Fast, so the 9 is dropped and the
        // duration stays at -1, which stands for no time.
        record.SetManualEntry_Duration(Fast, 9);
        Assert.Equal(-1, record.TestConditions[Fast].CurrentTrialData.TrialDuration_ManualEntry);

        Walk(record, Comfortable, 6);
        // One confirmed trial is enough to keep Comfortable COMPLETED; Fast takes the status both
        // for the condition and for its trial.
        record.MarkInvalidConditionsStatus(TenMWT_Condition_Status.NOT_ATTEMPTED_SKIP);

        Assert.Equal(
            ["COMPLETED", "NOT_ATTEMPTED_SKIP", "NOT_ATTEMPTED_SKIP"],
            record
                .Report()
                .Values(
                    "condition_comfortable_pace_status",
                    "condition_fast_pace_status",
                    "condition_fast_pace_trial_2_status"
                )
        );
    }

    /// <summary>Walks the condition once for each time given, confirming each as the tracking panel does.</summary>
    internal static void Walk(KYVExamData10MWT record, TenMWT_Condition condition, params float[] seconds)
    {
        record.SetCurrentStage(condition);
        foreach (var time in seconds)
        {
            record.CurrentConditionData.StartTrial();
            record.SetManualEntry_Duration(condition, time);
            record.SetLastCompletedStage(condition);
            record.CurrentConditionData.CurrentTrialData.ConfirmTrialResponses(time, "None", 0);
        }
    }
}
