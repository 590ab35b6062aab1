using Pravu.Explanation;

namespace Pravu.ClinicalTests;

// The panel's states, one press each, from the start of the movement to its confirmation. Three of them let the
// script go on: when the timing begins, when the movement is confirmed and when the clinician moves on.
public sealed partial class TrackingPanel_mMST_large
{
    public override void SetState(TrackingButtonState state)
    {
        Log.Info("SetState:  setting state to = " + state);
        CurrentButtonState = state;
        ApplyLook(state, MovementImage);
        // Start timer starts the clock of her return to baseline: the ring leaves it once her Return started the
        // movement, where a stray Return a quarter of a second later started the timer while she still moved. Only her
        // Tab brings the ring back, her first: a ring that a Return showed there, a stray one 1.7 s on pressed, and the
        // record kept the stray's times for hers.
        var never = TrackingActionButton.Object.GetOrAdd<NeverByItself>();
        (never.FirstTab, never.OnlyByTab) = (true, true);
        never.Enabled = state == TrackingButtonState.START_TIMER;
        switch (state)
        {
            case TrackingButtonState.PRE_TRACKING:
                EnterPreTracking();
                break;
            case TrackingButtonState.START_TIMER:
                EnterMovement();
                break;
            case TrackingButtonState.STOP_TIMER:
                EnterTiming();
                ContinueScript();
                break;
            case TrackingButtonState.TIMER_COMPLETE:
                EnterTimerComplete();
                break;
            case TrackingButtonState.POST_TRACKING_VERIFICATION:
                EnterVerification();
                ContinueScript();
                break;
            case TrackingButtonState.RESET:
                // Her Next closes the panel: the ring waits for the way on of the line that comes, not for Options.
                KeyFocus.WaitForArrival();
                NextButton.Display(false);
                ConfirmationPanel.Display(false);
                ContinueScript();
                break;
        }
    }

    private void EnterPreTracking()
    {
        NextButton.Object.Active = false;
        TrackingActionButton.Object.Active = true;
        InstructionsButton.Object.Active = true;
        MovementName.Active = false;
        InstructionsButton.SetPressActions(InstructionsButtonReleaseAction);
        InstructionsButton.SetPressDelegates(false, _ => InstructionsButton.SetElementsColor(Color.White));
        InstructionsButton.SetReleaseDelegates(false, _ => InstructionsButton.SetElementsColor(Kyv_COLOR.dark_blue));
        UpdateClockTime(0);
        ShowClock(false, active: false);
        ButtonImage.Object.Active = true;
        TrackingActionButton.Display(true);
        MovementImage.Object.Active = false;
        MovementDemoButton.Object.Active = true;
        MovementDemoButton.EnableButton(true);
        MovementDemoButton.SetDelegates(DemoMovementButtonReleaseDelegate);
        ConfirmationPanel.Display(false);
        Backdrop.Display(false);
        Demonstration.Display(true);
    }

    private void EnterMovement()
    {
        ShowClock(true, active: true);
        TrackingActionButton.SetDelegates(ActionButtonReleaseDelegate);
        InstructionsButton.Object.Active = false;
        MovementName.Active = true;
        // The name takes the place of the buttons that help before the movement, which can no longer be pressed.
        MovementDemoButton.EnableButton(false);
        MovementDemoButton.Object.Active = false;
        Movement.Motion_DateTime_Start = Clock.Now;
    }

    private void EnterTiming()
    {
        ContinueAnimation = false;
        ShowClock(true, active: true);
        MovementImage.Object.Active = true;
        Movement.Motion_DateTime_End = Movement.PostMotion_DateTime_Start = Clock.Now;
        StartTiming();
        MovementDemoButton.Object.Active = false;
        Demonstration.Display(false);
        Run(BringInSliderLater());
    }

