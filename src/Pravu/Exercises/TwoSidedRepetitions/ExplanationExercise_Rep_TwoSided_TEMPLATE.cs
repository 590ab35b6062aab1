/*
 * Shows how an exercise describes itself to the two-sided base class: stage, cameras and the clips
 * of a repetition. BySide takes the left value first, so clips and tracking camera change with the
 * side.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>The pattern to copy for a new exercise done left, then right. It is not in the catalogue.</summary>
public sealed class ExplanationExercise_Rep_TwoSided_TEMPLATE : ExplanationExercise_Rep_TwoSided
{
    /// <summary>
    /// The heel slides use this name too, while the clips belong to the quad sets; a copy needs its
    /// own of both.
    /// </summary>
    public override string ExplanationName => "exp_exercise_heel_slides";
    public override StageConfiguration StartingStageConfig => StageConfiguration.HIDE_ALL;
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SHOES;
    public override CameraPosition StartingCameraPosition => CameraPosition.TRAINER;
    public override CameraPosition TrackingCameraPosition =>
        BySide(CameraPosition.QUADSET_TRAINER_LEFT, CameraPosition.QUADSET_TRAINER_RIGHT);
    public override string StartingPositionAnimation => "QuadSets_Outro";
    public override string StartRepAnimation => $"QuadSets_{BySide("Left", "Right")}_Flex";
    public override string HoldAnimation => $"QuadSets_{BySide("Left", "Right")}_Hold";
    public override string EndRepAnimation => $"QuadSets_{BySide("Left", "Right")}_Relax";
    public override List<string> EndSideSequence => ["QuadSets_Idle"];
}
