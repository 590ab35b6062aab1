using System.Globalization;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// The action button's three states, the typed seconds and Next.
public sealed partial class TrackingPanel_mCTSIB
{
    public void SetState(TrackingButtonState_mCTSIB state)
    {
        Log.Info("SetState:  setting state to = " + state);
        CurrentButtonState = state;
        var look = TrackingUISettings[state];
        SetIcon(look.Image_button);
        TrackingActionButton.Object.Get<Image>()!.Color = look.Button_color;
        TrackingActionButton.SetText(Texts.Get(look.Button_text));
        TrackingActionButton.SetDelegates(ActionButtonReleaseDelegate);
        // Its start starts the stance's clock, and its retry throws the time away: her Tab takes the ring there, never
        // a Return meant for the page before. Her first Tab comes to the start; after a time it begins the page, as
        // "Time again" taken for the page's way on was ringed by one stray Return and pressed by the next. Only her Tab,
        // arrow or pointer takes the ring to the start: once she had timed again, a Return showed it there and a stray
        // one 1.7 s on started the clock. Stop, where the ring stays once her key started the clock, may have it.
        var never = TrackingActionButton.Object.GetOrAdd<NeverByItself>();
        never.FirstTab = never.OnlyByTab = state == TrackingButtonState_mCTSIB.START_TIMER;
        never.Enabled = state != TrackingButtonState_mCTSIB.STOP_TIMER;
        switch (state)
        {
            case TrackingButtonState_mCTSIB.START_TIMER:
                EnterStartTimer();
                break;
            case TrackingButtonState_mCTSIB.STOP_TIMER:
                EnterStopTimer();
                break;
            case TrackingButtonState_mCTSIB.RETRY:
                EnterRetry();
                break;
        }
    }

    /// <summary>An empty name keeps the icon; one that names no picture keeps it too, and says so.</summary>
    private void SetIcon(string name)
    {
        if (name == "")
            return;
        if (Sprite.Find(name) is { } icon)
            ButtonImage.Sprite = icon;
        else
            Diagnostics.Miss(
                MissKind.Picture,
                name,
                $"!!!!!Symbol [{name}] not found on {ButtonImage.Object.Name}!!!!!",
                LogLevel.Error
            );
    }

    public void ActionButtonReleaseDelegate(PointerEvent? data)
    {
        Log.Info("ActionButtonDelegate:  current state is = " + CurrentButtonState);
        if (CurrentButtonState == TrackingButtonState_mCTSIB.RETRY && (!NextButton.IsInteractable || _stopped.IsNow))
            return;
        TrackingActionButton.ClearPreviousDelegates();
        SetState(
            CurrentButtonState switch
            {
                TrackingButtonState_mCTSIB.START_TIMER => TrackingButtonState_mCTSIB.STOP_TIMER,
                TrackingButtonState_mCTSIB.STOP_TIMER => TrackingButtonState_mCTSIB.RETRY,
                _ => TrackingButtonState_mCTSIB.START_TIMER,
            }
        );
    }

    /// <summary>
    /// Seconds typed by the clinician. What is not a number, or is refused by the entry, leaves the record as it was
    /// and holds Next back, even after a number that the entry took on the way, as 7.55 on the way to 7.555.
    /// </summary>
    public void DurationTextChanged()
    {
        if (DurationEntry.Number is not { } seconds || KYVExamDataMCTSIB is not { } record)
        {
            // A number refused is said in red beneath the field; no number at all, only once she presses Next.
            ValidDurationEntered = false;
            NextButton.EnableButton(!DurationEntry.IsOutOfRange);
            return;
        }
        SayWhyNextWaits(null);
        Log.Info("newDuration = " + seconds.ToString(CultureInfo.InvariantCulture));
        record.SetManualEntry_TrialDuration(CurrentMovement, seconds);
        CurrentDurationManualEntry = seconds;
        DurationEntry.TextInput.Placeholder?.Text = $"{(int)seconds}";
        ValidDurationEntered = true;
        NextButton.EnableButton(true);
    }

