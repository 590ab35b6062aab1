/*
 * Shows mindful standing with a custom tracking animation that first moves the trainer into the
 * active stance, then alternates holding and shifting.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_MindfulStanding : ExplanationHoldExercise
{
    /// <summary>
    /// It lives on the exercise, not in the PCU, so it outlasts the new PCU that each read of the
    /// property below creates.
    /// </summary>
    private bool _playedTransitionAnimation;

    public override string ExplanationName => "exp_exercise_mindful_standing";
    public override CameraPosition StartingCameraPosition => CameraPosition.TAICHI_CAMERA_PULLED_BACK;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "mindful_standing_idle";
    public override bool UseCustomHoldTrackingAnimLoop => true;
    public override PCU CustomHoldTrackingAnimations =>
        new(this, TransitionToActiveShift, ActiveHold, () => PCU.Wait(56), ActiveShift);

    private Routine TransitionToActiveShift()
    {
        if (!_playedTransitionAnimation)
            yield return PlayTrainerAnim("mindful_standing_transition_to_active");
        // Set after the clip, so a routine stopped midway plays the transition again next time.
        _playedTransitionAnimation = true;
        // Later passes skip the clip but still give up one frame here.
        yield return Wait.Frame;
    }

    private Routine ActiveHold() => PlayInTurn("mindful_standing_active");

    private Routine ActiveShift() => PlayInTurn("mindful_standing_active_shift", "#3.5");
}
