/*
 * Describes side steps as a left and a right step, with either a table to hold or a chair nearby.
 * HoldsFurniture picks both the animation bundle and the equipment, so the two agree.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_SideStepping : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_side_steps";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.LEG_SLIDE_TO_THE_SIDE;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    /// <summary>
    /// Same clip as the end of a repetition, so each left step begins from a right one.
    /// </summary>
    public override string StartingPositionAnimation => "StepRight";
    public override string StartRepAnimation => "StepLeft";
    public override string EndRepAnimation => "StepRight";
    /// <summary>
    /// With furniture this gives "exp_exercise_side_steps_support".
    /// </summary>
    public override string AnimationBundleName => HoldsFurniture ? ExplanationName + "_support" : ExplanationName;

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsFurniture
            ? [new(TrainerEquipment.Table, new(6, 0.48f, -4.7f), new(0, 90, 0), new(1, 1.2f, 1))]
            : [new(TrainerEquipment.Chair, new(12, 0, 8))];

    /// <summary>
    /// An exact text match: any other support option falls back to the chair and the plain bundle.
    /// </summary>
    private bool HoldsFurniture => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";
}
