/*
 * Shows side steps to the left and right for a set time, with or without furniture to hold. The
 * support option picks the clips and the equipment together, so the trainer never reaches for a
 * table that is not there.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_SideStepping_Timed : ExplanationHoldExercise
{
    public override string ExplanationName => "exp_exercise_side_stepping_timed";
    public override string AnimationBundleName => HoldsFurniture ? "side_steps_support" : "side_steps";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    /// <summary>
    /// With support there are a table and a chair at z -11; without it the chair stands alone at z
    /// 23.8.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsFurniture
            ?
            [
                new(TrainerEquipment.Table, new(4.22f, 0, -2.7f), new(0, 90, 0), new(1, 1.23f, 1)),
                ChairAt(new(-2, 0, -11)),
            ]
            : [ChairAt(new(0, 0, 23.8f))];
    public override CameraPosition StartingCameraPosition => CameraPosition.BACK_THREE_QUARTER_VIEW_CLOSER;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override bool UseCustomHoldTrackingAnimLoop => true;
    public override PCU CustomHoldTrackingAnimations => new(this, PlaySideSteppingAnimation);

    /// <summary>
    /// Compared exactly, so another spelling or null counts as no support.
    /// </summary>
    private bool HoldsFurniture => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";

    /// <summary>
    /// Fixes the chair's kind, turn and size, and leaves its place to the caller.
    /// </summary>
    private static EquipmentConfiguration ChairAt(Vector3 position) =>
        new(TrainerEquipment.Chair_ArmRests_Flat, position, new(-90, 0, 0), new(15));

    /// <summary>
    /// The clip names are the same for either bundle.
    /// </summary>
    private Routine PlaySideSteppingAnimation() => PlayInTurn("StepLeft", "StepRight");
}
