/*
 * Sets up semi squats with a sensor on the thigh, and with a table or a chair depending on the
 * prescribed support. HoldsFurniture picks both bundle and furniture, so the two stay matched.
 * OnStart registers two events for the sensor's start and end positions.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_SemiSquats : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_knee_bends";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.SEMI_SQUATS_CAM;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "WaistGrab";
    public override string StartRepAnimation => "KneeBendsLower";
    public override string HoldAnimation => "KneeBendsHold";
    public override string EndRepAnimation => "KneeBendsRise";
    public override string Flex_ExerciseName => "kr007";
    public override FlexSensorPosition Flex_SensorPosition => FlexSensorPosition.THIGH;
    /// <summary>
    /// With support this gives "exp_exercise_knee_bends_support".
    /// </summary>
    public override string AnimationBundleName => HoldsFurniture ? ExplanationName + "_support" : ExplanationName;

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsFurniture
            ? [new(TrainerEquipment.Table, new(6, 0.12f, -4.26f), new(0, 90, 0), new(1, 1.2f, 1))]
            : [new(TrainerEquipment.Chair, new(0, 0, 1))];

    /// <summary>
    /// A missing option, or any other, means the chair and the plain bundle.
    /// </summary>
    private bool HoldsFurniture => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";

    public override void SetupSensorLocation2DImage(ExerciseSide side) => PlaceSensorPicture(500, 60);

    public void PlayStartPositionAnimation() => LogCurrentAnimation();

    /// <summary>
    /// Starts the scan for the end position and shows the movement that leads there.
    /// </summary>
    public void PlayEndPositionAnimation()
    {
        Flex_SensorManager.Instance.StartPositionEndScanning();
        LogCurrentAnimation();
        // The squat is started only when she is rising or already standing, so one under way is
        // not cut short.
        if (Rig.IsPlayingAnyOfTheseAnimations(EndRepAnimation, StartingPositionAnimation))
            Rig.StartAnimationSequence(StartRepAnimation, "#1", EndRepAnimation);
    }

    protected override void OnStart()
    {
        AddExplanationEvent(PlayStartPositionAnimation, PlayEndPositionAnimation);
        base.OnStart();
    }
}
