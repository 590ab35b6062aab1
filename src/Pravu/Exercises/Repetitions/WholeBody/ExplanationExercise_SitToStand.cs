/*
 * Describes sit-to-stand with its chair, sensor settings and a fixed balance pause, and picks the
 * animation bundle by the prescribed support. Two explanation events, registered in OnStart, move
 * the trainer in step with the script: one brings her back if she is rising, the other shows a
 * whole rise and return.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_SitToStand : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_sit_to_stand";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    /// <summary>
    /// The same clip as HoldAnimation, so a check for one is also true for the other.
    /// </summary>
    public override string StartingPositionAnimation => "sit_to_stand_hold";
    public override string StartRepAnimation => "sit_to_stand_up";
    public override string HoldAnimation => "sit_to_stand_hold";
    public override string EndRepAnimation => "sit_to_stand_down";
    public override float HoldtimeBetweenReps => 2;
    public override string Flex_ExerciseName => "kr003";
    public override FlexSensorPosition Flex_SensorPosition => FlexSensorPosition.THIGH;

    /// <summary>
    /// "One Hand" gives "exp_exercise_sit_to_stand_one_hand_support"; an option that matches
    /// neither text keeps the base bundle.
    /// </summary>
    public override string AnimationBundleName =>
        Prescription.Prescription.UseSupportOption switch
        {
            "One Hand" => ExplanationName + "_one_hand_support",
            "Two Hands" => ExplanationName + "_two_hand_support",
            _ => base.AnimationBundleName,
        };

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair_ArmRests_Flat, new(-0.1f, 0, -6), new(-90, 0, 0), new(15, 15.3f, 15.45f))];

    /// <summary>A moment to find one's balance, whatever hold is prescribed.</summary>
    public override Routine HoldSequence()
    {
        yield return Wait.Seconds(2);
    }

    public override void SetupSensorLocation2DImage(ExerciseSide side) => PlaceSensorPicture(380, 200);

    public void PlayStartPositionAnimation()
    {
        LogCurrentAnimation();
        // Acts only while the up clip plays; in any other clip she is left as she is.
        if (Rig.IsPlayingAnimation(StartRepAnimation))
            PlayTrainerAnim(EndRepAnimation);
    }

    public void PlayEndPositionAnimation()
    {
        // Runs whichever clip is playing, since the sensor scan does not depend on the check
        // below.
        Flex_SensorManager.Instance.StartPositionEndScanning();
        LogCurrentAnimation();
        // Skipped while the up clip plays, so a rise under way is not restarted.
        if (Rig.IsPlayingAnyOfTheseAnimations(EndRepAnimation, StartingPositionAnimation))
            Rig.StartAnimationSequence(StartRepAnimation, "#0.5", EndRepAnimation);
    }

    protected override void OnStart()
    {
        AddExplanationEvent(PlayStartPositionAnimation, PlayEndPositionAnimation);
        base.OnStart();
    }
}
