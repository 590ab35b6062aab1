/*
 * Supplies the clips, table and camera for lunges on each side, and moves the trainer into the
 * right-hand lunge when the script asks for it. Two script events lead there: one checks for an
 * early switch, the other runs StepIntoRightLunge, which changes the side itself if SwitchEarly is
 * set.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_StationaryLunges : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_stationary_lunges";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.STATIONARY_LUNGES_CAM;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation =>
        UseRightSide ? "stationary_lunges_standing_idle_right" : "stationary_lunges_standing_idle_left";
    public override string StartRepAnimation => $"stationary_lunges_down_{SideWord}";
    public override string HoldAnimation => $"stationary_lunges_hold_{SideWord}";
    public override string EndRepAnimation => $"stationary_lunges_up_{SideWord}";
    /// <summary>
    /// The repetition clips go down, hold and come up within the lunge, so one more clip brings the
    /// trainer back to standing.
    /// </summary>
    public override List<string>? EndSideSequence => [$"stationary_lunges_lunge_to_standing_{SideWord}"];
    public override float HoldtimeBetweenReps => 2;

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Table, new(3.98f, 0.031f, 14.4f), scale: new(1, 1.06f, 1))];

    public void RightSideWieghtsSetup() => CheckForEarlySwitch();

    public void RightSideRepsSetup() => Run(StepIntoRightLunge());

    protected override void OnStart()
    {
        AddExplanationEvent(RightSideWieghtsSetup, RightSideRepsSetup);
        base.OnStart();
    }

    private Routine StepIntoRightLunge()
    {
        // Without an early switch the side is left as it is and the lunge clip starts at once.
        if (SwitchEarly)
        {
            SwitchSidesBackground.Display(true);
            yield return Wait.Seconds(1);
            // The side changes between showing and hiding the background, one second in, and
            // before the lunge clip starts.
            currentSide = ExerciseSide.RIGHT;
            SwitchSidesBackground.Display(false);
        }
        // Names the right side outright instead of using SideWord. The routine ends without
        // waiting for the clip.
        Rig.StartAnimationSequence("stationary_lunges_idle_to_lunge_right");
    }
}
