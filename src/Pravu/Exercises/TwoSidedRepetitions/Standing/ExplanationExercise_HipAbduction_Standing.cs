/*
 * Supplies the mirrored clips, table and sensor picture for standing hip abduction. HerLeg turns
 * the patient's side into the trainer's opposite leg for every rep clip, and SensorSideOnTrainer
 * makes the same swap for the sensor. The support option selects the animation bundle and the
 * table's placement.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>The trainer is the patient's mirror: her right leg shows their left side.</summary>
public sealed class ExplanationExercise_HipAbduction_Standing : TwoSidedSensorExercise
{
    public override string ExplanationName => "exp_exercise_side_hip_strengthening";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override string StartingPositionAnimation => UseRightSide ? "side_hip_str_left_idle" : "side_hip_str_idle";
    public override string StartRepAnimation => $"{HerLeg(currentSide)}_up";
    public override string HoldAnimation => $"{HerLeg(currentSide)}_hold";
    public override string EndRepAnimation => $"{HerLeg(currentSide)}_down";
    public override List<string>? EndSideSequence => ["side_hip_str_idle"];
    public override string AnimationBundleName => IsSupported ? ExplanationName + "_support" : ExplanationName;
    public override string Flex_ExerciseName => "kr004";

    /// <summary>
    /// The table changes place with the side: without support, x is 0 for the left and 28 for the
    /// right.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        IsSupported
            ?
            [
                new(
                    TrainerEquipment.Table,
                    UseRightSide ? new(27, 0.48f, 1.05f) : new(1.96f, 0.48f, 8.2f),
                    scale: new(1, 1.2f, 1)
                ),
            ]
            : [new(TrainerEquipment.Table, new(UseRightSide ? 28 : 0, 0, 7))];

    /// <summary>
    /// Swapped to agree with HerLeg; if only one of them changed, the sensor would be shown on the
    /// leg that is not moving.
    /// </summary>
    protected override ExerciseSide SensorSideOnTrainer =>
        SideOfLine == ExerciseSide.LEFT ? ExerciseSide.RIGHT : ExerciseSide.LEFT;

    private bool IsSupported => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";

    public override void SetupSensorLocation2DImage(ExerciseSide side) =>
        PlaceSensorPicture(side == ExerciseSide.LEFT ? -400 : 400, 60);

    protected override void ShowStartPosition() => LowerRaisedLeg();

    /// <summary>
    /// Besides the down clips and the starting pose, the idle clip of the leg asked for is
    /// accepted, since StartingPositionAnimation depends on UseRightSide and not on this argument.
    /// RIGHT plays side_hip_str_left_up and then side_hip_str_left_down.
    /// </summary>
    protected override void ShowEndPosition(ExerciseSide side)
    {
        var leg = HerLeg(side);
        if (
            Rig.IsPlayingAnyOfTheseAnimations(
                "side_hip_str_left_down",
                "side_hip_str_right_down",
                StartingPositionAnimation,
                $"{leg}_idle"
            )
        )
            Rig.StartAnimationSequence($"{leg}_up", $"{leg}_down");
    }

    /// <summary>
    /// The patient's RIGHT becomes "side_hip_str_left", and LEFT becomes "side_hip_str_right".
    /// </summary>
    private static string HerLeg(ExerciseSide side) =>
        side == ExerciseSide.RIGHT ? "side_hip_str_left" : "side_hip_str_right";
}
