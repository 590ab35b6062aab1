using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// The action button: ready, timing, and stopped with a time to confirm.
public sealed partial class TrackingPanel_10MWT
{
    private static readonly ShapeSprite StartFrame = Theme.ControlShape;
    private static readonly ShapeSprite RetryFrame = Theme.ControlShape.Bordered(3, Theme.Primary);

    /// <summary>One look of the action button for each state, kept from the first use on.</summary>
    public Dictionary<TrackingButtonState_10MWT, TrackingUIConfig_FGA> TrackingUISettings =>
        field ??= new()
        {
            [TrackingButtonState_10MWT.START_TIMER] = new(
                "fga_item_placeholder",
                "mmst_start_timer",
                "fga_button_text_start_timer",
                ButtonColor_StartTimer
            ),
            [TrackingButtonState_10MWT.STOP_TIMER] = new(
                "fga_hourglass",
                "",
                "fga_button_text_stop_timer",
                ButtonColor_StopTimer
            ),
            [TrackingButtonState_10MWT.RETRY] = new(
                "",
                "mmst_restart_timer",
                "fga_button_text_retry_timer",
                ButtonColor_RestartTimer
            ),
            [TrackingButtonState_10MWT.RESET] = new("", "", "fga_button_text_post_tracking", ButtonColor_StopTimer),
        };

    public void SetState(TrackingButtonState_10MWT state)
    {
        CurrentButtonState = state;
        ApplyLook(TrackingUISettings[state]);
        RingWaitsForHerTab(state);
        switch (state)
        {
            case TrackingButtonState_10MWT.START_TIMER:
                ReadyToTime();
                break;
            case TrackingButtonState_10MWT.STOP_TIMER:
                StartTiming();
                break;
            case TrackingButtonState_10MWT.RETRY:
                StopTiming();
                break;
        }
    }

    // Its start starts the walk's clock, and "Time again" throws away the time she took: the ring never comes there
    // by itself, where her stray Return wiped 5.23 s and the next started the clock. Her first Tab comes to the start;
    // after a time, it begins the page, and "Time again" waits for her to Tab there. Only her Tab, arrow or pointer
    // takes the ring to the start: once she had timed again, a Return showed the ring there, and a stray one 1.7 s on
    // started the clock. Stop may have the ring.
    private void RingWaitsForHerTab(TrackingButtonState_10MWT state)
    {
        var never = ActionButton.Object.GetOrAdd<NeverByItself>();
        never.FirstTab = never.OnlyByTab = state == TrackingButtonState_10MWT.START_TIMER;
        never.Enabled = state != TrackingButtonState_10MWT.STOP_TIMER;
    }

    private void ApplyLook(TrackingUIConfig_FGA look)
    {
        if (look.Image_button != "")
            ButtonImage.LoadSprite(look.Image_button);
        ActionButton.Get<Image>()!.Color = look.Button_color;
        TrackingActionButtonText.Text = Texts.Get(look.Button_text);
    }

    private void ReadyToTime()
    {
        ButtonImage.Object.Active = true;
        Frame(StartFrame, ButtonTextColor_Starting);
        ActionButton.Display(true);
        ShowTimer(false);
        EnableConfirmation(true);
        ResetAnswers();
        DurationEntry.SetEntryText("-");
        NextButton.EnableButton(true);
        SayWhyNextWaits(null);
    }

    private void StartTiming()
    {
        _started.Changed();
        ValidDurationEntered = false;
        ConditionData.StartTrialTimer();
        Frame(StartFrame, ButtonTextColor_Starting);
        CurrentConditionTimeData = new();
        ConditionTimer.StartTimer();
        ShowTimer(true);
        ButtonImage.Object.Active = false;
        NextButton.EnableButton(true);
        SayWhyNextWaits(null);
        EnableConfirmation(false);
        EnableTabsBesideTheTimer(false);
    }

    // A second tap on Stop a moment after the first would start the trial again and throw away the time just taken.
    private readonly SecondTap _stopped = new();

