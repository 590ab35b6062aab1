/*
 * Holds the state of a ten-metre walk test and reports it by condition and by trial. The course
 * length has to be set first, because the conditions copy it when TestConditions is first read.
 * SetCurrentStage then chooses the condition whose trials are walked, SetLastCompletedStage marks
 * it completed, and the Mark methods record why other conditions or trials were not done. Those
 * statuses steer the report, since a condition sends its score, speeds and time only when its
 * status is COMPLETED.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// One ten-metre walk: the course, up to three conditions of two trials each, and the clinician's notes. Its results
/// are each condition's speed, so it sends no single outcome score.
/// </summary>
public sealed class KYVExamData10MWT : KyvExamData
{
    /// <summary>Two metres to speed up and two to slow down are not timed.</summary>
    public const float UntimedMetres = 4;

    public bool CourseLengthEntered { get; set; }
    /// <summary>
    /// Changing this after TestConditions has been read does not reach the conditions. If 14 is set
    /// too late, CourseLengthMeasured gives 10 while the conditions still divide 6 metres by their
    /// times.
    /// </summary>
    public float CourseLengthTotal { get; set; } = 10;
    public TenMWT_Condition CurrentCondition { get; private set; }
    public string ResponseForNA { get; } = DataParamGroup.NA;
    /// <summary>
    /// This is the condition last passed to SetLastCompletedStage, not a maximum: completing number
    /// 3 and then number 1 leaves 1. Before any is completed it reads Comfortable, the enum's
    /// default, and only the number 0 tells the difference.
    /// </summary>
    public TenMWT_Condition HighestStageCompleted_Enum { get; private set; }
    public int HighestStageCompleted_Number { get; private set; }
    public string NotesEntered { get; set; } = DataParamGroup.NA;

    public float CourseLengthMeasured => CourseLengthTotal - UntimedMetres;

    /// <summary>Made on first use, with the course measured as it is then.</summary>
    public Dictionary<TenMWT_Condition, TenMWT_ConditionData> TestConditions =>
        field ??= new()
        {
            [TenMWT_Condition.Comfortable] = new(
                TenMWT_Condition.Comfortable,
                1,
                "comfortable_pace",
                CourseLengthMeasured
            ),
            [TenMWT_Condition.Comfortable_DualTask] = new(
                TenMWT_Condition.Comfortable_DualTask,
                3,
                "comfortable_pace_dual_task",
                CourseLengthMeasured
            ),
            [TenMWT_Condition.Fast] = new(TenMWT_Condition.Fast, 2, "fast_pace", CourseLengthMeasured),
        };

    public TenMWT_ConditionData CurrentConditionData => TestConditions[CurrentCondition];

    public override string ActivityPrefix => "10mwt";

    /// <summary>The comfortable speed, for whoever wants one number; nothing sends it.</summary>
    public float Score => ConditionScore_Comfortable;

    public override string OutcomeScore => Score.ToString("f2", CultureInfo.InvariantCulture);

    /// <summary>
    /// Valid means that at least one of the two trials is completed; the condition's own status
    /// plays no part.
    /// </summary>
    public bool ConditionCompletedAndValid_Comfortable => TestConditions[TenMWT_Condition.Comfortable].HasValidTrials;
    public bool ConditionCompletedAndValid_ComfortableDualTask =>
        TestConditions[TenMWT_Condition.Comfortable_DualTask].HasValidTrials;
    public bool ConditionCompletedAndValid_Fast => TestConditions[TenMWT_Condition.Fast].HasValidTrials;

    public float ConditionScore_Comfortable => TestConditions[TenMWT_Condition.Comfortable].AverageSpeedMeters;
    /// <summary>
    /// This is the walking speed, unlike the condition's Score, which for the dual task is the
    /// speed lost. With a comfortable pace of 1.2 and a dual-task speed of 1.0, this gives 1.0 and
    /// Score gives 0.2.
    /// </summary>
    public float ConditionScore_ComfortableDualTask =>
        TestConditions[TenMWT_Condition.Comfortable_DualTask].AverageSpeedMeters;
    public float ConditionScore_Fast => TestConditions[TenMWT_Condition.Fast].AverageSpeedMeters;

    /// <summary>
    /// True from the start, because each condition begins as NOT_ATTEMPTED_OPTED_OUT.
    /// </summary>
    public bool AnyStageNotAttempted =>
        TestConditions.Values.Any(condition =>
            condition.Status
                is TenMWT_Condition_Status.NOT_ATTEMPTED_SKIP
                    or TenMWT_Condition_Status.NOT_ATTEMPTED_OPTED_OUT
        );

    public bool AnyConditionsNotCompleted =>
        TestConditions.Values.Any(condition => condition.Status != TenMWT_Condition_Status.COMPLETED);

    public void SetCurrentStage(TenMWT_Condition condition) => CurrentCondition = condition;

    /// <summary>
    /// The trials are not checked here; the caller decides that the condition is done.
    /// </summary>
    public void SetLastCompletedStage(TenMWT_Condition condition)
    {
        var data = TestConditions[condition];
        (HighestStageCompleted_Enum, HighestStageCompleted_Number) = (condition, data.Number);
        data.Status = TenMWT_Condition_Status.COMPLETED;
    }

    /// <summary>
    /// Marks every condition, selected or not, so a COMPLETED set earlier is overwritten.
    /// Conditions walked afterwards get their status back through SetLastCompletedStage.
    /// </summary>
    public void MarkUnselectedConditions()
    {
        foreach (var condition in TestConditions.Values)
            condition.Status = TenMWT_Condition_Status.NOT_ATTEMPTED_SKIP;
    }

    /// <summary>
    /// Touches only trials after the current one: during trial 1 that is trial 2, before the first
    /// trial it is both, and during trial 2 none.
    /// </summary>
    public void MarkNextTrialsStatus(TenMWT_Trial_Status status)
    {
        var condition = CurrentConditionData;
        foreach (var trial in condition.ConditionTrials.Values.Where(trial => trial.Number > condition.CurrentTrial))
            trial.Status = status;
    }

    /// <summary>
    /// Conditions with a completed trial keep their status. Only a skip is passed on to the trials;
    /// with any other status they stay as they were.
    /// </summary>
    public void MarkInvalidConditionsStatus(TenMWT_Condition_Status status)
    {
        foreach (var condition in TestConditions.Values.Where(condition => !condition.HasValidTrials))
        {
            condition.Status = status;
            if (status != TenMWT_Condition_Status.NOT_ATTEMPTED_SKIP)
                continue;
            foreach (var trial in condition.ConditionTrials.Values)
                trial.Status = TenMWT_Trial_Status.NOT_ATTEMPTED_SKIP;
        }
    }

    /// <summary>Typed seconds count for the trial that the condition has started; before its first trial, for none.</summary>
    public void SetManualEntry_Duration(TenMWT_Condition currentCondition, float timeValue)
    {
        // CurrentTrialData clamps the trial number to 1 or 2, so without the check that follows,
        // seconds typed before the first trial would land in trial 1.
        var condition = TestConditions[currentCondition];
        if (condition.CurrentTrial < 1)
            return;
        // The seconds themselves stay out of the log, as everything typed does.
        Log.Info($"SetManualEntry_Duration  currentCondition [{currentCondition}] trial [{condition.Number}]");
        // Overwrites the seconds that FinishTrial measured, as both use this field, and so changes
        // the average. On 6 timed metres, completed trials of 5 and 7 seconds average 6 seconds,
        // or 1 metre per second.
        condition.CurrentTrialData.TrialDuration_ManualEntry = timeValue;
    }

    public override DataParamGroup ReportCommonOutputParams()
    {
        var group = base.ReportCommonOutputParams();
        // Matched by exact name: if the base class sent the score under another name, nothing
        // would be removed and it would go out.
        group.Params.RemoveAll(param => param.ParamName == "outcome_score");
        return group;
    }

    /// <summary>
    /// Until a length is entered both lengths are flagged as missing, so the default of 10 is not
    /// sent as if someone had measured it.
    /// </summary>
    public override DataParamGroup ReportUniqueOutputParams() =>
        new DataParamGroup()
            .AddFloat("course_length_total", CourseLengthTotal, !CourseLengthEntered)
            .AddFloat("course_length_measured", CourseLengthMeasured, !CourseLengthEntered)
            .AddString("notes", NotesEntered is "" ? "No Notes" : NotesEntered);

    /// <summary>
    /// All conditions come first and then all trials, whatever their status. The conditions follow
    /// the dictionary and not their Number; within a condition the trials are sorted, 1 before 2.
    /// </summary>
    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var condition in TestConditions.Values)
            group.Append(condition.Report());
        foreach (var trial in TestConditions.Values.SelectMany(condition => condition.ConditionTrials.Values))
            group.Append(trial.Report());
        return group;
    }
}