    public void NextButtonReleaseDelegate(PointerEvent? data)
    {
        Log.Info("NextButtonReleaseDelegate:  current state is = " + CurrentButtonState);
        if (!NextButton.IsInteractable || KYVExamDataMCTSIB is not { } record)
            return;
        // Next takes her press before the trial has a time, and only then says what comes first: nothing red before.
        if (CurrentButtonState == TrackingButtonState_mCTSIB.STOP_TIMER || !ValidDurationEntered)
        {
            var timing = CurrentButtonState == TrackingButtonState_mCTSIB.STOP_TIMER;
            SayWhyNextWaits(timing ? "test_next_waits_for_timer" : "test_next_waits_for_time");
            return;
        }
        Log.Info("CurrentDurationManualEntry = " + CurrentDurationManualEntry);
        DurationEntry.SetValueChangeAction(DurationTextChanged);
        record.SetLastCompletedStage(CurrentMovement);
        record.TestConditions[CurrentMovement].FinishTrial();
        record.EndTrial();
        TrackingActionButton.ClearPreviousDelegates();
        // Pressed by a key, it takes her on as the line's Next does: the ring waits for the way on of the line that
        // comes. Left where the panel's Next stood, it fell to Options, the first control still in reach, and her next
        // Return opened the menu.
        KeyFocus.WaitForArrival();
        NextButton.ClearPreviousDelegates();
        NextButton.Display(false);
        LetGoOfEntry(DurationEntry);
        Display(false, true);
        ExplanationBase.CurrentExplanation?.ContinueExplanation();
    }

    /// <summary>Greys the seconds while the timer runs, so that nobody types over a trial being timed.</summary>
    public void EnableConfirmationUIForTimer(bool enable)
    {
        Log.Info("EnableDurationUIForTimer: enable = " + (enable ? "True" : "False"));
        if (!enable)
            SetEntryQuietly("");
        DurationEntry.TextInput.Interactable = enable;
    }

    private void EnterStartTimer()
    {
        ButtonImage.Object.Active = true;
        TimerText.Text = SetSecondsText(0);
        TimerText.Object.Active = false;
        EnableConfirmationUIForTimer(true);
        SetEntryQuietly("");
        NextButton.EnableButton(true);
        NextButton.SetDelegates(NextButtonReleaseDelegate);
        SayWhyNextWaits(null);
    }

    private void EnterStopTimer()
    {
        ValidDurationEntered = false;
        var condition = KYVExamDataMCTSIB!.TestConditions[CurrentMovement];
        condition.StartTrialTimer();
        CurrentMovementTimeData = new TimeSpanData();
        MovementTimer.StartTimer();
        TimerText.Object.Active = true;
        ButtonImage.Object.Active = false;
        NextButton.EnableButton(true);
        SayWhyNextWaits(null);
        EnableConfirmationUIForTimer(false);
        TabButton_Instructions.Interactable = false;
    }

    private readonly SecondTap _stopped = new();

    private void EnterRetry()
    {
        _stopped.Changed();
        TabButton_Instructions.Interactable = true;
        ButtonImage.Object.Active = true;
        var record = KYVExamDataMCTSIB!;
        record.TestConditions[CurrentMovement].FinishTrialTimer();
        CurrentMovementTimeData!.EndTimestamp = Clock.Now;
        MovementTimer.ClearTimer();
        TimerText.Text = SetSecondsText(0);
        TimerText.Object.Active = false;
        record.SetLastCompletedStage(CurrentMovement);
        NextButton.SetDelegates(NextButtonReleaseDelegate);
        NextButton.EnableButton(true);
        NextButton.Display(true);
        SayWhyNextWaits(null);
        EnableConfirmationUIForTimer(true);

        // The whole seconds that the record keeps of the timing, as its clock showed them; a timer that ran a moment
        // past the goal still reads as the full hold.
        var timed = Math.Min((int)MathF.Floor(GetLastMovementTime()), GoalSeconds);
        CurrentDurationManualEntry = timed;
        DurationEntry.FillIn(timed.ToString(CultureInfo.InvariantCulture), "text_number_timer_read");
    }

    /// <summary>Sets the entry without counting it as typed.</summary>
    private void SetEntryQuietly(string text)
    {
        DurationEntry.SetValueChangeAction(null);
        DurationEntry.SetEntryText(text);
        DurationEntry.TextInput.Placeholder?.Text = "-";
        DurationEntry.SetValueChangeAction(DurationTextChanged);
    }

    /// <summary>The keypad of a field on a panel that goes away must not stay behind and answer the next line.</summary>
    public static void LetGoOfEntry(TextEntryPanel entry)
    {
        entry.IsFocused = false;
        NumberPad.Instance?.Dismiss();
    }

    private void SayWhyNextWaits(string? reason)
    {
        if (reason is not null)
            NextReason.Text = Texts.Get(reason);
        NextReason.Object.Active = reason is not null;
    }
}
