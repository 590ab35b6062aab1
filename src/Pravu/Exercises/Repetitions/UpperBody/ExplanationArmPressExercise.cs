using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>A seated press with each arm in turn. A left and a right make one repetition.</summary>
public abstract class ExplanationArmPressExercise : ExplanationRepExercise
{
    /// <summary>Brings her hands from her lap to where each press starts.</summary>
    protected abstract string ActiveAnimation { get; }

    protected abstract string ReleaseAnimation { get; }

    public void TrackingPrepAnimation()
    {
        if (Rig.IsPlayingAnimation(StartingPositionAnimation))
            PlayTrainerAnim(ActiveAnimation);
    }

    // No script line comes between the screen before a set and the set itself, so her hands come up as the camera moves.
    public override Routine TrackingPrep()
    {
        if (Rig.IsPlayingAnyOfTheseAnimations(StartingPositionAnimation, ReleaseAnimation))
            PlayTrainerAnim(ActiveAnimation);
        yield return Wait.For(base.TrackingPrep());
    }

    public override IEnumerable<string> DemoAnimations =>
        [ActiveAnimation, StartRepAnimation, EndRepAnimation, ReleaseAnimation];

    public override void PlayEndTrackingAnimationSequence(ExerciseSide side) => PlayTrainerAnim(ReleaseAnimation);

    protected override void OnStart()
    {
        AddExplanationEvent(TrackingPrepAnimation);
        base.OnStart();
    }
}
