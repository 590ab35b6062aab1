/*
 * Brings a side from its last instruction to working controls. ReadySetGoSequence guards the
 * GetReady routine, which clears the instruction screen, waits out the intro banner, marks
 * tracking as started, stamps the records and then calls BringInControls. That method picks a
 * clock, a habituation goal or a rep counter from the prescription. In AutoPlay the clock starts
 * itself through GoButtonEvent; otherwise a hold waits for the Go button or the spacebar. The Go
 * and Stop handlers wired up here carry the side on from there.
 */
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Exercise;

// From the last instruction to the controls being up.
public abstract partial class ExplanationExercise
{
    /// <summary>
    /// Kept after the routine ends; its IsDone tells a finished run, which may be followed by
    /// another, from one still going.
    /// </summary>
    private RoutineHandle? _gettingReady;

    protected static HUDClockDisplay_V4 ClockDisplay => Hud.Get<HUDClockDisplay_V4>("ClockDisplay");
    protected static HabituationGoalUI HabituationGoal => Hud.Get<HabituationGoalUI>();
    protected static BackgroundComplexityChanger_HabituationExercises BackgroundChanger =>
        Hud.Get<BackgroundComplexityChanger_HabituationExercises>("Habituation_BackgroundChanger");

    /// <summary>
    /// The first match wins, so habituation reads "finish" whatever its type. A REP exercise reads
    /// "enter_reps" while ActiveTracking is false and "finish" once it is true.
    /// </summary>
    private string ContinueLabelKey =>
        IsHabituation || (ActiveTracking && Info.TypeOfExercise == ExerciseType.REP) ? "exercise_continue_label_finish"
        : Info.TypeOfExercise == ExerciseType.REP ? "exercise_continue_label_enter_reps"
        : Info.TypeOfExercise == ExerciseType.HOLD ? "exercise_continue_label_enter_time"
        : "exercise_standard_continue_label";

    public override Routine ReadySetGoSequence(Routine? startTrackingEvent)
    {
        // A second call during a running sequence ends at once without waiting for it, so the
        // controls are not set up twice.
        if (_gettingReady is not { IsDone: false } && !SkipThisExplanation)
            yield return _gettingReady = Run(GetReady(startTrackingEvent));
    }

    private Routine GetReady(Routine? startTrackingEvent)
    {
        // The text box stays away while tracking, which leaves the trainer's feet in view.
        ClearAllRepsAndHolds(false);
        ExpText.FadeExplanationTo(0, TextFadeTime, FadeWithSet);
        InstructionsQuickAdvanceButton.Dismiss();
        StopListeningForRest();
        yield return Wait.While(() => IntroBanner.IsDisplaying);

        // The screen before a set has covered the room.
        SwitchSidesBackground.Display(IsHabituation);
        // Started without waiting, so the controls come in while the banner plays.
        if (ShowGetReadyBanner)
            Run(GetReadyBanner.Instance.PlayReadySetGoSequence(IconSpriteName));
        // CurrentContext turns from instruction to tracking here, ahead of the controls and the
        // tracking event.
        TrackingHasStarted = true;
        StampStartOfTracking();
        if (startTrackingEvent is not null)
            Run(startTrackingEvent);
        if (!IsHabituation)
            BreathingReminder?.ShowPartialReminder();
        ExerciseReadOuts.Open();
        BringInControls();

        // Rest was closed at the start of the sequence and reopens one frame after the controls
        // are in.
        yield return Wait.Frame;
        StartListeningForRest();
    }

    private void StampStartOfTracking()
    {
        // A HOLD is stamped in GoButtonEvent instead, when its timing really begins.
        if (IsHabituation || Info.TypeOfExercise == ExerciseType.HOLD)
            return;
        Stamp(data => data.RegisterStartInteract());
        // Without a Go press to mark it, a hands-free REP side counts as actively tracked from
        // here.
        if (AutoPlay && Info.TypeOfExercise == ExerciseType.REP)
            Stamp(data => data.RegisterStartActiveTracking());
    }

    private void BringInControls()
    {
        ExerciseButtons.Continue.SetText(Texts.Get(ContinueLabelKey));
        // Hold times on either side bring in the clock, even for a REP or habituation exercise,
        // because this test comes first.
        if (Prescription.HoldTimesLeft > 0 || Prescription.HoldTimesRight > 0)
            BringInClock();
        else if (IsHabituation)
            BringInHabituationGoal();
        else
            BringInRepCounter();

        // Hands-free play gets no continue button, except in habituation, where the patient ends
        // the side by pressing it.
        if (AutoPlay && !IsHabituation)
            return;
        ExerciseButtons.Continue.EnableButton(true);
        ExerciseButtons.Continue.BringIn(OnExerciseTrackingContinueClick);
    }

    private void BringInClock()
    {
        HoldTimer.ClearTimer();
        if (UsingFlexSensor)
            BringInSensorClock();
        else
        {
            ClockDisplay.SetConfiguration(UIContext.EXERCISE);
            ClockDisplay.BringInStartClock(HoldTimeByCurrentSide, countUp: true);
        }

        StartStopButton.SetStopButtonEvent(StopButtonEvent, StopButtonReleaseEvent);
        if (AutoPlay)
        {
            // Nobody presses Go in AutoPlay, so the hold starts now. Resting then stops it and
            // continuing starts it again, through the same handlers as the button.
            GoButtonEvent();
            RoutineUI.SetRestEvents(StopButtonEvent, StopButtonReleaseEvent);
            RoutineUI.SetContinueEvents(GoButtonEvent, GoButtonReleaseEvent);
            return;
        }
        ListenForGo();
        StartStopButton.Display(true, UIContext.EXERCISE);
    }

    private void BringInHabituationGoal()
    {
        HabituationGoal.UpdateCounterTarget(TargetReps, HabituationRepGoalLabelText);
        HabituationGoal.Display(true);
        BackgroundChanger.UpdateBackground(Prescription.Prescription.HabituationBackground);
        // No reps are counted one by one here, so the target is entered as the completed number in
        // advance.
        CompletedReps = TargetReps;
        Rig.ShowTrainer(false);
    }

    private void BringInRepCounter()
    {
        RepCounter.UpdateCounterTarget(TargetReps, RepCounterGoalText);
        RepCounter.ResetProgress();
        RepCounter.Display(true);
        SetRepHoldLabel(RepHoldLabelText);

        // Start on the screen before a set has pressed Go already.
        if (AutoPlay || ActiveTracking)
            return;
        StartStopButton.SetPressAndReleaseDelegates(GoButtonPressDelegate, GoButtonReleaseDelegate);
        StartStopButton.Display(true, UIContext.EXERCISE);
    }

    /// <summary>
    /// Also called after each stop, to turn the button back into Go.
    /// </summary>
    private void ListenForGo()
    {
        StartStopButton.SetPressAndReleaseDelegates(GoButtonPressDelegate, GoButtonReleaseDelegate);
        if (!AutoPlay)
            SpacebarControl.Instance.EnableForPressAndRelease(GoButtonEvent, GoButtonReleaseEvent);
    }
}
