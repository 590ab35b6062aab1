/*
 * Runs a tai chi form as a repeated clip sequence that begins with the trainer holding the ball. A
 * script event has her take it up before the explanation goes on, and SetUpBeforeLoop makes sure
 * of it again before the repetitions. LoopSequence, which is inherited, then plays and counts each
 * one.
 */
using Pravu.Explanation;

namespace Pravu.Exercise;

/// <summary>A tai chi form, which flows from holding the ball back to holding the ball.</summary>
public abstract class ExplanationTaiChiExercise : ExplanationRepSequenceExercise
{
    private const string TakeUpTheBall = "HoldingBall_Setup_To_HoldingRight";

    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair, new(-12, 0, 0))];
    public override string StartingPositionAnimation => SkipToLines ? "HoldingBall_Right_Hold" : "Idle";
    public override CameraPosition StartingCameraPosition => CameraPosition.TAICHI_TRAINER_FAR;
    public override CameraPosition TrackingCameraPosition => CameraPosition.TAICHI_TRAINER_FAR;

    public virtual List<string> SetupBeforeLoopAnimation => [];

    /// <summary>
    /// SetUpBeforeLoop takes the place of TrackingPrep, so neither the camera move nor
    /// IntroAnimationSequence is run here.
    /// </summary>
    public override PCU TrackingPCU() => Chain(SetUpBeforeLoop, LoopSequence);

    public virtual Routine SetUpBeforeLoop()
    {
        ClearCompletedReps();

        // A demonstration leaves her standing at ease.
        if (Rig.IsPlayingAnimation("Idle"))
            yield return PlayTrainerAnim(TakeUpTheBall);
        yield return Rig.Run(Rig.PlayTrainerAnimSequence(SetupBeforeLoopAnimation));
    }

    public void CheckBeforeHoldingTheBall() => Run(HoldBallSequence());

    protected override void OnStart()
    {
        AddExplanationEvent(CheckBeforeHoldingTheBall);
        base.OnStart();
    }

    private Routine HoldBallSequence()
    {
        // With SkipToLines she already starts in the holding pose, so the clip is left out.
        if (!SkipToLines)
            yield return PlayTrainerAnim(TakeUpTheBall);
        ContinueExplanation();
    }
}
