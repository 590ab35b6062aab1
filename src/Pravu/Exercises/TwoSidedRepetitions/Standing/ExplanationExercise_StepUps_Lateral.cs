/*
 * Runs lateral step-ups from the top of a step, with stairs, camera and clips that depend on the
 * side. TrackingPrep lifts the trainer onto the step before the chain starts its repetitions, and
 * EndSideSequence looks at the clip now playing to choose the way down. Two script events prepare
 * the right side through PrepSequence, with or without the step up.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>She stays on the step and dips the free foot to the floor, so the hold comes at the top, after the count.</summary>
public sealed class ExplanationExercise_StepUps_Lateral : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_step_ups_lateral";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.STEP_UPS_LATERAL_CAMERA;
    public override CameraPosition TrackingCameraPosition =>
        BySide(CameraPosition.STEP_UPS_LATERAL_CAMERA, CameraPosition.STEP_UPS_LATERAL_CAMERA_RIGHT_SIDE);
    public override string StartingPositionAnimation => "step_ups_lateral_left_idle";
    public override string StartRepAnimation => $"step_ups_lateral_{SideWord}_toe_touch";
    public override string HoldAnimation => $"step_ups_lateral_{SideWord}_hold";
    public override string EndRepAnimation => $"step_ups_lateral_{SideWord}_toe_lift";
    /// <summary>
    /// The right side gives the stairs a negative x scale, which mirrors the model, so it needs a
    /// position of its own as well.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            UseRightSide
                ? new(TrainerEquipment.Stairs, new(-12.79f, -0.09f, -0.47f), new(0, 180, 0), new(-14, 15, -13))
                : new(TrainerEquipment.Stairs, new(5.35f, -0.02f, -0.47f), new(0, 180, 0), new(14, 15, -13)),
        ];

    // A side that is entered by hand ends before she has risen onto the step.
    public override List<string> EndSideSequence =>
        Rig.IsPlayingAnimation(Clip("step_up")) ? [Clip("step_down")]
        : Rig.IsPlayingAnimation(StartRepAnimation) ? [EndRepAnimation, Clip("lower_down"), Clip("step_down")]
        : [Clip("lower_down"), Clip("step_down")];

    public override PCU TrackingPCU() => Chain(TrackingPrep, StartRepSequence, EndRepSequence, HoldSequence);

    public override Routine TrackingPrep()
    {
        yield return Wait.For(base.TrackingPrep());
        // If the chain ended while the camera moved, the trainer must not rise onto the step.
        if (ChainIsRunning)
            yield return Rig.Run(Rig.PlayTrainerAnimSequence(Clip("lift_up")));
    }

    public void PrepForRightReps() => Demonstrate(PrepSequence(stepsUp: true));

    public void PrepForRightRepsAndWait() => Run(PrepSequence(stepsUp: false));

    protected override void OnStart()
    {
        AddExplanationEvent(PrepForRightReps, PrepForRightRepsAndWait);
        base.OnStart();
    }

    /// <summary>
    /// For the left side, Clip("step_up") gives step_ups_lateral_left_step_up. PrepSequence writes
    /// out the right-hand names in full, so a change to this pattern has to be made there too.
    /// </summary>
    private string Clip(string part) => $"step_ups_lateral_{SideWord}_{part}";

    /// <summary>
    /// Finishes an early switch of sides first, so that the test of the playing clip sees the state
    /// after the switch.
    /// </summary>
    private Routine PrepSequence(bool stepsUp)
    {
        if (SwitchEarly)
            yield return Run(SwitchSidesSequence());
        // TrackingPrep raises her with lift_up. If that clip is already playing for the right
        // side, a step up on top of it would start the rise again.
        if (stepsUp && !Rig.IsPlayingAnimation("step_ups_lateral_right_lift_up"))
            yield return Rig.Run(Rig.PlayTrainerAnimSequence("step_ups_lateral_right_step_up"));
    }
}
