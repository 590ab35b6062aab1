/*
 * Sets the scene for walking forward mindfully on top of the shared walking hold, which supplies
 * the rest. The grey box is the sole piece of equipment, placed and sized for this camera's view.
 */
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_MindfulWalkingForward : ExplanationWalkingHoldExercise
{
    public override string ExplanationName => "exp_exercise_mindful_walking_forward";
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.GreyBox, new(-15.3f, 21, 0), new(0, 90, 0), new(112, 50, 20))];
    public override CameraPosition StartingCameraPosition => CameraPosition.MINDFUL_WALKING_FORWARD_CAM;
    public override string StartingPositionAnimation => "mindful_walking_idle";
}
