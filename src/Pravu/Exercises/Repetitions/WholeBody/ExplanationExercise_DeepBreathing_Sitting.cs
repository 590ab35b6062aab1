using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_DeepBreathing_Sitting : ExplanationRepExercise
{
    private const string ReleaseAnimation = "deep_breathing_sitting_release";

    public override string ExplanationName => "exp_warmup_breathing_sitting";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.DEEP_BREATHING;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "deep_breathing_sitting_idle";
    public override string StartRepAnimation => "deep_breathing_sitting_in";
    public override string HoldAnimation => "deep_breathing_sitting_hold";
    public override string EndRepAnimation => "deep_breathing_sitting_out";

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair_ArmRests_Flat, new(-0.1f, 0, -5.52f), new(-90, 0, 0), new(15, 15, 15.4f))];

    public override Routine TrackingPrep()
    {
        if (Rig.IsPlayingAnyOfTheseAnimations(StartingPositionAnimation, ReleaseAnimation))
            yield return PlayTrainerAnim("deep_breathing_sitting_active");
        yield return Wait.For(base.TrackingPrep());
    }

    public override void PlayEndTrackingAnimationSequence(ExerciseSide side) => PlayTrainerAnim(ReleaseAnimation);
}
