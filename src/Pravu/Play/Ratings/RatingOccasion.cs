/*
 * Ties a symptom rating to the routine or lone activity it was asked in, and makes the rating's
 * record and report from that. OfRoutine describes the routine now running, StartRecord opens a
 * record that says what had been done by then, and Report sends the record after it has been
 * answered. Whether Exercises is null decides how StartRecord fills the record.
 */
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.Play;

/// <summary>The routine, or the lone activity, that a rating belongs to.</summary>
/// <param name="Exercises">Null outside routines.</param>
internal sealed record RatingOccasion(
    string Name,
    DateTime Start,
    List<KyvInputData>? Exercises,
    DateTime ExerciseStart
)
{
    /// <summary>Asked before a lone activity began, so none of it counts as done.</summary>
    public bool AskedBefore { get; init; }

    /// <summary>
    /// Null when no routine runs. A motion routine is looked for first, so it wins over a
    /// vestibular one.
    /// </summary>
    public static RatingOccasion? OfRoutine()
    {
        if (MotionRoutineLite.Instance is { } routine)
            return new(
                MotionRoutineLite.CustomRoutineToLoad,
                MotionRoutineLite.RoutineDate ?? Clock.Now,
                routine.Exercises,
                KyvRoutineExerciseData.Instance.ActivityStartDatetime
            );
        // An instance alone is not enough here; the routine must also be running. A missing loader
        // gives an empty list and not null, because null would make StartRecord treat the routine
        // as a lone activity.
        if (VestibularExerciseRoutine.IsRunning && VestibularExerciseRoutine.Instance is { } vestibular)
            return new(
                VestibularRoutineLoader.CustomRoutineToLoad,
                vestibular.DateTime_Start,
                VestibularRoutineLoader.Instance?.ExerciseSetData ?? [],
                vestibular.DateTime_Start
            );
        return null;
    }

    public KyvData_ROPS StartRecord(int attempt, ROP_ACTIVATION_TYPE_HOW how, ROP_ACTIVATION_TYPE_WHEN when)
    {
        const string NA = DataParamGroup.NA;
        var record = new KyvData_ROPS();
        if (Exercises is null)
        {
            // A lone activity counts as the one thing done, or as none if she was asked before it.
            record.InitializeROPSData(attempt, how, when, AskedBefore ? 0 : 1, Name, Start, NA);
            return record;
        }
        // Skipped exercises are left out even when finished: of A, B and C with B skipped, the
        // count is 2 and the names are "A,C".
        var done = Exercises.Where(item => item.Finished && !item.Skipped).Select(item => item.ExerciseName).ToList();
        var current = ExplanationExercise.CurrentExerciseExplanation;
        // Between exercises there is no current explanation, so the name is NA and the start is
        // the default date, not ExerciseStart.
        record.InitializeROPSData(
            attempt,
            how,
            when,
            done.Count,
            current?.ExplanationName ?? NA,
            current is null ? default : ExerciseStart,
            done.Count == 0 ? NA : string.Join(',', done)
        );
        return record;
    }

    /// <summary>
    /// Start and Name are the occasion's, while the first time is the record's own, or now if it
    /// has none.
    /// </summary>
    public void Report(KyvData_ROPS record) =>
        KyvData.Instance.ReportData(
            record.StartDatetime ?? Clock.Now,
            Start,
            Name,
            skipped: false,
            "rate_of_perceived_scales",
            KyvData_ROPS.Prefix,
            MainMenu.Instance?.ReportingObject ?? ExplanationBase.CurrentExplanation,
            setNumber: null,
            jsonData: null,
            record.Report()
        );
}
