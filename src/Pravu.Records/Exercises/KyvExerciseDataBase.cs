namespace Pravu.Records;

/// <summary>What is stamped and counted while an exercise, or one side of it, is played.</summary>
public abstract partial class KyvExerciseDataBase(ExerciseSide side)
{
    private TimeSpanData? _hold;
    private TimeSpanData? _rest;
    private bool _restBetweenSets;

    public ExerciseSide Side { get; } = side;
    public bool HasMultipleSides { get; set; }
    public int? SetNumber { get; private set; }
    public Exercise_Outcome Outcome { get; private set; }
    public bool Skipped { get; set; }

    /// <summary>Entered by hand afterwards, so that its times mean nothing.</summary>
    public bool FromSelfReportMenu { get; set; }

    public DateTime? StartDatetime { get; private set; }
    public DateTime? EndDatetime { get; private set; }
    public DateTime? StartInteract { get; private set; }
    public DateTime? EndInteract { get; private set; }
    public DateTime? StartActiveTracking { get; private set; }
    public DateTime? EndActiveTracking { get; private set; }

    public List<TimeSpanData> Holds { get; } = [];
    public RestList Rests { get; } = [];

    /// <summary>Of the holds that have ended.</summary>
    public float SecondsHeld => Holds.Sum(hold => hold.TotalSeconds);
    public float TotalHoldTime => SecondsHeld + (_hold?.CurrentSeconds ?? 0);
    public int ManualTimeEntered { get; private set; }

    /// <summary>She entered or confirmed the time that she held.</summary>
    public bool TimeGiven { get; private set; }
    public int CardioTimeEntered { get; private set; }

    /// <summary>What she typed of the exercise's options in a report by hand: a hold, a weight, her steps.</summary>
    public CustomExercise? TypedByHand { get; private set; }

    public BiometricData_Exercise BiometricExerciseData { get; } = new();
    public Flex_Data_Exercise FlexExerciseData { get; } = new();

    public void RegisterStartDatetime()
    {
        (StartDatetime, EndDatetime, Outcome, Skipped) = (Clock.Now, null, Exercise_Outcome.NOT_ATTEMPTED, false);
        _hold = null;
        Holds.Clear();
        Rests.Clear();
        RepTimestamps.Clear();
        BiometricExerciseData.StartExercise(Side, HasMultipleSides);
    }

    public void RegisterEndDatetime() => EndDatetime = Clock.Now;

    public void RegisterSetNumber(int setNumber) => SetNumber = setNumber;

    public void RegisterStartInteract() => StartInteract ??= Clock.Now;

    public void RegisterEndInteract()
    {
        if (StartInteract != null)
            EndInteract ??= Clock.Now;
    }

    public void RegisterStartActiveTracking()
    {
        StartActiveTracking ??= Clock.Now;
        BiometricExerciseData.StartTracking();
    }

    public void RegisterEndActiveTracking()
    {
        if (StartActiveTracking == null)
            return;
        EndActiveTracking ??= Clock.Now;
        BiometricExerciseData.EndExercise();
    }

    public void RegisterEndActiveTracking_Biometric() => BiometricExerciseData.EndTracking();

    public void RegisterBiometricDisconnect() => BiometricExerciseData.AddDisconnect();

    /// <summary>Nothing is completed before the patient has begun it.</summary>
    public void RegisterOutcome(Exercise_Outcome outcome)
    {
        if (outcome != Exercise_Outcome.COMPLETED || StartInteract != null)
            Outcome = outcome;
    }

    public void ReportHoldStart() => _hold ??= new TimeSpanData();

    public void ReportHoldEnd()
    {
        if (_hold == null)
            return;
        _hold.EndTimestamp = Clock.Now;
        Holds.Add(_hold);
        _hold = null;
    }

    public void RegisterTypedByHand(CustomExercise typed) => TypedByHand = typed;

    public void RegisterHoldTextEntry(int secs) => (ManualTimeEntered, TimeGiven) = (secs, true);

    // What a patient typed stays out of the log.
    public void RegisterCardioTextEntry(int secs) => CardioTimeEntered = secs;

    public void ReportRestStart()
    {
        if (_rest is null)
            (_rest, _restBetweenSets) = (new TimeSpanData(), RecordPorts.Playing.SetsScreenShowing);
        BiometricExerciseData.StartRest();
    }

    public void ReportRestEnd(bool skipped)
    {
        if (_rest is not { } rest)
            return;

        (_rest, Skipped) = (null, skipped);
        rest.EndTimestamp = Clock.Now;
        // The screen before a set opens the set's record, yet she has not begun it: a rest there is between sets.
        rest.DuringTracking = !_restBetweenSets && RecordPorts.Playing.TrackingHasStarted;
        rest.DuringTrackingActive = !_restBetweenSets && RecordPorts.Playing.ActiveTracking;
        Rests.Add(rest);
        ShareRest(rest, _restBetweenSets);
        BiometricExerciseData.EndRest(rest.DuringTracking);
    }
}
