/*
 * Builds the record of a routine played in the app: when it ran, which options were on, how it
 * ended, and the tracking data in HR_Data. RegisterStartDatetime has to run before
 * InitializeExerciseRoutineData, which puts StartDatetime into the routine's ID.
 * RegisterEndDatetime and RegisterRoutineExit must come before the report, as AddSummary and
 * Complete read what they leave behind. The base class keeps the plan and the attempts and calls
 * back into those two overrides.
 */
namespace Pravu.Records;

/// <summary>The record of a routine that is played in the app.</summary>
public sealed class KyvData_ExerciseRoutine : KyvData_RoutineBase
{
    private bool _ratingsEnabled;
    private bool _ratingsSwitchedOff;
    private bool _instructionsEnabled;

    public BiometricData_Routine HR_Data { get; } = new();
    public DateTime StartDatetime { get; private set; } = Clock.Now;
    public DateTime? EndDatetime { get; private set; }
    public bool AutoplayEnabled { get; private set; }
    public bool Exited { get; private set; }

    public void RegisterStartDatetime()
    {
        StartDatetime = RecordPorts.Playing.RoutineDate ?? Clock.Now;
        HR_Data.IsPreTracking = true;
    }

    public void InitializeExerciseRoutineData(string routineName)
    {
        var options = RecordPorts.Playing;
        (RoutineName, RoutineID, Exited) = (routineName, $"{routineName},{StartDatetime:o}", false);
        (_ratingsEnabled, _instructionsEnabled) = (options.RatingsEnabled, options.InstructionsEnabled);
        AutoplayEnabled = options.AutoplayEnabled;

        var exercises = options.RoutineExercises;
        TotalExerciseCount = exercises.Count;
        // Index() counts from 0, so the first exercise becomes number 1. The items are added to a
        // plan that is never cleared, so this runs once per record.
        foreach (var (index, exercise) in exercises.Index())
            AddInputItem(index + 1, exercise.InputParams);
    }

    public void EnablePreTracking(bool enable) => HR_Data.IsPreTracking = enable;

    public void EnableActiveTracking(bool enable) => HR_Data.EnableActiveTracking(enable);

    public void EnablePostTracking(bool enable) => HR_Data.IsPostTracking = enable;

    public void RegisterRoutineExit() => Exited = true;

    public void RegisterEndDatetime()
    {
        EndDatetime = Clock.Now;
        // True only if ratings were on at initialization and are off now; off and on again in
        // between leaves it false.
        _ratingsSwitchedOff = _ratingsEnabled && !RecordPorts.Playing.RatingsEnabled;
    }

    /// <summary>
    /// A routine that she left before its end was not finished, whatever she did of it; one left at the closing words,
    /// with every exercise done, was.
    /// </summary>
    protected override bool Complete => (!Exited || CompletedCount == TotalExerciseCount) && base.Complete;

    public override DataParamGroup Report() => base.Report().Append(HR_Data.Report());

    protected override void AddSummary(DataParamGroup group)
    {
        // An exit outranks the counts: leaving with all 5 of 5 exercises done still reports EXITED
        // here, although Complete is then true and Send does not mark the record as skipped.
        var outcome =
            Exited ? Exercise_Outcome.EXITED
            : Skipped ? Exercise_Outcome.SKIPPED
            : Exercise_Outcome.COMPLETED;
        group
            .AddBool("self_reported", false)
            .AddString("outcome_end", outcome.ToString())
            .AddFloat("time_taken", Statistics.Seconds(StartDatetime, EndDatetime))
            .AddDatetime("datetime_start", StartDatetime)
            .AddDatetime("datetime_end", EndDatetime)
            .AddInt("exit_count", Exited ? 1 : 0)
            .AddBool("autoplay_enabled", AutoplayEnabled)
            .AddBool("instructions_enabled", _instructionsEnabled)
            .AddBool("rops_enabled", _ratingsEnabled)
            .AddBool("rops_disabled_during_routine", _ratingsSwitchedOff, !_ratingsEnabled);
    }
}
