using System.Globalization;
using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// Where the clinician times one trial of a condition: a timer that starts, stops and restarts and that stops by
/// itself at 30 seconds, the seconds held, which can be corrected or typed without timing, and Next.
/// </summary>
public sealed partial class TrackingPanel_mCTSIB : AdaptiveUIPanel
{
    public const int GoalSeconds = KYVExamDataMCTSIB.SUCCESSFULL_TRIAL_TIME;

    public mCTSIB_Condition CurrentMovement { get; set; }
    public KYVExamDataMCTSIB? KYVExamDataMCTSIB { get; private set; }
    public TrackingButtonState_mCTSIB CurrentButtonState { get; private set; }
    public TabState_mCTSIB CurrentTabState { get; private set; }
    public TimeSpanData? CurrentMovementTimeData { get; private set; }
    public float CurrentDurationManualEntry { get; private set; }
    public bool ValidDurationEntered { get; private set; }

    public Color ButtonColor_StartTimer { get; set; } = Theme.Success;
    public Color ButtonColor_StopTimer { get; set; } = Theme.Danger;
    public Color ButtonColor_RestartTimer { get; set; } = Theme.Primary;

    public DataDrivenExerciseTimer MovementTimer =>
        field ??= new(this, () => UpdateClockTime(GetCurrentMovementTime()), GetCurrentMovementTime);

    public Dictionary<TrackingButtonState_mCTSIB, TrackingUIConfig_mCTSIB> TrackingUISettings =>
        field ??= new()
        {
            [TrackingButtonState_mCTSIB.START_TIMER] = new(
                "fga_item_placeholder",
                "mmst_start_timer",
                "fga_button_text_start_timer",
                ButtonColor_StartTimer
            ),
            [TrackingButtonState_mCTSIB.STOP_TIMER] = new(
                "fga_hourglass",
                "",
                "fga_button_text_stop_timer",
                ButtonColor_StopTimer
            ),
            [TrackingButtonState_mCTSIB.RETRY] = new(
                "",
                "mmst_restart_timer",
                "fga_button_text_retry_timer",
                ButtonColor_RestartTimer
            ),
            [TrackingButtonState_mCTSIB.RESET] = new("", "", "fga_button_text_post_tracking", ButtonColor_StopTimer),
        };

    public RichText TrialTrackingText => GetChild<RichText>(nameof(TrialTrackingText))!;
    public UIElement TrialTrackingElement => GetChild<UIElement>(nameof(TrialTrackingElement))!;
    public RichText InstructionText => GetChild<RichText>(nameof(InstructionText))!;
    public UIElement InstructionsElement => GetChild<UIElement>(nameof(InstructionsElement))!;
    public Toggle TabButton_Timer => GetChild<Toggle>(nameof(TabButton_Timer))!;
    public Toggle TabButton_Instructions => GetChild<Toggle>(nameof(TabButton_Instructions))!;
    public RichText Label_Duration => GetChild<RichText>(nameof(Label_Duration))!;
    public ButtonPanel TrackingActionButton => GetChild<ButtonPanel>(nameof(TrackingActionButton))!;
    public ButtonPanel NextButton => GetChild<ButtonPanel>(nameof(NextButton))!;
    public RichText NextReason => GetChild<RichText>(nameof(NextReason))!;
    public RichText TimerText => GetChild<RichText>(nameof(TimerText))!;
    public UIElement ConfirmationPanel => GetChild<UIElement>(nameof(ConfirmationPanel))!;
    public TextEntryPanel DurationEntry => GetChild<TextEntryPanel>("TextEntryPanel_mctsib")!;
    public mCTSIB_TrackingCounter SecondsCounter => GetChild<mCTSIB_TrackingCounter>("SecondCounter")!;

    // Both tracking panels hold a scroll of this name: each looks only in itself.
    public ScrollView InstructionsScroll => GetChild<ScrollView>(nameof(InstructionsScroll))!;

    private Image ButtonImage => TrackingActionButton.Object.Child<Image>("Icon")!;

    public void InitData(KYVExamDataMCTSIB record) => KYVExamDataMCTSIB = record;

    public void BringIn()
    {
        Log.Info("TrackingPanel_mCTSIB:  BringIn");
        if (KYVExamDataMCTSIB is not { } record)
            return;
        CurrentTabState = TabState_mCTSIB.IN_APP_TIMER;
        SetState(TrackingButtonState_mCTSIB.START_TIMER);

        var condition = CurrentMovement.ToString();
        var trial = record.CurrentTrialNumber.ToString(CultureInfo.InvariantCulture);
        TrialTrackingText.Text = Texts
            .Get("mctsib_condition_script_" + condition)
            .Replace("{insert_trial_number}", trial);
        InstructionText.Text = Texts
            .Get("mctsib_condition_instructions_" + condition)
            .Replace("{insert_trial_number}", trial);
        InstructionsScroll.Movement = ScrollMovement.Clamped;
        InstructionsScroll.VerticalPosition = 1;
        SetUpTabs();

        Label_Duration.Text = Texts.Get("mctsib_confirmation_label_duration");
        // The record holds whole seconds, so the field takes only them: a 12.5 it would send as 12 is refused. Its
        // range is said on the line that says why Next waits: said on a line of its own as well, the two pushed Review
        // and Next down off the card.
        DurationEntry.SayRangeOn(NextReason);
        DurationEntry.Configure(TextEntryConfiguration.INTEGER);
        DurationEntry.SetLimits(0, GoalSeconds, TextEntryPanel.Seconds);
        DurationEntry.PrependingIntegerNotAllowed = false;
        ConfirmationPanel.Display(true, false);
        SetButtonDelegate(ReviewButton, OpenReview);
        NextButton.EnableButton(true);
        NextButton.Display(true);
        SayWhyNextWaits(null);

        // Each bring-in times the next trial of the condition: 1, then 2 and 3.
        record.TestConditions[CurrentMovement].StartTrial();
        Display(true, true);
    }

    public float GetLastMovementTime() => CurrentMovementTimeData?.TotalSeconds ?? 0;

    public float GetCurrentMovementTime() => CurrentMovementTimeData?.CurrentSeconds ?? 0;

    /// <summary>Stops the timer at 30 seconds, or on the first tick after, so that a long frame cannot run past it.</summary>
    public void UpdateClockTime(float seconds)
    {
        var whole = (int)MathF.Floor(Math.Max(0, seconds));
        TimerText.Text = SetSecondsText(whole);
        if (whole < GoalSeconds || CurrentButtonState != TrackingButtonState_mCTSIB.STOP_TIMER)
            return;
        Log.Info("timer reached 30");
        ActionButtonReleaseDelegate(null);
    }

    public static string SetSecondsText(int seconds) =>
        seconds < 60 ? $"{seconds:D2}"
        : seconds < 3600 ? $"{seconds / 60:D2}:{seconds % 60:D2}"
        : $"{seconds / 3600:D1}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    public void DismissEvent(PointerEvent? data) => Dismiss();

    private static void OpenReview() => Hud.Get<mCTSIB_ReviewInstructionsPopup>().Init();
}
