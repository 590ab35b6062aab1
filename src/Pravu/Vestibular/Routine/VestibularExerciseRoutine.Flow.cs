using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Vestibular;

// From one explanation to the next: the intro steps before the first exercise, the exercises, and the way out.
public sealed partial class VestibularExerciseRoutine
{
    private bool _hasEnded;

    private KyvInputData? CurrentInput =>
        VestibularRoutineLoader.Instance?.ExerciseSetData.ElementAtOrDefault(ExerciseIndex);

    public void OnExerciseComplete()
    {
        var input = Loader.ExerciseSetData.ElementAtOrDefault(Math.Max(0, ExerciseIndex));
        if (input?.Outcome == Exercise_Outcome.RESTARTED)
            input.Outcome = Exercise_Outcome.NOT_ATTEMPTED;
        else
        {
            if (input?.Outcome == Exercise_Outcome.NOT_ATTEMPTED)
                input.Outcome = Exercise_Outcome.COMPLETED;

            // A rating counts it as done, unless it was skipped.
            input?.Finished = true;
            ExerciseIndex++;
        }
        StartNextExercise(ExerciseIndex == 0);
    }

    /// <summary>
    /// One who leaves during the opening rating or the warnings gets the exit rating, as she would from an exercise,
    /// and not the next opening step.
    /// </summary>
    public void BackToCheckForAnotherIntroExplanation()
    {
        if (ExitROPSShouldPlay)
            EndAfterRating(Exp_autorops_exit);
        else if (ExitRoutineEarly)
            EndRoutine();
        else
            Run(TransitionToNextExercise(ExerciseIndex == 0));
    }

    public override Routine End()
    {
        if (_hasEnded)
            yield break;
        _hasEnded = true;
        ActivityTaskTracker.Instance.SetPreviousActivity(Loader.RoutineName);
        RoutineEndingAction?.Invoke();
        foreach (var clone in Object.Children.Where(child => child.Name.Contains(Templates.CloneSuffix)).ToList())
            clone.Destroy();
        VestibularExercises.Clear();
        Loader.ClearRoutine();
        (ExerciseIndex, IsRunning, DateTime_Start) = (0, false, DateTime.MinValue);
        yield return Wait.Frame;
    }

    private void StartNextExercise(bool firstExercise)
    {
        if (ExerciseIndex < Loader.ExerciseNames.Count)
            Run(TransitionToNextExercise(firstExercise));
        else if (ExitROPSShouldPlay)
            EndAfterRating(Exp_autorops_exit);
        else if (!ExitRoutineEarly)
            Run(ClosingSequence());
        else
            EndRoutine();
    }

    private Routine TransitionToNextExercise(bool firstExercise)
    {
        UI.StopListeningForRest();

        // An explanation that was skipped or left has not taken its buttons away.
        UI.HideButtons();
        var exercise = VestibularExercises.ElementAtOrDefault(ExerciseIndex);
        yield return Wait.Frame;

        // What the last game drew goes before the next one's pictures come in.
        Housekeeping.ScreenReplaced();

        // After a rating at the warning's level she is asked first, with ratings on or off.
        if (firstExercise && !BeginROPSHasBeenPlayed && (PlayAutoROPS || SymptomHold.IsOn))
        {
            BeginROPSHasBeenPlayed = true;
            Exp_autorops_begin.BeginExplanation(BackToCheckForAnotherIntroExplanation);
        }
        else if (!WarningsAndSetupHaveBeenPlayed)
        {
            WarningsAndSetupHaveBeenPlayed = true;
            Exp_warnings_and_setup.BeginExplanation(BackToCheckForAnotherIntroExplanation);
        }
        else if (ExitROPSShouldPlay)
            EndAfterRating(Exp_autorops_exit);
        else
            exercise?.BeginExplanation(OnExerciseComplete);
    }

    private Routine ClosingSequence()
    {
        UI.HideButtons();
        yield return Wait.Frame;
        if (PlayAutoROPS)
            Exp_autorops_end.BeginExplanation(EndRoutine);
        else
        {
            UI.StopListeningForRest();
            EndRoutine();
        }
    }

    /// <summary>The exercise that was left may still have its buttons up.</summary>
    private void EndAfterRating(ExplanationBase rating)
    {
        UI.StopListeningForRest();
        UI.HideButtons();
        if (PlayAutoROPS)
            rating.BeginExplanation(EndRoutine);
        else
            EndRoutine();
    }

    private void EndRoutine() => Run(End());
}
