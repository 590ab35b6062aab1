/*
 * Supplies the clips, camera, props and sensor picture for wall slides done lying down. The view
 * and the sensor picture depend on the side, while the plinth, pillow and wall stay put for both.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_WallSlideStretch_Supine : TwoSidedSensorExercise
{
    public override string ExplanationName => "exp_exercise_knee_wall_slides";
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    /// <summary>
    /// When SkipToLines is set, the camera starts in the side view that tracking uses for the left
    /// side.
    /// </summary>
    public override CameraPosition StartingCameraPosition =>
        SkipToLines ? CameraPosition.WALL_SLIDES_LEFT_SIDE_VIEW : CameraPosition.WALL_SLIDES_CAMERA;
    public override CameraPosition TrackingCameraPosition =>
        BySide(CameraPosition.WALL_SLIDES_LEFT_SIDE_VIEW, CameraPosition.WALL_SLIDES_CAMERA);
    public override string StartingPositionAnimation => "wall_slides_idle";
    public override string StartRepAnimation => $"wall_slides_{SideWord}_lower";
    public override string HoldAnimation => $"wall_slides_{SideWord}_hold";
    public override string EndRepAnimation => $"wall_slides_{SideWord}_push";
    public override string Flex_ExerciseName => "kr008";

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(TrainerEquipment.Plinth, new(5.1f, 0, 0.15f), scale: new(15)),
            new(TrainerEquipment.Pillow, new(10.29f, 4.57f, 0.07f), new(-90, -90, 0), new(15)),
            new(TrainerEquipment.Wall, new(-9.7f, 0, 0), new(-90, 0, 0), new(5, 15, 15)),
        ];

    /// <summary>
    /// The picture is mirrored about the centre: x is 150 for the left side and -150 for the right,
    /// with the same height of 255.
    /// </summary>
    public override void SetupSensorLocation2DImage(ExerciseSide side) =>
        PlaceSensorPicture(side == ExerciseSide.LEFT ? 150 : -150, 255);

    /// <summary>
    /// The current clip is not checked, so each call starts the sequence from the lowering clip.
    /// RIGHT gives wall_slides_right_lower, "#1", wall_slides_right_push.
    /// </summary>
    protected override void ShowEndPosition(ExerciseSide side)
    {
        var leg = side == ExerciseSide.LEFT ? "left" : "right";
        Rig.StartAnimationSequence($"wall_slides_{leg}_lower", "#1", $"wall_slides_{leg}_push");
    }
}