    private void EnterTimerComplete()
    {
        ContinueAnimation = false;
        if (ExerciseRig.Instance is { } rig)
        {
            rig.ShowTrainer(false);
            rig.Run(rig.FinishTrainerAnimSequence());
        }
        StopTiming();
        Movement.PostMotion_DateTime_End = Clock.Now;
        TrackingActionButton.Object.Active = false;
        // Stopped within the second, the clock left no time for the rating to come: it comes now, before the numbers.
        if (NotchedHorizontalSlider is { Showing: false })
            BringInSlider();
        NextButton.Object.Active = true;
        NextButton.SetText(Texts.Get("mmst_button_text_timer_complete"));
        NextButton.BringIn(false, true, ActionButtonReleaseDelegate);
    }

    private void EnterVerification()
    {
        NextLine.Text = "";
        NextButton.SetText(Texts.Get("mmst_button_text_post_tracking"));
        DropTimer();
        NotchedHorizontalSlider?.Dismiss();
        Backdrop.Display(false);
        UpdateClockTime(0);
        ShowClock(false, active: false);
        MovementImage.Object.Active = false;
        KYVExamDataMMST.SetLastCompletedStage(CurrentMovement);
        Run(BringInConfirmationLater());
    }

    // The slider comes only while the timer still runs: a clinician who stopped it within the second would otherwise
    // find the rating come up over the confirmation.
    private Routine BringInSliderLater()
    {
        yield return Wait.Seconds(SecondStepDelay);
        if (CurrentButtonState != TrackingButtonState.STOP_TIMER)
            yield break;
        BringInSlider();
        TrackingActionButton.SetDelegates(ActionButtonReleaseDelegate);
    }

    /// <summary>At her baseline, reading a dash until she takes hold of it; then the line that waited for it goes.</summary>
    private void BringInSlider()
    {
        if (NotchedHorizontalSlider is not { } slider)
            return;
        Backdrop.Display(true);
        slider.BlankUntilTouched = true;
        slider.SetSliderText("", "", "", "");
        slider.BringIn(null, BaselineValue * 2, 10, true, true, 20);
        slider.Slider.Touched -= RatingTouched;
        slider.Slider.Touched += RatingTouched;
    }

    private void RatingTouched()
    {
        if (CurrentButtonState == TrackingButtonState.TIMER_COMPLETE)
            NextLine.Text = "";
    }

    /// <summary>The line beside Next, which says why it waits: for her rating, or for seconds in range.</summary>
    private RichText NextLine => GetChild<RichText>("RangeLine")!;

    private Routine BringInConfirmationLater()
    {
        yield return Wait.Seconds(SecondStepDelay);
        NextButton.BringIn(false, true, ActionButtonReleaseDelegate);
        var seconds = LastMovementWholeSeconds;
        SecondsEntry.SetValueChangeAction(null);
        // The timer's reading stands even where the dizziness did not rise: the note beside the heading says that it
        // does not count, and it counts if she raises the rating.
        SecondsEntry.FillIn(seconds.ToString(Invariant), "text_number_timer_read");
        KYVExamDataMMST.SetManualEntry_ReturnToBaselineDuration(CurrentMovement, seconds);
        DropdownIntensity.RemoveValueListeners();
        DropdownIntensity.SetWithoutNotify(IntensityOptions.IndexOf(Shown(LastSliderValue)));
        DropdownIntensity.ValueChanged += DropdownValueChanged;
        SecondsEntry.SetValueChangeAction(DurationTextChanged);
        SetText("Value_Baseline", Shown(BaselineValue));
        UpdateMovementScores();
        ConfirmationPanel.Display(true);
    }

    // The bar names the movement once the buttons that help before it have made room.
    private SceneObject MovementName => GetChild<SceneObject>("MovementName")!;

    private UIElement Backdrop => GetChild<UIElement>("RatingBackdrop")!;
    private UIElement Demonstration => GetChild<UIElement>("DemonstrationCard")!;

    private static void ContinueScript() => ExplanationBase.CurrentExplanation?.ContinueExplanation();
}
