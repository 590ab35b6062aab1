namespace Pravu.Records;

/// <summary>One attempt at an exercise of a routine.</summary>
/// <param name="Number">The exercise's place in the routine, from 1.</param>
/// <param name="ID">The start time of the exercise's own record.</param>
public sealed record ExerciseAttempt_Item(
    int Number,
    int Attempt,
    string ID,
    string Name,
    string PermName,
    string NativeName,
    Exercise_Outcome Outcome,
    int RepsCompleted,
    int SecsCompleted,
    int CardioSecsCompleted
)
{
    /// <summary>The attempt that has just been reported, or passed over.</summary>
    public ExerciseAttempt_Item(int number, KyvInputData exercise)
        : this(
            number,
            exercise.SetNumber,
            KyvRoutineExerciseData.Instance.ActivityStartDatetime.ToString("o"),
            exercise.InputParams.VisibleName,
            exercise.ExerciseName,
            exercise.InputParams.NativeName,
            exercise.Outcome,
            exercise.CompletedReps,
            exercise.CompletedSecs,
            exercise.CompletedCardioSecs
        ) { }

    /// <param name="position">Among the attempts at the same exercise, from 1.</param>
    public DataParamGroup Report(int position)
    {
        var head = $"exercise_{Number}_attempt_{position}_";
        return new DataParamGroup()
            .AddInt(head + "num", Attempt)
            .AddString(head + "ID", ID)
            .AddString(head + "name", Name)
            .AddString(head + "name_native_language", NativeName)
            .AddString(head + "perm_name", PermName)
            .AddString(head + "outcome", Outcome.ToString())
            .AddInt(head + "reps_completed", RepsCompleted)
            .AddInt(head + "secs_completed", SecsCompleted)
            .AddInt(head + "cardio_secs_completed", CardioSecsCompleted);
    }
}
