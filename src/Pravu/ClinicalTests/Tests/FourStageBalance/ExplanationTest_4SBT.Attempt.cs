using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

// One attempt: Go as she lets go of the support, then the clock counts to 10 unless Stop comes first.
public sealed partial class ExplanationTest_4SBT
{
    /// <summary>The seconds from Go to Stop, or the whole goal when no Stop came since the button was shown.</summary>
    public float MeasuredTime =>
        StartStopButton.GetLastStopTime == DateTime.MinValue
            ? GoalSeconds
            : (float)(StartStopButton.GetLastStopTime - StartStopButton.GetLastGoTime).TotalSeconds;

    public void SetupForExercise()
    {
        UsePerspective(true);
        ShowTablet(TABLET_STATE.GO);
        StartStopButton.Display(true, UIContext.TEST);
        // By the keyboard each try opens with the ring on Go, never on Options, where Return opened the settings.
        StartStopButton.Object.GetOrAdd<FocusOnArrival>();
        GoStopControl.Arm(StartStopButton, Go, Stop);
        ClockDisplay.SetConfiguration(UIContext.TEST);
        ClockDisplay.ResetClock();
        ClockDisplay.Display(true, showMask: true);
        Rig?.SetConfiguration(StageConfiguration.FSBT);
        Rig?.ShowTrainer(true);
    }

    private void Go()
    {
        FourStageData.CurrentAttempt?.SetTrackingStart();
        StartStopButton.SetGoTime();
        ClockDisplay.Display(true, showMask: false);
        Run(ClockDisplay.TimedCountdown(GoalSeconds, OnHoldTimeout, true, UIContext.TEST, GoalSeconds, true));
        ContinueNow();
        Run(LetGoOnGo());
    }

    private void Stop()
    {
        FourStageData.CurrentAttempt?.SetTrackingEnd(false);
        SkipPostExercise_BecauseStopWasPressed = true;
        ClockDisplay.CancelTimer();
        StartStopButton.StopAndDismiss(Clock.Now);
        ClockDisplay.Dismiss();
        ContinueNow();
    }

    // The full 10 seconds: the stance is held.
    private void OnHoldTimeout()
    {
        FourStageData.CurrentAttempt?.SetTrackingEndFromTimer();
        StartStopButton.Dismiss();
        ClockDisplay.CancelTimer();
        ClockDisplay.Dismiss();
        SpacebarControl.Instance.NullifyActions();
        Run(CompleteMessage.Instance.PlayMessage());
        SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_pause", this);
        ContinueExplanation();
    }
}
