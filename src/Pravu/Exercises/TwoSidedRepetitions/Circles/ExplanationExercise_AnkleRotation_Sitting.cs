/*
 * Gives the foot circles of the base class their seated form: chair, cameras and clip names. It
 * adds a raise of the foot to the end of TrackingPrep, which the base's chain runs before the
 * clockwise circles, and skips the lowering at the end of a side if she is still idle.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_AnkleRotation_Sitting : ExplanationFootCirclesExercise
{
    public override string ExplanationName => "exp_exercise_ankle_rotation_sitting";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.ELBOWS_TOUCH;
    public override CameraPosition TrackingCameraPosition => CameraPosition.CLOSEUP_FOOT_ANKLE_ROTATION;
    public override string StartingPositionAnimation => "ankle_rotation_sitting_idle";
    public List<string> IntroAnimationSequence => [$"ankle_rotation_sitting_{SideWord}_raise"];

    // A side may be entered by hand before she has lifted her foot.
    public override List<string>? EndSideSequence =>
        Rig.IsPlayingAnimation(StartingPositionAnimation) ? null : base.EndSideSequence;

    protected override string Prefix => "ankle_rotation_sitting";

    public override Routine TrackingPrep()
    {
        yield return Wait.For(base.TrackingPrep());
        // The chain may have been stopped during the base's preparation; then the foot stays down.
        if (ChainIsRunning)
            yield return Rig.Run(Rig.PlayTrainerAnimSequence(IntroAnimationSequence));
    }

    /// <summary>
    /// Called by Circles after its loop, with the side it began on. Clockwise reports 0, the other
    /// direction HoldTimeReps.
    /// </summary>
    protected override void OnDirectionEnd(KyvExerciseDataBase side, SubMotionType direction) =>
        side.ReportSubActivityEnd(
            Exercise_Outcome.COMPLETED,
            direction == SubMotionType.CLOCKWISE ? 0 : Prescription.HoldTimeReps
        );
}
