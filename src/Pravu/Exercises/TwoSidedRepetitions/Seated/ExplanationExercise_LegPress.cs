/*
 * Supplies the clips, camera and optional band for a seated leg press, with its own way of ending
 * a side and of getting ready for the right leg. The script reaches PrepForRightReps through the
 * event registered in OnStart. Both routines let the explanation go on only after their clips have
 * been waited for.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_LegPress : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_leg_press";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_SANS_CUSHION;
    public override CameraPosition StartingCameraPosition => CameraPosition.LEG_PRESS_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => UseRightSide ? "leg_press_idle_right" : "leg_press_idle_left";
    public override string StartRepAnimation => $"leg_press_push_{SideWord}";
    public override string HoldAnimation => $"leg_press_hold_{SideWord}";
    public override string EndRepAnimation => $"leg_press_release_{SideWord}";
    public override AnimatedEquipment SyncAnimationEquipment =>
        UsesBand ? AnimatedEquipment.ResistanceBand_LegPress : AnimatedEquipment.NONE;

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        Band(TrainerEquipment.ResistanceBand_LegPress);

    public void PrepForRightReps() => Run(LiftRightKnee());

    /// <summary>
    /// The ending is picked before the wait, because another clip may be playing after it. If the
    /// push clip is on and AutoPlay is off, the right side ends with leg_press_release_right and
    /// then leg_press_idle_transition_right; otherwise the release is left out.
    /// </summary>
    public override Routine FinishSideAnimationAndContinueExplanation()
    {
        var footDown = $"leg_press_idle_transition_{SideWord}";
        string[] ending =
            !AutoPlay && Rig.IsPlayingAnimation(StartRepAnimation) ? [EndRepAnimation, footDown] : [footDown];
        yield return Wait.For(Rig.FinishTrainerAnimSequence());
        yield return Rig.Run(Rig.PlayTrainerAnimSequence(ending));
        ContinueExplanation();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(PrepForRightReps);
        base.OnStart();
    }

    /// <summary>
    /// The continuation is taken before a possible side switch and called last, on both paths, so
    /// the line goes on even if the lift is skipped because it is already playing.
    /// </summary>
    private Routine LiftRightKnee()
    {
        const string lift = "leg_press_active_transition_right";
        var goOn = ContinueThisLine();
        if (SwitchEarly)
            yield return Run(SwitchSidesSequence());
        if (!Rig.IsPlayingAnimation(lift))
            yield return Rig.Run(Rig.PlayTrainerAnimSequence(lift));
        goOn();
    }
}
