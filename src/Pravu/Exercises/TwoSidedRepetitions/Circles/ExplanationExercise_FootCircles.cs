/*
 * Sets up the standing foot circles, while the base class runs them and builds clip and text names
 * from Prefix, such as foot_circles_directions_clockwise. A support option of "Chair" changes both
 * the animation bundle and the placing of the chair.
 */
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_FootCircles : ExplanationFootCirclesExercise
{
    public override string ExplanationName => "exp_exercise_foot_circles_standing";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.STATIONARY_BIKE_RIGHT_SIDE;
    public override CameraPosition TrackingCameraPosition => CameraPosition.FOOT_CIRCLES;
    public override string StartingPositionAnimation => "foot_circles_idle";
    public override string AnimationBundleName => HoldsChair ? ExplanationName + "_support" : ExplanationName;
    /// <summary>
    /// The chair is on stage either way: at z 6.04 and scale 14 for holding, at 16 and scale 15
    /// otherwise.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(
                TrainerEquipment.Chair_ArmRests_Flat,
                new(0, 0, HoldsChair ? 6.04f : 16),
                new(-90, 0, 0),
                new(HoldsChair ? 14 : 15)
            ),
        ];

    protected override string Prefix => "foot_circles";

    private bool HoldsChair => Prescription.Prescription.UseSupportOption == "Chair";
}
