using System.Globalization;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// One movement at a time: the clinician starts the movement while the trainer shows it, times the return to
/// baseline while the patient rates her dizziness, and then checks the numbers and scores before going on.
/// </summary>
public sealed partial class TrackingPanel_mMST_large : TrackingPanel_mMST
{
    public const string PanelName = "TrackingPanel_mMST_large";
    private const float SecondStepDelay = 1;

    public mmSTMovement CurrentMovement { get; set; } = mmSTMovement.horizontal_head_turns;
    public float BaselineValue { get; set; }
    public float LastSliderValue { get; set; }

    public ButtonPanel_withComponentColorChanging InstructionsButton =>
        field ??= GetChild<ButtonPanel_withComponentColorChanging>("InstructionsButton")!;
    public UIImageHelper MovementImage => field ??= GetChild<UIImageHelper>("MovementImage")!;
    public ButtonPanel MovementDemoButton => field ??= GetChild<ButtonPanel>("MovementDemoButton")!;
    public TestSlider_HorizontalNotched? NotchedHorizontalSlider =>
        field ??= GetChild<TestSlider_HorizontalNotched>("TestSlider_HorizontalNotched_trackingversion");
    public MMST_ReviewInstructionsScreen ReviewScreen =>
        Hud.Get<MMST_ReviewInstructionsScreen>(MMST_ReviewInstructionsScreen.ScreenName);

    protected override IReadOnlyDictionary<TrackingButtonState, TrackingUIConfig> TrackingUISettings =>
        field ??= new Dictionary<TrackingButtonState, TrackingUIConfig>(TimingLooks())
        {
            [TrackingButtonState.TIMER_COMPLETE] = Look(
                "mmst_big_check_icon",
                "",
                "mmst_button_text_timer_complete",
                ButtonColor_StopTimer
            ),
            [TrackingButtonState.POST_TRACKING_VERIFICATION] = Look(
                "",
                "",
                "mmst_button_text_post_tracking",
                ButtonColor_StopTimer
            ),
            [TrackingButtonState.RESET] = Look("", "", "mmst_button_text_post_tracking", ButtonColor_StopTimer),
        };

    private MMST_MovementData Movement => KYVExamDataMMST.TestMovements[CurrentMovement];

    protected override bool DemonstrationGoesOn
    {
        get
        {
            Log.Warning("About to start another loop of a 360 turn animation");
            Log.Warning("ContinueAnimation: " + ContinueAnimation);
            return ContinueAnimation;
        }
    }

    public void BringIn()
    {
        Log.Info("TrackingPanel_mMST_large:  BringIn");
        TrackingActionButton.SetDelegates(ActionButtonReleaseDelegate);
        SetState(TrackingButtonState.PRE_TRACKING);
        SetText("MovementName", Texts.Get("mmst_movement_name_" + CurrentMovement));
        SetText("Label_StatsHeader", Texts.Get("mmst_confirmation_stats_header"));
        SetText("Label_Baseline", Texts.Get("mmst_confirmation_label_baseline"));
        SetText("Label_Intensity", Texts.Get("mmst_confirmation_label_intensity"));
        SetText("Label_Duration", Texts.Get("mmst_confirmation_label_duration"));
        SetText("Label_MovementScore", Texts.Get("mmst_confirmation_label_movement_score"));
        SetText("Label_ScoreHeader", Texts.Get("mmst_confirmation_score_header"));
        SecondsEntry.Configure(TextEntryConfiguration.INTEGER);
        SecondsEntry.SetLimits(0, 999, TextEntryPanel.Seconds);
        SecondsEntry.PrependingIntegerNotAllowed = false;
        SecondsEntry.SetEntryText("0");
        SecondsEntry.SayRangeOn(GetChild<RichText>("RangeLine")!);
        if (DropdownIntensity.Options.Count == 0)
            DropdownIntensity.Options = IntensityOptions;
        PlaceTheClockAndTheName();
        PlaceTrainerForDemonstration();
        Run(AnimationSequence(CurrentMovement));
        Display(true);
    }

