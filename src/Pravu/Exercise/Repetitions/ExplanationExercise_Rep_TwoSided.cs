namespace Pravu.Exercise;

/// <summary>Repetitions on the left side and then on the right, each side with its own target and record.</summary>
public abstract class ExplanationExercise_Rep_TwoSided : ExplanationRepExercise
{
    /// <summary>The clips that bring her to rest when a side is over.</summary>
    public virtual List<string>? EndSideSequence => null;

    /// <summary>"left" or "right", for the names of clips.</summary>
    protected string SideWord => BySide("left", "right");

    public override void QuillaSetup()
    {
        currentSide = ExerciseSide.LEFT;
        base.QuillaSetup();
    }

    public void StartExerciseLeft() => StartExercise(ExerciseSide.LEFT);

    public void StartExerciseRight()
    {
        // The line that confirms the left side moves the record on, but not every prescription plays that line.
        if (Info.CurrentMotion.Side == ExerciseSide.LEFT)
            AdvanceMotions();
        StartExercise(ExerciseSide.RIGHT);
    }

    public override void OnFinishTracking(bool continueExplanation)
    {
        base.OnFinishTracking(false);
        Run(FinishSideAnimationAndContinueExplanation());
    }

    public virtual Routine FinishSideAnimationAndContinueExplanation()
    {
        yield return Wait.For(Rig.FinishTrainerAnimSequence());
        if (EndSideSequence is { } clips)
            yield return Rig.Run(Rig.PlayTrainerAnimSequence(clips));
        ContinueExplanation();
    }

    public virtual void UpdateNextLeftLine()
    {
        FillSideCount("{COMPLETED_LEFT_REPS}", LeftSideReps);
        OnTapToContinueEvent = AdvanceMotions;
    }

    public virtual void UpdateNextRightLine() => FillSideCount("{COMPLETED_RIGHT_REPS}", RightSideReps);

    public override void ConfirmPressed(PointerEvent? data)
    {
        base.ConfirmPressed(data);
        AdvanceMotions();
    }

    public void CheckIfLeftSensorLinesShouldBeRemoved() => HandleFlexSetupResponse(ExerciseSide.LEFT);

    public void CheckIfRightSensorLinesShouldBeRemoved() => HandleFlexSetupResponse(ExerciseSide.RIGHT);

    /// <summary>Chooses by the side that is being tracked. What is staged goes by <see cref="ExplanationExercise.UseRightSide"/>.</summary>
    protected T BySide<T>(T left, T right) => currentSide == ExerciseSide.LEFT ? left : right;

    protected override void OnStart()
    {
        AddExplanationEvent(
            StartExerciseLeft,
            StartExerciseRight,
            UpdateNextLeftLine,
            UpdateNextRightLine,
            CheckIfLeftSensorLinesShouldBeRemoved,
            CheckIfRightSensorLinesShouldBeRemoved
        );
        base.OnStart();
    }

    private void FillSideCount(string placeholder, int count)
    {
        RevertText();
        FillCount(placeholder, count);
    }
}
