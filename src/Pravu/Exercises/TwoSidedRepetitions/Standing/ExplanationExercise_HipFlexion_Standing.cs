/*
 * Supplies the clips, cameras, stage and chair for standing hip flexion, and controls how the
 * sides are switched. IsSupported selects the stage, bundle, starting camera and chair position.
 * The script calls HandleEarlySwitchAndAnimations, which may switch sides first and then plays the
 * shift onto the right-side support before the explanation goes on.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HipFlexion_Standing : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_standing_hip_flexion";
    /// <summary>
    /// Support is tested first, so the side matters only without it: an unsupported right side gets
    /// STANDING_HIP_FLEXION_RIGHT.
    /// </summary>
    public override StageConfiguration StartingStageConfig =>
        IsSupported ? StageConfiguration.CUSTOM
        : UseRightSide ? StageConfiguration.STANDING_HIP_FLEXION_RIGHT
        : StageConfiguration.STANDING_HIP_FLEXION_LEFT;
    public override CameraPosition StartingCameraPosition =>
        IsSupported ? CameraPosition.STANDING_ON_ONE_LEG_CAM : CameraPosition.FORTY_FIVE_DEGREE_AIMED_LEFT;
    public override CameraPosition TrackingCameraPosition =>
        UseRightSide ? CameraPosition.STANDING_ON_ONE_LEG_CAM : StartingCameraPosition;
    public override string StartingPositionAnimation => "standing_hip_flexion_standing_idle";
    public override string StartRepAnimation => $"standing_hip_flexion_{SideWord}_leg_raise";
    public override string HoldAnimation => $"standing_hip_flexion_{SideWord}_leg_raised_idle";
    public override string EndRepAnimation => $"standing_hip_flexion_{SideWord}_leg_lower";
    public override List<string>? EndSideSequence => [$"standing_hip_flexion_standing_shift_from_support_{SideWord}"];
    public override string AnimationBundleName => IsSupported ? ExplanationName + "_support" : ExplanationName;

    /// <summary>
    /// With support the chair has one place for both sides. Without it, BySide moves the chair from
    /// x -11.3 to 12.7.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        IsSupported
            ? [new(TrainerEquipment.Chair_ArmRests_Flat, new(-9.4f, 1.89f, 0.91f), new(-90, -90, 0), new(15))]
            :
            [
                new(
                    TrainerEquipment.Chair_ArmRests_Flat,
                    new(BySide(-11.3f, 12.7f), 1.89f, -6.2f),
                    new(-90, 0, 0),
                    new(15)
                ),
            ];

    private bool IsSupported => Prescription.Prescription.UseSupportOption == "Chair";

    public void HandleEarlySwitchAndAnimations() => Run(FreeRightLeg());

    public override Routine SwitchSidesSequence()
    {
        // Beside the chair nothing moves between the sides, so there is nothing to hide.
        if (IsSupported)
            SwitchSides();
        else
            yield return Wait.For(base.SwitchSidesSequence());
        // In the supported case this is the only wait, so the caller goes on a frame after
        // SwitchSides.
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        AddExplanationEvent(HandleEarlySwitchAndAnimations);
        base.OnStart();
    }

    /// <summary>
    /// The continuation is taken before the switch and called after the shift clip. The switch,
    /// when SwitchEarly asks for one, is waited for first, so the clip plays with the new side in
    /// place.
    /// </summary>
    private Routine FreeRightLeg()
    {
        var goOn = ContinueThisLine();
        if (SwitchEarly)
            yield return Run(SwitchSidesSequence());
        yield return Rig.Run(Rig.PlayTrainerAnimSequence("standing_hip_flexion_standing_shift_to_support_right"));
        goOn();
    }
}
