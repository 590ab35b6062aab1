namespace Pravu.ClinicalTests;

// The row's two entries, their checks, and its Next.
public sealed partial class TrackingPanel_mMST_small
{
    private const float OptionSwapDelay = 1;

    private static string ScoreLabel => Texts.Get("mmst_one_page_score_label");
    private static string FinalScoreLabel => Texts.Get("mmst_one_page_final_score_label");

    /// <summary>The row's entries are all there, and its Next goes on; else Next takes her press only to say why.</summary>
    public bool NextGoesOn { get; private set; }

    public void EnableNextButton(bool enable)
    {
        var newlyEnabled = enable && !NextGoesOn;
        if (enable)
        {
            NextGoesOn = true;
            NextButton.EnableButton(true);
            NextButton.SetDelegates(NextButtonReleaseDelegate);
            ShowWarning(false);
        }
        else
            HoldNext();
        // On a narrow screen a tall row can end below the view: the Next that has just become pressable is scrolled
        // into sight, so the clinician sees that the row is done.
        if (newlyEnabled && NextButton.Object.Active)
            Form?.FormScroll.Reveal(NextButton.Object);
        var status = enable ? Records.MMST_Movement_Status.COMPLETED : Records.MMST_Movement_Status.NOT_ATTEMPTED_SKIP;
        CurrentMovementData.Status = RecordMovement.Status = status;
    }

    /// <summary>
    /// Next waits until the rows have what they need, but takes her press, and only then says what comes first: the
    /// row shows nothing red before she tries.
    /// </summary>
    public void HoldNext()
    {
        NextGoesOn = false;
        NextButton.EnableButton(true);
    }

    public void NextButtonReleaseDelegate(PointerEvent? data)
    {
        Log.Info("NextButtonReleaseDelegate:  current state is = " + CurrentButtonState);
        if (!NextButton.IsInteractable)
            return;
        if (!NextGoesOn)
        {
            ShowWarning(true);
            return;
        }
        if (ThisMovement == Records.mmSTMovement.vor_cancellation)
        {
            // The last movement's Next leaves the form: the ring waits for the way on of the line that comes.
            KeyFocus.WaitForArrival();
            Explanation.ExplanationBase.CurrentExplanation?.ContinueExplanation();
            return;
        }
        NextButton.Object.Active = false;
        Form?.ShowNextTrackingPanel();
    }

    public override void UpdateMovementScores()
    {
        var data = CurrentMovementData;
        SetText("Score_Intensity", ScoreLabel + (validIntensity ? Shown(data.IntensityScore) : "-"));
        var duration =
            HasValidValues ? General(data.DurationScore)
            : validDuration ? General(Records.MMST_MovementData.DurationBand(data.ReturnToBaselineDuration_ManualEntry))
            : "-";
        SetText("Score_Duration", ScoreLabel + duration);
        SetText("SecondsNote", validIntensity && !SecondsCount(data) ? Texts.Get("mmst_seconds_do_not_count") : "");
        // A refused time counts for nothing: no movement score adds one in.
        var scored = validIntensity && !SecondsEntry.IsOutOfRange;
        SetText("Label_MovementScore", FinalScoreLabel + (scored ? Shown(data.MovementScore) : "-"));
        if (SecondsEntry.PlaceHolderText.Text != "")
            SecondsEntry.PlaceHolderText.Text = General(data.DurationScore);
    }

    /// <summary>Empties the row, on its first showing and at every retry.</summary>
    private void ResetConfirmationPanel()
    {
        SecondsEntry.SetValueChangeAction(null);
        SecondsEntry.SetEntryText("-");
        SetManualSeconds(0);
        DropdownIntensity.RemoveValueListeners();
        DropdownIntensity.Options = InitialIntensityOptions;
        DropdownIntensity.ValueChanged += DropdownValueChanged;
        SecondsEntry.SetValueChangeAction(DurationTextChanged);
        validIntensity = IntensityOptionsUpdated = validDuration = false;
        DropdownIntensity.SetWithoutNotify(0);
        Log.Info("ResetConfirmationPanel");
        Form?.DisableNextButton();
        SetText("Score_Intensity", ScoreLabel + "-");
        SetText("Score_Duration", ScoreLabel + "-");
        SetText("Label_MovementScore", FinalScoreLabel);
        SetText("SecondsNote", "");
    }

    private void DropdownValueChanged(int option)
    {
        var text = DropdownIntensity.Options.ElementAtOrDefault(option) ?? "";
        Log.Info("dropdowm selected = " + text);
        var value = IntensityOf(text);
        validIntensity = value is not null;
        Log.Info("validIntensity = " + validIntensity);
        if (value is not { } intensity)
        {
            Form?.DisableNextButton();
            return;
        }
        Log.Info("newIntensity = " + General(intensity));
        intensitySelected = intensity;
        CheckNextButton();
        CurrentMovementData.PostMovementIntensity = RecordMovement.PostMovementIntensity = intensity;
        UpdateMovementScores();
        if (IntensityOptionsUpdated)
            return;
        IntensityOptionsUpdated = true;
        DropdownIntensity.RemoveValueListeners();
        Run(SwapOptionsLater());
    }

    // "-" goes once an intensity has been picked, a second later so that the open list does not jump under the pointer.
    private Routine SwapOptionsLater()
    {
        yield return Wait.Seconds(OptionSwapDelay);
        DropdownIntensity.Options = IntensityOptions;
        DropdownIntensity.SetWithoutNotify(IntensityOptions.IndexOf(Shown(intensitySelected)));
        DropdownIntensity.ValueChanged += DropdownValueChanged;
    }

    private void DurationTextChanged()
    {
        if (SecondsEntry.Number is not { } seconds)
        {
            // Refused by the field: no time is taken, and Next waits until she changes it.
            if (SecondsEntry.IsOutOfRange)
            {
                // The digits typed on the way to it (100 on the way to 1000) are no answer either.
                validDuration = false;
                SetManualSeconds(0);
                EnableNextButton(false);
                UpdateMovementScores();
            }
            return;
        }
        Log.Info("newDuration = " + General(seconds));
        validDuration = true;
        SetManualSeconds(seconds);
        SecondsEntry.PlaceHolderText.Text = ((int)seconds).ToString(Invariant);
        CheckNextButton();
        UpdateMovementScores();
    }

    private void CheckNextButton()
    {
        Log.Info(
            $"CheckNextButton: state = {CurrentButtonState}, validIntensity = {validIntensity}, validDuration = {validDuration}"
        );
        if (
            CurrentButtonState is not (TrackingButtonState.PRE_TRACKING or TrackingButtonState.RESET)
            || !HasValidValues
        )
            return;
        if (IsCurrentRow)
            EnableNextButton(true);
        else
            Form?.CheckBeforeEnablingNextButton();
    }
}
