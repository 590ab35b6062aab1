/*
 * Describes the clamshells to the two-sided base class, with or without a resistance band.
 * UsesBand decides both whether the band is on the stage and whether it is animated along with the
 * trainer, so the two stay in step. Continue releases a waiting line, either as an explanation
 * event or through SwitchSides.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Clamshells : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_clamshells";
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.CLAMSHELLS_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    /// <summary>
    /// Follows UseRightSide, whereas the clips of a repetition follow SideWord.
    /// </summary>
    public override string StartingPositionAnimation =>
        UseRightSide ? "clamshells_right_leg_legsbent_idle" : "clamshells_left_leg_legsbent_idle";
    public override string StartRepAnimation => $"clamshells_{SideWord}_leg_lift";
    public override string HoldAnimation => $"clamshells_{SideWord}_leg_hold";
    public override string EndRepAnimation => $"clamshells_{SideWord}_leg_lower";
    public override List<string>? EndSideSequence => [$"clamshells_{SideWord}_leg_legsbent_idle"];
    public override AnimatedEquipment SyncAnimationEquipment =>
        UsesBand ? AnimatedEquipment.ResistanceBand_Clamshells : AnimatedEquipment.NONE;

    /// <summary>
    /// Without a band the list is empty. The left side does not use the Band helper, because it
    /// also gives a rotation of 76.165 about y.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        !UsesBand ? []
        : UseRightSide ? Band(TrainerEquipment.ResistanceBand_Clamshells, new(-0.06f, 0.14f, 0.51f))
        : [new(TrainerEquipment.ResistanceBand_Clamshells, new(-0.8f, 0.02f, 0.67f), new(0, 76.165f, 0), new(15))];

    public void Continue() => ContinueExplanation();

    // The line that asks the patient to turn over waits until she has.
    public override void SwitchSides()
    {
        Continue();
        base.SwitchSides();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(Continue);
        base.OnStart();
    }
}
