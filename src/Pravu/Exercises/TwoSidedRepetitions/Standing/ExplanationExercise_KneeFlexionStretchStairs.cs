/*
 * Supplies the clips, camera and stairs for a knee flexion stretch on a step. A side begins with a
 * step up, repeats push, hold and release, and ends with the step down in EndSideSequence.
 * PutFootOnStep is registered as a script event in OnStart.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_KneeFlexionStretchStairs : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_knee_flexion_stretch_stairs";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.TAICHI_TRAINER;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    /// <summary>
    /// This clip name ends in "left" whichever side is exercised, and PutFootOnStep compares
    /// against it.
    /// </summary>
    public override string StartingPositionAnimation => "knee_flexion_stretch_stairs_feettogether_idle_left";
    public override string StartRepAnimation => $"knee_flexion_stretch_stairs_push_{SideWord}";
    public override string HoldAnimation => $"knee_flexion_stretch_stairs_hold_{SideWord}";
    public override string EndRepAnimation => $"knee_flexion_stretch_stairs_release_{SideWord}";
    public override List<string> EndSideSequence => [$"knee_flexion_stretch_stairs_stepdown_{SideWord}"];
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Stairs, new(-15.3f, 0.27f, -0.47f), new(0, 180, 0), new(-14, 15, -13))];

    /// <summary>The instructions leave her foot there, but they may have been skipped.</summary>
    public void PutFootOnStep()
    {
        // The step up plays only while her feet are together. If another clip is on, such as a
        // push or hold, nothing is started.
        if (Rig.IsPlayingAnimation(StartingPositionAnimation))
            PlayTrainerAnim($"knee_flexion_stretch_stairs_stepup_{(UseRightSide ? "right" : "left")}");
    }

    protected override void OnStart()
    {
        AddExplanationEvent(PutFootOnStep);
        base.OnStart();
    }
}
