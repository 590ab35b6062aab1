/*
 * Holds the progress of one balance test and turns it into a score and a report. SetCurrentStage
 * chooses the condition that CurrentConditionData, FinishCondition and
 * MarkCurrentAndNextTrialsStatus then work on, and SetLastCompletedStage records how far she got,
 * which MarkNextConditionsStatus relies on. The score is added up afresh from the conditions at
 * each read. The outcome, score and interpretation depend on all four conditions being completed,
 * while the condition and trial items are reported either way.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of one sensory balance test: four conditions of up to three 30-second trials each. The score is the sum
/// of the four condition scores, 0 to 120.
/// </summary>
public sealed class KYVExamDataMCTSIB : KyvExamData
{
    public const string ResponseForNA = DataParamGroup.NA;
    public const int SUCCESSFULL_TRIAL_TIME = mCTSIB_Condition_TrialData.GoalSeconds;

    private static readonly string[] s_descriptions =
    [
        "Normal vision, fixed support",
        "Absent vision, fixed support",
        "Normal vision, compliant support surface",
        "Absent vision, compliant support surface",
    ];

    public KYVExamDataMCTSIB() => SkippedInstructions = PresentationState.NA;

    public mCTSIB_Condition CurrentCondition { get; set; }
    public mCTSIB_Condition HighestStageCompleted_Enum { get; set; }

    /// <summary>1 to 4; 0 until a condition is completed.</summary>
    public int HighestStageCompleted_Number { get; set; }

    /// <summary>
    /// Built at the first read and then kept, so statuses and trials set on its entries last. The
    /// enum value is also the index into s_descriptions, so the two must stay in the same order:
    /// condition_3 has value 2, number 3 and the third description.
    /// </summary>
    public Dictionary<mCTSIB_Condition, mCTSIB_ConditionData> TestConditions =>
        field ??= Enum.GetValues<mCTSIB_Condition>()
            .ToDictionary(
                condition => condition,
                condition => new mCTSIB_ConditionData(condition, (int)condition + 1, s_descriptions[(int)condition])
            );

    /// <summary>The trial shown to the clinician, from 1; it moves on at each trial's Next.</summary>
    public int CurrentTrialNumber { get; set; } = 1;
    public string NotesEntered { get; set; } = ResponseForNA;

    public override string ActivityPrefix => "mctsib";

    public mCTSIB_ConditionData CurrentConditionData => TestConditions[CurrentCondition];

    public float Score
    {
        get
        {
            // Adds whole seconds whatever the status of a condition, so one left unfinished still
            // counts for the trials it has. Condition scores of 30, 30, 26 and 12 give 98.
            var sum = 0;
            foreach (var (condition, data) in TestConditions)
            {
                var score = data.Score;
                Log.Info($"condition: {condition} ConditionScore = {score}");
                sum += score;
            }
            Log.Info($"sum Of Condition Scores = {sum}");
            return sum;
        }
    }

    public override string OutcomeScore => ((int)Score).ToString(CultureInfo.InvariantCulture);

    /// <summary>What her results table said of the score.</summary>
    public (string English, string Visible) ScoreInterpretation =>
        InterpretationOf(RecordPorts.Results.Band(RatedScore.SensoryBalance, Score));

    public bool AnyStageNotAttempted =>
        TestConditions.Values.Any(data => data.Status == MCTSIB_Condition_Status.NOT_ATTEMPTED_SKIP);
    /// <summary>
    /// Stricter than AnyStageNotAttempted: a condition that is skipped or still NOT_SET also counts
    /// here, and one such condition is enough to withhold the score from the report.
    /// </summary>
    public bool AnyConditionsNotCompleted =>
        TestConditions.Values.Any(data => data.Status != MCTSIB_Condition_Status.COMPLETED);

    public void SetCurrentStage(mCTSIB_Condition condition)
    {
        // The trial number belongs to the current condition, so it starts again at 1 whenever the
        // condition changes.
        CurrentCondition = condition;
        CurrentTrialNumber = 1;
    }

    public void EndTrial() => CurrentTrialNumber++;

    public void SetLastCompletedStage(mCTSIB_Condition condition)
    {
        // The last call decides, not the highest condition seen, so conditions must be completed
        // in order for MarkNextConditionsStatus to start at the right one.
        HighestStageCompleted_Enum = condition;
        HighestStageCompleted_Number = TestConditions[condition].Number;
        TestConditions[condition].Status = MCTSIB_Condition_Status.COMPLETED;
    }

    public void SetManualEntry_TrialDuration(mCTSIB_Condition currentBalanceStage, float timeValue) =>
        TestConditions[currentBalanceStage].SetTrialDuration(timeValue);

    public void FinishCondition() => CurrentConditionData.FinishCondition();

    public void MarkCurrentAndNextTrialsStatus(MCTSIB_Trial_Status status)
    {
        var trials = CurrentConditionData.ConditionTrials.Values;
        // Trials that already have a status keep it. With CurrentTrialNumber at 2 and trial 1
        // completed, only trials 2 and 3 can change.
        foreach (var trial in trials.Where(trial => trial.Number >= CurrentTrialNumber))
            if (trial.Status == MCTSIB_Trial_Status.NOT_SET)
                trial.Status = status;
    }

    /// <summary>Every condition after the highest completed one, or all four when none is.</summary>
    public void MarkNextConditionsStatus(MCTSIB_Condition_Status status)
    {
        foreach (var (condition, data) in TestConditions)
        {
            // Compares a value counted from 0 with a number counted from 1. With 2 as the highest
            // completed number, values 0 and 1 are passed over and marking starts at condition_3;
            // with 0, nothing is passed over.
            if ((int)condition < HighestStageCompleted_Number)
                continue;
            if (data.Status == MCTSIB_Condition_Status.NOT_SET)
                data.Status = status;
            // The trials get NOT_ATTEMPTED_SKIP whatever status was passed for their condition,
            // and those already taken keep their own.
            foreach (var trial in data.ConditionTrials.Values)
                if (trial.Status == MCTSIB_Trial_Status.NOT_SET)
                    trial.Status = MCTSIB_Trial_Status.NOT_ATTEMPTED_SKIP;
        }
    }

    public void AddOptOutAttempts(MCTSIB_Condition_Status stageStatus) { }

    public override DataParamGroup ReportCommonOutputParams()
    {
        var group = base.ReportCommonOutputParams();
        // The base report must contain "outcome_score": FindIndex gives -1 when it is missing, and
        // the replacement below would then throw.
        var outcome = group.Params.FindIndex(param => param.ParamName == "outcome_score");
        if (AnyConditionsNotCompleted)
            group.Params[outcome] = group.Params[outcome] with { ParamValue = ResponseForNA };
        return group;
    }

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var incomplete = AnyConditionsNotCompleted;
        // The results table is asked for a band only when all four conditions are completed, so a
        // partial sum is never interpreted.
        var (english, visible) = incomplete ? ("", "") : ScoreInterpretation;
        return new DataParamGroup()
            .AddString("score", OutcomeScore, incomplete)
            .AddString("interpretation", english, incomplete)
            .AddString("interpretation_native_language", visible, incomplete)
            .AddString("notes", NotesEntered, string.IsNullOrWhiteSpace(NotesEntered), "No Notes");
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        // Two passes put the four condition summaries ahead of all the trials, rather than each
        // condition beside its own trials.
        foreach (var data in TestConditions.Values)
            group.Append(data.Report());
        foreach (var data in TestConditions.Values)
        foreach (var trial in data.ConditionTrials.Values)
            group.Append(trial.Report());
        return group;
    }
}
