/*
 * Describes seated deep breathing as an in, hold and out cycle with the hands on the belly. The
 * hands come up through an explanation event, or in TrackingPrep if they are still down, and the
 * release clip lowers them when tracking ends.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_DeepBreathing_Sitting : ExplanationRepExercise
{
    private const string ActiveAnimation = "deep_breathing_sitting_active";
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

    /// <summary>Her hands go to her belly as the line that asks for it comes in, rather than once it has been read.</summary>
    public void HandsToBelly() => PlayTrainerAnim(ActiveAnimation);

    protected override void OnStart()
    {
        // Registered before base.OnStart, so the handler is there when the base start logic runs.
        AddExplanationEvent(HandsToBelly);
        base.OnStart();
    }

    public override Routine TrackingPrep()
    {
        // Covers a skipped event (idle) and an earlier set that has ended (release). If the hands
        // are already up, the clip is not repeated.
        if (Rig.IsPlayingAnyOfTheseAnimations(StartingPositionAnimation, ReleaseAnimation))
            yield return PlayTrainerAnim(ActiveAnimation);
        // Comes after the yield on the active clip, so the hands are up before the base
        // preparation goes on.
        yield return Wait.For(base.TrackingPrep());
    }

    public override void PlayEndTrackingAnimationSequence(ExerciseSide side) => PlayTrainerAnim(ReleaseAnimation);
}
