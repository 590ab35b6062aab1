/*
 * Supplies the clips, camera and sensor picture for the seated knee extension. The rep properties
 * build clip names from SideWord, while ShowEndPosition builds them from the side it is given.
 * Both spell out the same "knee_extension_sitting_" names, so a renamed clip must change in each.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_KneeExtension_Sitting : TwoSidedSensorExercise
{
    public override string ExplanationName => "exp_exercise_seated_knee_extension";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.THREE_QUARTER_VIEW_HIP_ABDUCTION_SITTING;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "knee_extension_sitting_idle";
    public override string StartRepAnimation => $"knee_extension_sitting_{SideWord}_up";
    public override string HoldAnimation => $"knee_extension_sitting_{SideWord}_up_hold";
    public override string EndRepAnimation => $"knee_extension_sitting_{SideWord}_down";
    public override List<string>? EndSideSequence => [StartingPositionAnimation];
    public override string Flex_ExerciseName => "kr002";

    public override void SetupSensorLocation2DImage(ExerciseSide side) => PlaceSensorPicture(460, 20);

    protected override void ShowStartPosition() => LowerRaisedLeg();

    /// <summary>
    /// The leg goes up only from the idle clip or from either leg's down clip, so a repeated call
    /// in mid-raise is ignored. LEFT starts knee_extension_sitting_left_up, "#1",
    /// knee_extension_sitting_left_down.
    /// </summary>
    protected override void ShowEndPosition(ExerciseSide side)
    {
        var leg = side == ExerciseSide.LEFT ? "left" : "right";
        if (
            Rig.IsPlayingAnyOfTheseAnimations(
                "knee_extension_sitting_left_down",
                "knee_extension_sitting_right_down",
                StartingPositionAnimation
            )
        )
            Rig.StartAnimationSequence($"knee_extension_sitting_{leg}_up", "#1", $"knee_extension_sitting_{leg}_down");
    }
}
