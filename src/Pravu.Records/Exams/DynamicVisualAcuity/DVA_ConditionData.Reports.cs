/*
 * Turns one condition of the acuity test into named report values, each key being the condition's
 * name plus a suffix. The methods each build a separate group: results, interpreted score, speed
 * threshold, limits and levels. Nearly everything is computed from the levels at the moment of the
 * call, so the condition should have ended first. A value that doesn't apply keeps its key and is
 * flagged, often with a text to stand in for it.
 */
namespace Pravu.Records;

// What the server receives of a condition.
public sealed partial class DVA_ConditionData
{
    /// <summary>
    /// Wider than DontReportScore by Started: a condition that began but did not reach
    /// RecordEndOfConditionData has only part of its answers, and the logMAR formula would rate the
    /// missing ones as wrong.
    /// </summary>
    private bool NotScored =>
        Status is DVA_Status.Test_Skipped or DVA_Status.Opted_Out or DVA_Status.NA or DVA_Status.Started;

    /// <summary>For a condition that was skipped, its status in words; for one that was opted out of, "N/A".</summary>
    private string NotRunText => Skipped ? StatusWords(Status) : REPORT_NA;

    /// <summary>
    /// A moving condition needs StaticLogMarScore set before this call, as it is 0 until then. With
    /// 20 correct answers the logMAR is 1.1 - 0.666, rounded to 0.43, which gives Snellen 20/54;
    /// against a still score of 0.10 the difference is 0.33.
    /// </summary>
    public DataParamGroup ReportData()
    {
        // Times and level counts are replaced for both skipped and opted-out conditions, but the
        // flash and response totals further down only for opted-out ones, so a skipped condition
        // still reports its counts.
        var notRun = SkippedOrOptedOut;
        return new DataParamGroup()
            .AddString(GetDataNameFormat("_name"), Name)
            .AddString(GetDataNameFormat("_status"), StatusText)
            .AddFloat(
                GetDataNameFormat("_outcome_score_difference_from_stationary_logmar"),
                OutcomeScoreDifference,
                IsStatic || NotScored
            )
            .AddFloat(GetDataNameFormat("_outcome_score_logmar"), OutcomeScoreLogmar, NotScored)
            .AddString(GetDataNameFormat("_outcome_score_snellen"), OutcomeScoreSnellen, NotScored)
            .AddInt(GetDataNameFormat("_outcome_score_snellen_denominator"), OutcomeScoreSnellenDenominator, NotScored)
            .AddFloat(GetDataNameFormat("_time_taken"), TimeTaken, notRun, NotRunText)
            .AddInt(GetDataNameFormat("_levels_completed"), LevelCompleted, notRun, NotRunText)
            .AddInt(GetDataNameFormat("_levels_incompleted"), LevelIncompleted, notRun, NotRunText)
            .AddDatetime(GetDataNameFormat("_datetime_start"), DateTimeStart, notRun, NotRunText)
            .AddDatetime(GetDataNameFormat("_datetime_end"), DateTimeEnd, notRun, NotRunText)
            .AddInt(GetDataNameFormat("_optotypes_total"), OptotypeTotal, OptedOut)
            .AddInt(GetDataNameFormat("_responses_total"), ResponseTotal, OptedOut)
            .AddInt(GetDataNameFormat("_responses_total_correct"), ResponseTotalCorrect, OptedOut);
    }

    /// <summary>
    /// The still condition is the baseline, so it gets a score but no interpretation:
    /// ScoreNotCompletedString yields "N/A" for it, or "TEST_SKIPPED" if it was skipped. Its colour
    /// is still written, judged on a difference of 0.
    /// </summary>
    public DataParamGroup ReportOutputVariables()
    {
        var notInterpreted = IsStatic || DontReportScore;
        return new DataParamGroup()
            .AddString(GetDataNameFormat("_score"), ScoreAsString)
            .AddString(
                GetDataNameFormat("_score_interpretation"),
                ScoreInterpretation,
                notInterpreted,
                ScoreNotCompletedString
            )
            .AddString(
                GetDataNameFormat("_score_interpretation_native_language"),
                ScoreInterpretationNativeLanguage,
                notInterpreted,
                ScoreNotCompletedString
            )
            .AddString(GetDataNameFormat("_score_color"), ScoreColor, DontReportScore);
    }

    /// <summary>
    /// Written as a whole number, with halves going to the even neighbour: 100.5 becomes 100. The
    /// still condition asks for no head movement, so its threshold is flagged as not applying.
    /// </summary>
    public DataParamGroup ReportMin() =>
        new DataParamGroup().AddInt(
            GetDataNameFormat("_optotype_degree_per_second_threshold_deg_per_sec_min"),
            (long)Math.Round(ExamData.Settings.MinimumHeadMovementSpeed, MidpointRounding.ToEven),
            IsStatic
        );

    /// <summary>
    /// The limits come from the exam's settings, not from what was shown: 10 levels allow 90
    /// flashes. When setSelectedConditions is false, the selection is replaced by "TEST_SKIPPED"
    /// whatever WasSelected holds.
    /// </summary>
    public DataParamGroup ReportInputVariables(bool setSelectedConditions) =>
        new DataParamGroup()
            .AddInt(
                GetDataNameFormat("_max_possible_optotypes"),
                MaxOptotypeFlashes,
                SkippedOrOptedOut,
                REPORT_TEST_SKIPPED
            )
            .AddInt(
                GetDataNameFormat("_max_possible_optotype_levels"),
                MaxOptotypeLevels,
                SkippedOrOptedOut,
                REPORT_TEST_SKIPPED
            )
            .AddBool(GetDataNameFormat("_selected"), WasSelected, !setSelectedConditions, REPORT_TEST_SKIPPED);

    /// <summary>Numbers the levels from 1 and names them after this condition.</summary>
    public DataParamGroup ReportLevelData()
    {
        var group = new DataParamGroup();
        for (var index = 0; index < ConditionalLevelDataList.Count; index++)
        {
            // The number and name must be set before level.ReportData, which builds its keys and
            // looks up its optotype size from them. The level's ReportTrialData relies on them
            // too, so call it after this method.
            var level = ConditionalLevelDataList[index];
            (level.NumLevel, level.ConditionName) = (index + 1, Name);
            group.Append(level.ReportData());
        }
        return group;
    }
}
