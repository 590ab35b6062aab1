/*
 * Supplies the mirrored clip sequence, camera and chair for sliding a leg to the side, and hides
 * the change of sides behind a background. HerLeg names the trainer's leg in the idle and rep
 * clips, while ChairPosition moves the chair across with the side.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>She faces the patient as a mirror would, so her right leg shows their left.</summary>
public sealed class ExplanationExercise_LegSlide_to_the_Side : TwoSidedSequenceExercise
{
    public override string ExplanationName => "exp_exercise_leg_slide_to_the_side";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.LEG_SLIDE_TO_THE_SIDE;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => $"leg_slide_to_the_side_{HerLeg}_idle";
    public override List<string> EndSideSequence => [StartingPositionAnimation];
    public override string AnimationBundleName => HoldsChair ? ExplanationName + "_support" : ExplanationName;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(
                TrainerEquipment.Chair_ArmRests_Flat,
                ChairPosition,
                new(-90, UseRightSide ? 90 : -90, 0),
                HoldsChair ? new(14, 14, 15.31f) : new(15)
            ),
        ];

    /// <summary>
    /// The hold comes after the middle clip and before the return. For the left side the first clip
    /// is "leg_slide_to_the_side_right_out".
    /// </summary>
    public override List<string> AnimationSequence => [Clip("out"), Clip("middle"), Hold, Clip("back")];

    private string HerLeg => UseRightSide ? "left" : "right";
    private bool HoldsChair => Prescription.Prescription.UseSupportOption == "Chair";
    /// <summary>
    /// The sign of x follows the side, negative for left and positive for right, and the chair's
    /// turn of -90 or 90 degrees changes with it.
    /// </summary>
    private Vector3 ChairPosition =>
        (HoldsChair, UseRightSide) switch
        {
            (true, false) => new(-8.55f, 0, 0.11f),
            (true, true) => new(8.3f, 0, -0.11f),
            (false, false) => new(-12, 0, 0.67f),
            (false, true) => new(12, 0, 0.67f),
        };

    /// <summary>
    /// Moves to the right side only, as currentSide is set outright before the cover appears.
    /// SwitchSides runs after one second under the cover, which comes off half a second later so
    /// that the change is not seen.
    /// </summary>
    public override Routine SwitchSidesSequence()
    {
        currentSide = ExerciseSide.RIGHT;
        SwitchSidesBackground.Display(true);
        yield return Wait.Seconds(1);
        SwitchSides();
        yield return Wait.Seconds(0.5f);
        SwitchSidesBackground.Display(false);
    }

    private string Clip(string part) => $"leg_slide_to_the_side_{HerLeg}_{part}";
}
