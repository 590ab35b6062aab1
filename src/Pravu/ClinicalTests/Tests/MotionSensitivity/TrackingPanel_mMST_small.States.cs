using Pravu.Records;

namespace Pravu.ClinicalTests;

// The row's button goes round a ring: start the movement, start the timer, stop it, and retry.
public sealed partial class TrackingPanel_mMST_small
{
    private static readonly Color EnabledInk = Color.FromBytes(54, 119, 164);
    private static readonly Color DisabledInk = Color.FromBytes(138, 138, 138);

    public override void SetState(TrackingButtonState state)
    {
        Log.Info("SetState:  setting state to = " + state);
        CurrentButtonState = state;
        ApplyLook(state, null);
        // "Try again" empties the row of the seconds that she timed: the ring never comes to it by itself, where it
        // stayed once her Return stopped the timer, and her next Return wiped them. Nor does it to Start timer, which
        // a stray Return pressed just after Start movement. Her Tab takes it there, her first to Start timer, and only
        // her Tab: a ring that a Return showed on Start timer, a stray one 1.7 s on pressed.
        var never = TrackingActionButton.Object.GetOrAdd<NeverByItself>();
        never.FirstTab = never.OnlyByTab = state == TrackingButtonState.START_TIMER;
        never.Enabled = state is TrackingButtonState.RESET or TrackingButtonState.START_TIMER;
        switch (state)
        {
            case TrackingButtonState.PRE_TRACKING:
                EnterPreTracking();
                break;
            case TrackingButtonState.START_TIMER:
                Form?.EnableAllOtherTrackingButtons(ThisMovement, false);
                TrackingActionButton.SetDelegates(ActionButtonReleaseDelegate);
                RecordMovement.Motion_DateTime_Start = CurrentMovementData.Motion_DateTime_Start = Clock.Now;
                break;
            case TrackingButtonState.STOP_TIMER:
                ShowClock(true, active: true);
                foreach (var data in (MMST_MovementData[])[RecordMovement, CurrentMovementData])
                    data.Motion_DateTime_End = data.PostMotion_DateTime_Start = Clock.Now;
                StartTiming();
                TrackingActionButton.SetDelegates(ActionButtonReleaseDelegate);
                EnableDurationUIForTimer(false);
                break;
            case TrackingButtonState.RESET:
                EnterReset();
                break;
            default:
                Log.Info("Got to a state that isn't supported");
                break;
        }
        Form?.CurrentTrackingPanel?.SayAgainWhyNextWaits();
    }

    public override void ActionButtonReleaseDelegate(PointerEvent? data)
    {
        Log.Info("ActionButtonDelegate:  current state is = " + CurrentButtonState);
        if (!TrackingActionButton.IsInteractable)
            return;
        TrackingActionButton.ClearPreviousDelegates();
        SetState(
            CurrentButtonState switch
            {
                TrackingButtonState.PRE_TRACKING => TrackingButtonState.START_TIMER,
                TrackingButtonState.START_TIMER => TrackingButtonState.STOP_TIMER,
                TrackingButtonState.STOP_TIMER => TrackingButtonState.RESET,
                _ => TrackingButtonState.PRE_TRACKING,
            }
        );
    }

    public void EnableDurationUIForTimer(bool enable)
    {
        Log.Info("EnableDurationUIForTimer: enable = " + enable);
        if (!enable)
        {
            SecondsEntry.SetEntryText("-");
            SetManualSeconds(0);
            SetText("Score_Duration", ScoreLabel + "-");
            SetText("Label_MovementScore", FinalScoreLabel);
            Form?.DisableNextButton();
        }
        SecondsEntry.TextInput.Interactable = enable;
        var ink = enable ? EnabledInk : DisabledInk;
        GetChild<RichText>("SecsLabel")?.Color = ink;
        SecondsEntry.TextInput.TextComponent.Color = ink;
        GetChild<SceneObject>("SecsLabel")?.Active = enable;
    }

    private void EnterPreTracking()
    {
        if (NextButton.Object.Active)
        {
            NextButton.SetDelegates(NextButtonReleaseDelegate);
            HoldNext();
        }
        TrackingActionButton.Object.Active = true;
        TrackingActionButton.SetDelegates(ActionButtonReleaseDelegate);
        ButtonImage.Object.Active = true;
        UpdateClockTime(0);
        ShowClock(true, active: false);
        ResetConfirmationPanel();
        DropTimer();
    }

    private void EnterReset()
    {
        Form?.EnableAllOtherTrackingButtons(ThisMovement, true);
        CheckNextButton();
        StopTiming();
        RecordMovement.PostMotion_DateTime_End = CurrentMovementData.PostMotion_DateTime_End = Clock.Now;
        TrackingActionButton.SetDelegates(ActionButtonReleaseDelegate);
        EnableDurationUIForTimer(true);
        var seconds = LastMovementWholeSeconds;
        SecondsEntry.FillIn(seconds.ToString(Invariant), "text_number_timer_read");
        SetManualSeconds(seconds);
        KYVExamDataMMST.SetLastCompletedStage(ThisMovement);
        UpdateMovementScores();
    }

    private void SetManualSeconds(float seconds)
    {
        KYVExamDataMMST.SetManualEntry_ReturnToBaselineDuration(ThisMovement, seconds);
        CurrentMovementData.ReturnToBaselineDuration_ManualEntry = seconds;
    }
}
