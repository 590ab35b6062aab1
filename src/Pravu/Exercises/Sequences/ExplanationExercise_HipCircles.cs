/*
 * Runs hip circles, timed clockwise and then counter-clockwise, as one repetition. Circle starts
 * the looped clip and the hold timer and waits for the counter to close; the two sequence methods
 * then report the sub-activity, move the sub-motion on and announce the change of direction.
 * IsCircling, read from CurrentPCU, tells them whether the set is still running after each wait.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HipCircles : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_hip_circles";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair_ArmRests_Flat, new(1.32f, 0, 23.8f), new(-90, 0, 0), new(15))];
    public override CameraPosition StartingCameraPosition => CameraPosition.THREE_QUARTER_BACK_STANDING;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "hip_circles_idle";
    public override List<string> IntroAnimationSequence => ["hip_circles_active"];

    // The loops would be shown for only a moment, so the demonstration has single circles.
    public override IEnumerable<string> DemoAnimations =>
        ["hip_circles_active", "hip_circles_clockwise", "hip_circles_counter_clockwise", "hip_circles_relax"];

    /// <summary>
    /// False also when CurrentPCU is null, so no repetition or banner follows without a running
    /// routine.
    /// </summary>
    private bool IsCircling => CurrentPCU is { RoutineStopped: false, RoutinePaused: false };

    /// <summary>
    /// Clockwise must come first: it advances the sub-motion that the counter-clockwise part
    /// reports, and that part resets it for the next round.
    /// </summary>
    public override PCU TrackingPCU() => Chain(TrackingPrep, ClockwiseSequence, CounterClockwiseSequence);

    public override void PlayEndTrackingAnimationSequence(ExerciseSide side) => PlayTrainerAnim("hip_circles_relax");

    private Routine ClockwiseSequence()
    {
        // Taken before the long wait, so the results go to the side and motion that were current
        // when the circle began.
        var (record, motion) = (Record.CurrentSide, Info.CurrentMotion);
        yield return Wait.For(Circle("reps_hold_label_clockwise", "hip_circles_clockwise_loop"));
        record.ReportSubActivityEnd(Exercise_Outcome.COMPLETED, Prescription.HoldTimeReps);
        motion.AdvanceSubMotion();
        StopCircling();
        yield return IsCircling ? Wait.For(AnnounceSwitch()) : Wait.Frame;
    }

    private Routine CounterClockwiseSequence()
    {
        var (record, motion) = (Record.CurrentSide, Info.CurrentMotion);
        yield return Wait.For(Circle("reps_hold_label_counter_clockwise", "hip_circles_counter_clockwise_loop"));
        // A set stopped or paused by now does not get this repetition.
        if (IsCircling)
        {
            record.ReportSubActivityRep();
            AddRepAction();
        }

        record.ReportSubActivityEnd(Exercise_Outcome.COMPLETED, Prescription.HoldTimeReps);
        motion.ResetSubMotions();
        StopCircling();
        // With a TargetReps of 3, the banner comes while CompletedReps reads 0 or 1; at 2 there is
        // only a one-second wait.
        yield return IsCircling && CompletedReps + 1 < TargetReps ? Wait.For(AnnounceSwitch()) : Wait.Seconds(1);
    }

    private Routine Circle(string labelKey, string clip)
    {
        Record.CurrentSide.ReportSubActivityStart(CurrentSubMotionData!.SubMotion);
        RepHoldCounter.UpdateLabelText(Texts.Get(labelKey));
        PlayTimer(Prescription.HoldTimeReps);
        // Runs alongside this routine, because the timer and not the looped clip decides how long
        // she circles.
        Rig.Run(Rig.PlayTrainerAnimSequence(clip));
        // Gives the counter time to appear; the wait below would end at once if it were not
        // showing yet.
        yield return Wait.Seconds(1);
        // An open menu also keeps the circle going, even if the counter is hidden.
        yield return Wait.While(() => RepHoldCounter.Showing || PausedForMenu);
    }

    // Once she has lowered her hands at the end, they stay down.
    private void StopCircling()
    {
        if (!Rig.IsPlayingAnimation("hip_circles_relax"))
            Rig.Run(Rig.PlayTrainerAnimSequence("hip_circles_active_idle"));
    }

    private static Routine AnnounceSwitch()
    {
        yield return Wait.Seconds(0.5f);
        SwitchDirectionsBanner.Display(true);
        // Holds back the next direction until the banner has gone.
        yield return Wait.While(() => SwitchDirectionsBanner.Showing);
    }
}
