/*
 * Describes climbing a flight of stairs, turning at the top, coming down and turning again as one
 * repetition of four clips. A script event can also carry the explanation on, provided that the
 * trainer has finished moving.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_MindfulStairClimbing : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_mindful_stair_climbing";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.StairClimbing_Stairs, new(-0.06f, 0.1423f, 0.08f), scale: new(15))];
    public override CameraPosition StartingCameraPosition => CameraPosition.STAIR_CLIMBING_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "mindful_stair_climbing_idle";

    /// <summary>
    /// The last turn faces her up the stairs again, ready for the first clip of the next
    /// repetition.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "mindful_stair_climbing_up_climb",
            "mindful_stair_climbing_top_turn",
            "mindful_stair_climbing_down_climb",
            "mindful_stair_climbing_bottom_turn",
        ];

    /// <summary>
    /// Looks once, at the moment of the event. While a clip is still playing it leaves the
    /// explanation where it is and does not wait.
    /// </summary>
    public void ContinueIfDoneClimbing()
    {
        if (!Rig.Trainer.IsPlaying)
            ContinueExplanation();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(ContinueIfDoneClimbing);
        base.OnStart();
    }
}
