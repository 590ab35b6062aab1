namespace Pravu.Records;

// Repetitions, and the sets and sub-motions that they belong to.
public abstract partial class KyvExerciseDataBase
{
    private KyvSubsetData? _set;
    private KyvSubActivityData? _subActivity;
    private int _repCount;
    private int _repsEntered;
    private bool _repsGiven;

    public List<DateTime> RepTimestamps { get; } = [];

    /// <summary>Empty for an exercise that is not done in sets.</summary>
    public List<KyvSubsetData> Subsets { get; } = [];
    public List<KyvSubActivityData> SubActivities { get; } = [];

    /// <summary>How many sets are prescribed.</summary>
    public int SubsetTarget { get; set; } = 1;

    /// <summary>The repetitions counted, over all sets.</summary>
    public int RepCount => HasSetData ? Subsets.Sum(set => set.RepsCompleted) : _repCount;

    /// <summary>The repetitions that the patient confirmed or entered, over all sets.</summary>
    public int ManualRepsEntered => HasSetData ? Subsets.Sum(set => set.ManualRepsEntered) : _repsEntered;

    /// <summary>She entered or confirmed a number of repetitions, or a set of hers ended as done.</summary>
    public bool RepsGiven => HasSetData ? Subsets.Exists(set => set.RepsGiven) : _repsGiven;

    protected bool HasSetData => Subsets.Exists(set => set.ValidSubset);

    private KyvSubsetData? LatestSet => _set ?? Subsets.FindLast(set => set.SubsetCompleted) ?? Subsets.LastOrDefault();

    public void RegisterRep()
    {
        RepTimestamps.Add(Clock.Now);
        _repsEntered = _repCount = RepTimestamps.Count;
        _set?.ManualRepsEntered = ++_set.RepsCompleted;
    }

    /// <summary>Of the set in progress. A patient who counts for themselves has registered no repetition before this.</summary>
    public void RegisterRepCount(int repsCompleted)
    {
        _repCount = repsCompleted;
        _set?.RepsCompleted = repsCompleted;
    }

    /// <param name="repsEntered">From the self-report menu, those of all sets together; otherwise those of one.</param>
    public void RegisterManualRepsEntered(int repsEntered, bool fromSelfReportMenu = false, int setsReported = 1)
    {
        // What she confirms is what was done, over any count that the trainer made.
        (_repCount, _repsEntered, _repsGiven) = (repsEntered, repsEntered, true);
        if (fromSelfReportMenu)
            SpreadOverSets(repsEntered, Math.Max(1, setsReported));
        else
            LatestSet?.EnterReps(repsEntered);
    }

    public void ReportSubsetStart(int setNumber)
    {
        _set = Subsets.Find(set => set.Number == setNumber);
        _set?.Timestamp_Start = Clock.Now;
    }

    public void ReportSubsetStartTracking() => _set?.Timestamp_Tracking_Start = Clock.Now;

    public void ReportSubsetEndTracking() => _set?.Timestamp_Tracking_End = Clock.Now;

    public void ReportSubsetSkippedTracking()
    {
        _set?.SubsetSkippedTracking = true;
        foreach (var set in Subsets.Where(set => !set.SubsetCompleted))
            set.MarkTrackingAsSkipped();
    }

    public void ReportSubsetEnd(Exercise_Outcome outcome, int targetReps, int targetHoldTime, bool skipped)
    {
        if (_set == null)
            return;
        Outcome = _set.Outcome = outcome;
        _set.SetEndTime(outcome, targetReps, targetHoldTime, skipped);
        _set = null;
    }

    public void ReportSubsetManualUpdate(int subset, int amount) =>
        Subsets.Find(set => set.Number == subset)?.EnterReps(amount);

    /// <summary>The patient says how many sets they did. A prescribed set that they give up stays, as skipped.</summary>
    public void UpdateSubsetCount(int newSetCount)
    {
        if (Subsets.Count == 0)
            return;

        Subsets.RemoveAll(set => set.ManuallyAdded && set.Number > newSetCount);
        foreach (var set in Subsets)
        {
            if (set.Number > newSetCount)
                set.Settle(Exercise_Outcome.SKIPPED, 0);
            else if (set.Outcome == Exercise_Outcome.SKIPPED)
                set.Settle(Exercise_Outcome.COMPLETED, set.TargetReps);
        }

        while (Subsets.Count < newSetCount)
        {
            var added = new KyvSubsetData(Subsets.Count + 1, Subsets[0].TargetReps) { ManuallyAdded = true };
            added.Settle(Exercise_Outcome.COMPLETED, added.TargetReps);
            Subsets.Add(added);
        }
    }

    public void ReportSubActivityStart(SubMotionType type)
    {
        // A sub-motion that comes round again in a later set gets a record of its own.
        _subActivity = SubActivities.Find(part => part.SubMotionType == type && part.EndTimestamp == null);
        if (_subActivity == null)
            SubActivities.Add(_subActivity = new KyvSubActivityData(type));
        (_subActivity.StartTimestamp, _subActivity.SubsetNumber) = (Clock.Now, _set?.Number ?? 0);
    }

    public void ReportSubActivityRep() => _subActivity?.RepsCompleted += 1;

    public void ReportSubActivityEnd(Exercise_Outcome outcome, int targetHoldTime)
    {
        _subActivity?.Outcome = outcome;
        _subActivity?.SetEndTime(outcome, targetHoldTime);
        _subActivity = null;
    }

    private void SpreadOverSets(int reps, int sets)
    {
        UpdateSubsetCount(sets);
        foreach (var set in Subsets.Take(sets))
            set.Settle(Exercise_Outcome.COMPLETED, reps / sets + (set.Number <= reps % sets ? 1 : 0));
    }

    private void ShareRest(TimeSpanData rest, bool betweenSets)
    {
        var set = betweenSets ? null : _set;
        (rest.DuringSubset, rest.SubsetNumber) = (set != null, set?.Number ?? 0);
        set?.AddRestData(rest);
        if (rest.DuringTrackingActive && _subActivity != null)
        {
            rest.SubActivity = _subActivity.Name;
            _subActivity.AddRestData(rest);
        }
    }
}