    private void StopTiming()
    {
        _stopped.Changed();
        EnableTabsBesideTheTimer(true);
        Frame(RetryFrame, ButtonTextColor_Retry);
        ButtonImage.Object.Active = true;
        ConditionData.FinishTrial();
        CurrentConditionTimeData?.EndTimestamp = Clock.Now;
        ConditionTimer.ClearTimer();
        ShowTimer(false);
        KYVExamData10WMT.SetLastCompletedStage(CurrentCondition);
        NextButton.EnableButton(true);
        SayWhyNextWaits(null);
        EnableConfirmation(true);

        // Written as she reads it, but the seconds that count keep every digit.
        var seconds = GetLastConditionTime();
        DurationEntry.FillIn(
            seconds.ToString("n2", System.Globalization.CultureInfo.InvariantCulture),
            "text_number_timer_read"
        );
        CurrentDurationManualEntry = seconds;
        KYVExamData10WMT.SetManualEntry_Duration(CurrentCondition, seconds);
    }

    // A Return on Stop as soon as the clock starts is the hand that started it pressing again, as the stray one 0.25 s
    // after Start that stopped the clock at 0.26 s: no one walks ten metres in a second and a half. The pointer's
    // Stop is the helper's own, and is taken at once.
    private readonly SecondTap _started = new(seconds: 1.5);

    // "Time again" works whenever the panel is there, whatever the time she took: greyed with Next under a time that
    // the field refused, as 0.26 s, it did nothing, and only typing a time got past it.
    private void OnActionButton()
    {
        if (CurrentButtonState == TrackingButtonState_10MWT.STOP_TIMER && _started.IsNow && KeyFocus.Shows)
            return;
        if (CurrentButtonState == TrackingButtonState_10MWT.RETRY && (!Showing || _stopped.IsNow))
            return;
        SetState(
            CurrentButtonState switch
            {
                TrackingButtonState_10MWT.START_TIMER => TrackingButtonState_10MWT.STOP_TIMER,
                TrackingButtonState_10MWT.STOP_TIMER => TrackingButtonState_10MWT.RETRY,
                _ => TrackingButtonState_10MWT.START_TIMER,
            }
        );
    }

    // Next takes her press before the trial has a time, and only then says what comes first: nothing red before.
    private void OnNext()
    {
        if (!NextButton.IsInteractable)
            return;
        if (CurrentButtonState == TrackingButtonState_10MWT.STOP_TIMER)
        {
            SayWhyNextWaits("test_next_waits_for_timer");
            return;
        }
        if (!ValidDurationEntered || DurationEntry.Number is null)
        {
            SayWhyNextWaits("test_next_waits_for_time");
            return;
        }
        if (MissingAnswer is { } missing)
        {
            SayWhyNextWaits(missing);
            return;
        }
        KYVExamData10WMT.SetLastCompletedStage(CurrentCondition);
        ConditionData.CurrentTrialData.ConfirmTrialResponses(
            CurrentDurationManualEntry,
            CurrentAssistiveDevice,
            CurrentAssistiveScore
        );

        // The task's cost is measured from the latest comfortable speed.
        if (KYVExamData10WMT.CurrentCondition == TenMWT_Condition.Comfortable)
            KYVExamData10WMT.TestConditions[TenMWT_Condition.Comfortable_DualTask].AverageSpeedMeters_ComfortablePace =
                ConditionData.AverageSpeedMeters;

        // Pressed by a key, it takes her on as the line's Next does: the ring waits for the way on of the line that
        // comes. Left where the panel's Next stood, it fell to Options, the first control still in reach, and her next
        // Return opened the settings.
        KeyFocus.WaitForArrival();
        NextButton.EnableButton(false);
        Display(false);
        ExplanationBase.CurrentExplanation?.ContinueExplanation();
    }

    private void Frame(ShapeSprite frame, Color labelColor)
    {
        ActionButton.Get<Image>()!.Sprite = frame;
        TrackingActionButtonText.Color = labelColor;
        ButtonImage.Image.Color = labelColor;
    }

    /// <summary>
    /// The clock keeps its room when it is not shown: the row is centred, and the clock that came and went with Start
    /// and Stop moved the button she presses next by half its width.
    /// </summary>
    private void ShowTimer(bool show) => TimerText.Text = show ? "00" : "";

    private void SayWhyNextWaits(string? reason) => NextReason.Text = reason is null ? "" : Texts.Get(reason);
}
