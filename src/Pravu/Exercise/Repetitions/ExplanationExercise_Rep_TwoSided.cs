using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>Repetitions on the left side and then on the right, each side with its own target and record.</summary>
public abstract class ExplanationExercise_Rep_TwoSided : ExplanationRepExercise
{
    private RoutineHandle? _showing;

    /// <summary>The clips that bring her to rest when a side is over.</summary>
    public virtual List<string>? EndSideSequence => null;

    /// <summary>"left" or "right", for the names of clips.</summary>
    protected string SideWord => BySide("left", "right");

    protected bool ChainIsRunning => CurrentPCU is { RoutineStopped: false };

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

    /// <summary>For an event of a line that is held until she has shown something. It cuts an earlier showing short.</summary>
    protected void Demonstrate(Routine showing)
    {
        var goOn = ContinueThisLine();
        _showing?.Stop();
        _showing = Run(ShowAndGoOn());

        Routine ShowAndGoOn()
        {
            yield return Wait.For(showing);
            goOn();
        }
    }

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
