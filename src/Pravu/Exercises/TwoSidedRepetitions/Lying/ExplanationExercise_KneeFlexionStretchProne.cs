/*
 * Describes the prone knee stretch with a band to the two-sided base class as a pull, a hold and a
 * release clip, with a pause of 3 between repetitions. The band is both placed on the stage and
 * named in SyncAnimationEquipment; changing it means changing both.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_KneeFlexionStretchProne : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_knee_flexion_stretch_prone";
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override CameraPosition StartingCameraPosition => CameraPosition.LYINGDOWN_REP_EXERCISE_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => $"knee_flexion_prone_idle_{(UseRightSide ? "right" : "left")}";
    public override string StartRepAnimation => $"knee_flexion_prone_pull_{SideWord}";
    public override string HoldAnimation => $"knee_flexion_prone_hold_{SideWord}";
    public override string EndRepAnimation => $"knee_flexion_prone_release_{SideWord}";
    public override float HoldtimeBetweenReps => 3;
    public override AnimatedEquipment SyncAnimationEquipment => AnimatedEquipment.ResistanceBand_KFSP;
    /// <summary>
    /// The towel depends on the side, with z -8.98 for the right and -6.12 for the left; the band
    /// is given a scale but no position.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(TrainerEquipment.ResistanceBand_KFSP, scale: new(15)),
            new(TrainerEquipment.Towel, new(-5.41f, 5, UseRightSide ? -8.98f : -6.12f), scale: new(19.4f, 15.5f, 15)),
        ];
}
