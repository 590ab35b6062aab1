using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>Walking for a time. She keeps to her spot, so that she can stop at any moment.</summary>
public abstract class ExplanationWalkingHoldExercise : ExplanationHoldExercise
{
    public override string HoldStartAnim => "mindful_walking_transition_to_walking";
    public override string HoldIdleAnim => "mindful_walking_walkingforward";
    public override string HoldEndAnim => "mindful_walking_transition_to_idle";
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
}
