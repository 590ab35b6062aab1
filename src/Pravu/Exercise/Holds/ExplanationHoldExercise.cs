using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>A position or a movement that is kept up for a time, without sides.</summary>
public abstract class ExplanationHoldExercise : ExplanationBaseHoldExercise
{
    public virtual string HoldStartAnim => "";
    public virtual string HoldEndAnim => "";
    public virtual string HoldIdleAnim => "";

    /// <summary>The steps that repeat while the clock runs, for an exercise that uses its own loop.</summary>
    public virtual PCU CustomHoldTrackingAnimations => new(this);

    public virtual void OnHoldBegin()
    {
        Log.Info("OnHoldBegin()");

        // Before getting ready, because hands-free that presses Go at once.
        CurrentPCU = CustomHoldTrackingAnimations;
        CurrentPCU.SetLoopIndex(0);
        GetReadyToHold();
    }

    public override Routine StartSequence() => PlayInTurn(HoldStartAnim, HoldIdleAnim);

    public override Routine StopSequence() => PlayInTurn(HoldEndAnim);

    public override void OnRepComplete() => OnHoldTick(ExerciseSide.CENTER);

    public override void OnFinishTracking(bool continueExplanation)
    {
        CurrentPCU?.StopRoutine();
        base.OnFinishTracking(continueExplanation);
    }

    protected override void OnStart()
    {
        AddExplanationEvent(OnHoldBegin);
        base.OnStart();
    }
}
