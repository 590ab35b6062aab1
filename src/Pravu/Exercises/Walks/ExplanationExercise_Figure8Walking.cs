/*
 * Describes walking a figure of eight, where a single clip is the whole repetition. The
 * prescription's support option decides the animation bundle, the equipment on stage and whether a
 * cane is synchronised with the trainer.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Figure8Walking : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_self_report_figure_of_8_walking";
    public override string AnimationBundleName => ExplanationName + (UsesCane ? "_support" : "");
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    /// <summary>
    /// The track is laid in both cases. The cane takes the place of the chair, so the two do not
    /// appear together.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        UsesCane
            ? [new(TrainerEquipment.Cane_Figure8Walking, new(-0.06f, 0.14f, 0.08f)), Track]
            : [Track, new(TrainerEquipment.Chair, new(8, 0, -10))];
    public override CameraPosition StartingCameraPosition => CameraPosition.FIG_8_WALKING_TOP_DOWN_INFINITY_SHAPE;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "Figure8_idle";

    public override List<string> AnimationSequence => ["Figure8_walk"];
    /// <summary>
    /// Tests the same option as the equipment list, so a cane is synchronised just when one has
    /// been placed.
    /// </summary>
    public override AnimatedEquipment SyncAnimationEquipment =>
        UsesCane ? AnimatedEquipment.Cane_Figure8Walking : AnimatedEquipment.NONE;

    private static EquipmentConfiguration Track =>
        new(TrainerEquipment.Figure8, new(8.64f, 0.27f, 10.43f), new(-90, 0, 0), new(13, 13, 1));

    /// <summary>
    /// An exact match on "Cane"; other values, null included, give the walk without it.
    /// </summary>
    private bool UsesCane => Prescription.Prescription.UseSupportOption == "Cane";
}
