using Pravu.Exercise;

namespace Pravu.Exercises;

/// <summary>Two sides, on each of which one repetition is a whole sequence of clips.</summary>
public abstract class TwoSidedSequenceExercise : ExplanationExercise_Rep_TwoSided
{
    /// <summary>One repetition on the side that is being tracked.</summary>
    public abstract List<string> AnimationSequence { get; }

    public override IEnumerable<string> DemoAnimations => AnimationSequence;

    public override PCU TrackingPCU() => Chain(TrackingPrep, LoopSequence);

    public override Routine TrackingPrep()
    {
        ClearCompletedReps();
        yield return Wait.For(MoveToTrackingCamera());
    }

    public Routine LoopSequence()
    {
        var chain = CurrentPCU;
        yield return Rig.Run(Rig.PlayTrainerAnimSequence(AnimationSequence));

        // A long hold may outlast the side that it belongs to.
        if (chain == CurrentPCU)
            AddRepAction();
    }
}
