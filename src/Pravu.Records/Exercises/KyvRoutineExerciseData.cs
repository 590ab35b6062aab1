namespace Pravu.Records;

/// <summary>The record of the exercise in progress. Its screens stamp it, and its end reports it.</summary>
public sealed partial class KyvRoutineExerciseData
{
    private KyvInputData? _exercise;
    private KyvExerciseSideData? _currentSide;

    public static KyvRoutineExerciseData Instance { get; } = new();

    /// <summary>By LEFT and RIGHT, or CENTER, whatever the exercise calls its sides. Empty once reported.</summary>
    public Dictionary<ExerciseSide, KyvExerciseSideData> SideData { get; } = [];

    /// <summary>An exercise has been begun and not yet reported.</summary>
    public bool IsOpen => SideData.Count > 0;

    public KyvInputData Exercise => _exercise ?? throw NotBegun();
    public KyvExerciseSideData CurrentSide => _currentSide ?? throw NotBegun();
    public KyvExplanationData Common { get; private set; } = new(false, false);
    public DateTime ActivityStartDatetime { get; private set; }

    public void BeginNewExercise(
        KyvInputData exercise,
        bool instructions,
        bool autoplay,
        bool fromSelfReportMenu = false
    )
    {
        Log.Info(
            $"KyvRoutineExerciseData.BeginTrackingNewExercise() - {exercise.ExerciseName} | firstSideType={exercise.CurrentMotion.Side}"
        );
        Log.Info($"BeginTrackingNewExercise : {exercise.ExerciseName} has been Finished before:{exercise.Finished}");
        Close();

        _exercise = exercise;
        exercise.SubSetNumber++;
        if (exercise.Finished)
            exercise.BeginAnotherAttempt();

        foreach (var side in exercise.ValidSides)
            SideData[side] = new KyvExerciseSideData(exercise.ReportedSide(side), exercise)
            {
                HasMultipleSides = exercise.HasTwoSides,
            };
        Common = new KyvExplanationData(instructions, autoplay)
        {
            FromSelfReportMenu = fromSelfReportMenu,
            HasMultipleSides = exercise.HasTwoSides,
        };

        var opening = SideData[exercise.CurrentMotion.Side];
        Begin(opening);
        _currentSide = FirstGiven(opening);
        if (_currentSide != opening)
            Begin(_currentSide);
        Begin(Common);
        ActivityStartDatetime = Clock.Now;
    }

    public void BeginNewSide(ExerciseSide newSideType, bool fromSelfReportMenu = false)
    {
        // Already the side in progress: one that the care team left out was passed over at the start.
        if (!SideData.TryGetValue(newSideType, out var next) || next == _currentSide)
            return;

        Log.Info($"KyvRoutineExerciseData.BeginNewSide() {Exercise.ExerciseName} - newSideType={newSideType}");
        if (!fromSelfReportMenu)
            CurrentSide.RegisterOutcome(Exercise_Outcome.COMPLETED);
        CurrentSide.RegisterEndInteract();
        CurrentSide.RegisterEndActiveTracking();
        Begin(_currentSide = next);
    }

    public Exercise_Outcome GetOutcome(ExerciseSide side) => SideData[side].Outcome;

    public bool Completed(ExerciseSide side) => GetOutcome(side) == Exercise_Outcome.COMPLETED;

    public int RepsCompleted(ExerciseSide side) => SideData[side].ManualRepsEntered;

    public int TimeCompleted(ExerciseSide side) => SideData[side].ManualTimeEntered;

    /// <summary>
    /// The side that she was given first. A side that the care team left out is only passed over, so a Rest, a skip
    /// or an Exit before the exercise has moved on from it is that of the side she was about to begin.
    /// </summary>
    private KyvExerciseSideData FirstGiven(KyvExerciseSideData opening) =>
        opening.IsPrescribed ? opening : SideData.Values.FirstOrDefault(side => side.IsPrescribed) ?? opening;

    private static InvalidOperationException NotBegun() => new("No exercise has been begun.");

    private void Begin(KyvExerciseDataBase record)
    {
        record.RegisterStartDatetime();
        record.RegisterSetNumber(Exercise.SetNumber);
    }

    private void Close()
    {
        foreach (var record in SideData.Values.Append<KyvExerciseDataBase>(Common))
            record.BiometricExerciseData.StopListening();
        SideData.Clear();
    }

    [OnSignOut]
    private static void Forget()
    {
        Instance.Close();
        (Instance._exercise, Instance._currentSide) = (null, null);
    }
}
