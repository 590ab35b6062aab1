/*
 * Runs and scores the trials of one balance condition. StartTrial moves CurrentTrial on, and the
 * timer methods, SetTrialDuration and FinishTrial then act on that trial through CurrentTrialData.
 * FinishTrial is what counts a trial as taken, so it must run once for each trial and before
 * FinishCondition, which fills in the trials that an early goal made needless. Score depends on
 * both that count and that filling in.
 */
namespace Pravu.Records;

/// <summary>One condition of the sensory balance test: up to three trials, scored as their average.</summary>
public sealed class mCTSIB_ConditionData(mCTSIB_Condition condition, int number, string description)
{
    public string ID { get; } = condition.ToString();
    public string Description { get; } = description;
    public int Number { get; } = number;
    public MCTSIB_Condition_Status Status { get; set; }
    public int TrialsCompleted { get; set; }
    public bool GoalTimeWasReached { get; set; }
    public int TrialWhereGoalWasReached { get; set; }

    /// <summary>The trial being timed; 0 before the first one starts.</summary>
    public int CurrentTrial { get; set; }

    public SortedDictionary<int, mCTSIB_Condition_TrialData> ConditionTrials =>
        field ??= new()
        {
            [1] = new(1, Number),
            [2] = new(2, Number),
            [3] = new(3, Number),
        };

    /// <summary>
    /// The clamp lets this be read before the first StartTrial, when CurrentTrial is 0: it then
    /// gives trial 1.
    /// </summary>
    public mCTSIB_Condition_TrialData CurrentTrialData => ConditionTrials[Math.Clamp(CurrentTrial, 1, 3)];

    /// <summary>30 for a goal held at the first try; else the mean of the trials, untaken ones counting 0.</summary>
    public int Score
    {
        get
        {
            if (TrialsCompleted == 0)
                return 0;
            if (GoalTimeWasReached && TrialsCompleted == 1)
                return mCTSIB_Condition_TrialData.GoalSeconds;
            // A goal held at the second try divides by 3, because FinishCondition has given trial
            // 3 its 30 seconds: 20, 30 and 30 make 80, and 80 / 3 gives 26 in whole numbers.
            // Without a goal the completed trials divide the sum, so 10, 12 and 15 give 12.
            var count = GoalTimeWasReached && TrialsCompleted == 2 ? 3 : TrialsCompleted;
            var sum = ConditionTrials.Values.Sum(trial => trial.Score);
            Log.Info($"AverageTrialScore condition = {ID}, sum = {sum}, trials = {count}");
            return sum / count;
        }
    }

    public void StartTrial() => CurrentTrial = Math.Min(CurrentTrial + 1, 3);

    public void StartTrialTimer() => CurrentTrialData.StartTime = Clock.Now;

    public void FinishTrialTimer()
    {
        CurrentTrialData.EndTime = Clock.Now;
        CurrentTrialData.Finish();
    }

    public void FinishTrial()
    {
        // Finishing again after the timer has stopped takes in a time typed since then, which may
        // change whether the goal was reached.
        CurrentTrialData.Finish();
        TrialsCompleted++;
    }

    public void SetTrialDuration(float timeValue)
    {
        var trial = CurrentTrialData;
        trial.TrialDuration_ManualEntry = timeValue;
        trial.GoalTimeWasReached = timeValue >= mCTSIB_Condition_TrialData.GoalSeconds;
        Log.Info($"SetTrialDuration = {timeValue}, CurrentTrial = {CurrentTrial}");
        // Before the first trial starts the time is kept on trial 1, but the condition's own goal
        // fields are left alone.
        if (CurrentTrial == 0)
            return;
        // A correction also works downwards: 30 changed to 25 clears the goal and sets its trial
        // back to 0.
        GoalTimeWasReached = trial.GoalTimeWasReached;
        TrialWhereGoalWasReached = trial.GoalTimeWasReached ? trial.Number : 0;
    }

    /// <summary>A goal held early gives the trials not taken the full 30 seconds.</summary>
    public void FinishCondition()
    {
        var trial = CurrentTrialData;
        if (!trial.GoalTimeWasReached)
            return;
        GoalTimeWasReached = true;
        TrialWhereGoalWasReached = trial.Number;
        Log.Info($"FinishCondition: {ID} reached its goal in trial {trial.Number}");
        // Relies on TrialsCompleted already including the trial that reached the goal. After a
        // goal in trial 1 the count is 1 and trials 2 and 3 are filled; with a count of 0, trial 1
        // would be overwritten as well.
        foreach (var untaken in ConditionTrials.Values.Where(untaken => untaken.Number > TrialsCompleted))
        {
            untaken.Status = MCTSIB_Trial_Status.NOT_ATTEMPTED_MAX_SCORE;
            untaken.TrialDuration_ManualEntry = mCTSIB_Condition_TrialData.GoalSeconds;
        }
    }

    public DataParamGroup Report()
    {
        var head = $"condition_{Number}_";
        return new DataParamGroup()
            .AddString(head + "description", Description)
            .AddInt(head + "num", Number)
            .AddInt(head + "score", Score, Status != MCTSIB_Condition_Status.COMPLETED)
            .AddString(head + "status", Status.ToString());
    }
}
