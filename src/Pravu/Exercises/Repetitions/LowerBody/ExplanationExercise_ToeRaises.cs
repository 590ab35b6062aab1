/*
 * Sets up toe raises, with a wide view to begin and a close-up of the foot while tracking. The
 * prescribed support changes only the animation bundle here.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_ToeRaises : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_ankle_dorsiflex";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.TOE_RAISES_WIDE_VIEW;
    public override CameraPosition TrackingCameraPosition => CameraPosition.FOOT_CLOSEUP;
    public override string StartingPositionAnimation => "ToeRaise_Setup";
    public override string StartRepAnimation => "ToeRaise_Up";
    public override string HoldAnimation => "ToeRaise_Hold";
    public override string EndRepAnimation => "ToeRaise_Down";
    /// <summary>
    /// With support this gives "exp_exercise_ankle_dorsiflex_support".
    /// </summary>
    public override string AnimationBundleName => HoldsFurniture ? ExplanationName + "_support" : ExplanationName;

    /// <summary>
    /// Table and wall stand there with or without support, so both bundles have to suit the same
    /// places.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(TrainerEquipment.Table, new(5.58f, 0.28f, -3), new(0, 90, 0), new(1, 1.21f, 1)),
            new(TrainerEquipment.Wall, new(0, 0.27f, -9.58f), new(-90, 90, 0), new(5, 15, 15)),
        ];

    /// <summary>
    /// Exact text again: other supports, such as a chair, use the plain bundle.
    /// </summary>
    private bool HoldsFurniture => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";
}