    public override void ActionButtonReleaseDelegate(PointerEvent? data)
    {
        Log.Info("ActionButtonDelegate:  current state is = " + CurrentButtonState);
        // A refused time is no answer: Next takes her press and stays on the numbers, where the line beside it says the
        // range that the seconds need.
        if (CurrentButtonState == TrackingButtonState.POST_TRACKING_VERIFICATION && SecondsEntry.IsOutOfRange)
            return;
        // Her rating starts at her baseline, which is no answer of hers until she moves it: Confirm says so and waits.
        if (
            CurrentButtonState == TrackingButtonState.TIMER_COMPLETE
            && NotchedHorizontalSlider is { IsAnswered: false }
        )
        {
            NextLine.Text = Texts.Get("mmst_next_waits_for_rating");
            return;
        }
        TrackingActionButton.ClearPreviousDelegates();
        NextButton.ClearPreviousDelegates();
        NextButton.Display(false);
        if (CurrentButtonState != TrackingButtonState.RESET)
            SetState(CurrentButtonState + 1);
    }

    /// <summary>
    /// The action button is as wide as its widest label in her language: the clock stands beside that, and the name has
    /// the room between the picture and the clock.
    /// </summary>
    private void PlaceTheClockAndTheName()
    {
        var action = TrackingActionButton.Object.Get<LayoutElement>()?.MinWidth ?? 340;
        var clock = TimerText.Object;
        clock.AnchoredPosition = clock.AnchoredPosition with { X = -(BarEdge + action + BarGap) };
        var name = GetChild<RichText>("MovementName")!.Object;
        name.SizeDelta = name.SizeDelta with
        {
            X = Middle.Width - NameLeft - BarEdge - action - BarGap - ClockWidth - BarGap,
        };
    }

    public void DemoMovementButtonReleaseDelegate(PointerEvent? data)
    {
        Log.Info("DemoMovementButtonReleaseDelegate:  current state is = " + CurrentButtonState);
        if (MovementDemoButton.IsInteractable)
            DemonstrateScreen.Init(CurrentMovement, null, null);
    }

    public void InstructionsButtonReleaseAction()
    {
        Log.Info("InstructionsButtonReleaseDelegate:  current state is = " + CurrentButtonState);
        ReviewScreen.BringIn();
    }

    public override void Dismiss() => base.Dismiss();

    public override void UpdateMovementScores()
    {
        var data = Movement;
        Log.Info("UpdateMovementScores:  CurrentMovement=" + data.ID);
        Log.Info(
            $"UpdateMovementScores:  Score_Intensity={General(data.IntensityScore)}   Score_Duration={data.DurationScore}   Score_Movement={General(data.MovementScore)}"
        );
        SetText("Score_Intensity", Shown(data.IntensityScore));
        // A refused time counts for nothing: no time score, and no movement score that would add one in.
        var refused = SecondsEntry.IsOutOfRange;
        SetText("Score_Duration", refused ? "-" : data.DurationScore.ToString(CultureInfo.InvariantCulture));
        SetText("Score_Movement", refused ? "-" : Shown(data.MovementScore));
        if (SecondsEntry.PlaceHolderText.Text != "")
            SecondsEntry.PlaceHolderText.Text = data.DurationScore.ToString(CultureInfo.InvariantCulture);
        SetText("SecondsNote", SecondsCount(data) ? "" : Texts.Get("mmst_seconds_do_not_count"));
    }

    protected override void BeforeDemonstration(ExerciseRig rig)
    {
        rig.StopTrainerAnimation();
        rig.Run(rig.PlayTrainerAnim("Idle"));
    }

    private void DurationTextChanged()
    {
        // Refused by the field, a time is not taken, and Next waits until she changes it: it takes her press only to say
        // why, so it stays pressable.
        if (SecondsEntry.IsOutOfRange)
        {
            // The digits typed on the way to it (100 on the way to 1000) are no answer either.
            KYVExamDataMMST.SetManualEntry_ReturnToBaselineDuration(CurrentMovement, 0);
            UpdateMovementScores();
        }
        if (SecondsEntry.Number is not { } seconds)
            return;
        Log.Info("newDuration = " + General(seconds));
        KYVExamDataMMST.SetManualEntry_ReturnToBaselineDuration(CurrentMovement, seconds);
        UpdateMovementScores();
    }

    private void DropdownValueChanged(int option)
    {
        if (IntensityOf(DropdownIntensity.Options.ElementAtOrDefault(option) ?? "") is not { } intensity)
            return;
        Log.Info("newIntensity = " + General(intensity));
        Movement.PostMovementIntensity = intensity;
        UpdateMovementScores();
    }
}
