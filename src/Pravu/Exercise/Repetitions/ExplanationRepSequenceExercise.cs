namespace Pravu.Exercise;

/// <summary>One repetition is a whole sequence of clips: a length of the room, or a stretch to both sides.</summary>
public abstract class ExplanationRepSequenceExercise : ExplanationRepExercise
{
    /// <summary>One repetition: clips, pauses such as "#2", and <see cref="ExplanationRepExercise.Hold"/>.</summary>
    public virtual List<string> AnimationSequence => ["Fun_Shrug"];

    /// <summary>Played once before the first repetition of a set, after the camera has moved.</summary>
    public virtual List<string> IntroAnimationSequence => [];

    public override IEnumerable<string> DemoAnimations => [.. IntroAnimationSequence, .. AnimationSequence];

    public override PCU TrackingPCU() => Chain(TrackingPrep, LoopSequence);

    public override Routine TrackingPrep()
    {
        ClearCompletedReps();
        yield return Wait.For(MoveToTrackingCamera());
        if (CurrentPCU is not { RoutineStopped: true })
            yield return Rig.Run(Rig.PlayTrainerAnimSequence(IntroAnimationSequence));
    }

    public virtual Routine LoopSequence()
    {
        var chain = CurrentPCU;
        yield return Rig.Run(Rig.PlayTrainerAnimSequence(AnimationSequence));

        // A long hold may outlast the set that it belongs to.
        if (chain == CurrentPCU)
            AddRepAction();
    }

    public override void OnFinishTracking(bool continueExplanation)
    {
        FinishAnimation();
        base.OnFinishTracking(continueExplanation);
    }

    /// <summary>If she was stopped in one of these clips, plays the clip that completes it.</summary>
    protected void ComeBack(params IEnumerable<(string From, string By)> ways)
    {
        if (ways.FirstOrDefault(way => Rig.IsPlayingAnimation(way.From)).By is { } clip)
            PlayTrainerAnim(clip);
    }
}
