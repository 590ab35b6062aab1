/*
 * Describes a repetition exercise purely through overridden properties, which the base class
 * reads.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>The pattern to copy for a new repetition exercise. It is not in the catalogue.</summary>
public sealed class ExplanationExercise_Rep_TEMPLATE : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_rep";
    public override StageConfiguration StartingStageConfig => StageConfiguration.HIDE_ALL;
    public override CameraPosition StartingCameraPosition => CameraPosition.TRAINER;
    public override CameraPosition TrackingCameraPosition => CameraPosition.TAICHI_TRAINER;
    /// <summary>
    /// The same animation stands for all four phases. A real exercise names one each for the start,
    /// the movement, the hold and the return.
    /// </summary>
    public override string StartingPositionAnimation => "Fun_Shrug";
    public override string StartRepAnimation => "Fun_Shrug";
    public override string HoldAnimation => "Fun_Shrug";
    public override string EndRepAnimation => "Fun_Shrug";
}
