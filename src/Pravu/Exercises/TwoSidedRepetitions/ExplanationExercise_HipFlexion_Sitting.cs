/*
 * Describes the seated hip flexion to the base class as an up, a hold and a down clip, with a
 * pause of 1 between repetitions. The clip names are built from SideWord at each access, so they
 * follow the side in progress: "left" gives hip_flexion_sitting_up_left. The starting idle clip
 * and the camera serve both sides.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HipFlexion_Sitting : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_hip_flexion_sitting";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.THREE_QUARTER_VIEW_HIP_FLEXION_SITTING;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "hip_flexion_sitting_idle";
    public override string StartRepAnimation => $"hip_flexion_sitting_up_{SideWord}";
    public override string HoldAnimation => $"hip_flexion_sitting_hold_{SideWord}";
    public override string EndRepAnimation => $"hip_flexion_sitting_down_{SideWord}";
    public override float HoldtimeBetweenReps => 1;

    // Only a leg that is still up is lowered: the clip starts with the knee raised.
    public override List<string>? EndSideSequence =>
        Rig.IsPlayingAnyOfTheseAnimations(StartRepAnimation, HoldAnimation) ? [EndRepAnimation] : null;
}
