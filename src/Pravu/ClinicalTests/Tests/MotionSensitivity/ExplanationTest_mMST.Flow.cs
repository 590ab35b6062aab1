using System.Globalization;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// The script's named events, from the baseline to the notes.
public sealed partial class ExplanationTest_mMST
{
    private const float HighBaseline = 3;
    private const string NotesBox = "mmst_post_activity_notes";

    /// <summary>Puts a baseline line that is played again back on the rating that was taken.</summary>
    public void SetSliderValue()
    {
        if (!CapturedBaselineValue)
            return;
        var slider = Screen.NotchedHorizontalSlider;
        slider.Slider.Value = BaselineValue * 2;
        slider.Slider.IsTouched = true;
        slider.SetSliderValueText(BaselineValue * 2);
        // The rating back on the slider is the one she gave.
        Screen.ReleaseNext();
    }

    public void CaptureBaselineValue()
    {
        var baseline = HalfPoints(Screen.NotchedHorizontalSlider);
        BaselineValue = TrackingPanel.BaselineValue = baseline;
        CapturedBaselineValue = true;
        Record.SetBaselineIntensity(baseline);
        Log.Info("Setting baseline intensity to = " + baseline.ToString(CultureInfo.InvariantCulture));
        if (baseline > HighBaseline)
        {
            MovementCount = 4;
            Log.Info("User needs to see the warning prompt");
        }
        else
        {
            Log.Info("User doesn't need to see the warning prompt");
            MovementCount = 10;
            Record.Scope = mMST_MODE.FULL_TEST;
            SkipAheadTo("tracking_intro");
        }
        FillLineTexts();
    }

    /// <summary>A high baseline: the full test, the screen of four, or an end because of symptoms.</summary>
    public void HandleBaselineWarningResponse()
    {
        CurrentMovement = mmSTMovement.horizontal_head_turns;
        Record.SetCurrentStage(CurrentMovement);
        switch (Screen.LastDynamicButtonResponse)
        {
            case 0:
                Log.Info("User wants to do the full test");
                (MovementCount, Record.Scope) = (10, mMST_MODE.FULL_TEST);
                ChooseSet(mmSTMovements_FullTest);
                break;
            case 1:
                Log.Info("User wants to take the screen");
                (MovementCount, Record.Scope) = (4, mMST_MODE.SCREEN);
                Record.MarkUnselectedMovements();
                ChooseSet(mmSTMovements_Screen);
                break;
            case 2:
                Log.Info("User wants to skip");
                Record.CurrentMovementData.Status = MMST_Movement_Status.NOT_ATTEMPTED_DUE_TO_SYMPTOMS;
                Record.MarkNextMovementsStatus(MMST_Movement_Status.NOT_ATTEMPTED_DUE_TO_SYMPTOMS);
                Record.EndedEarlyDueToSymptoms = true;
                Run(EndEarly());
                break;
            case -1:
                Log.Info("User skipped or is going back to the previous page");
                Screen.ButtonPanelDynamic.Dismiss();
                return;
        }
        FillLineTexts();
    }

    /// <summary>One movement at a time on the large panel, or all of them on one page.</summary>
    public void HandleTestTypeResponse()
    {
        switch (Screen.LastDynamicButtonResponse)
        {
            case 1:
                Log.Info("User wants to do SHORT FORM of the test");
                Record.Mode = mMST_INPUT_MODE.ONE_PAGE;
                SkipAheadTo("one_page_form");
                break;
            case 0:
                Log.Info("User wants to do LONG FORM of the test");
                Record.Mode = mMST_INPUT_MODE.SEQUENTIAL;
                break;
            default:
                return;
        }
        if (ChosenMovementSet is null)
            ChooseSet(mmSTMovements_FullTest);
    }

    public void BringInTrackingUI()
    {
        Log.Info("BringInTrackingUI");
        TrackingPanel.InitData(Record);
        TrackingPanel.BringIn();
    }

    public void BringInMMSTSurvey()
    {
        Log.Info("BringInMMSTSurvey");
        OnePageForm.BringIn(Record);
    }

    public void HideMMSTSurvey()
    {
        Log.Info("HideMMSTSurvey");
        OnePageForm.Dismiss();
    }

    public void CaptureDizzinessAndDuration()
    {
        var intensity = TrackingPanel.NotchedHorizontalSlider is { } slider ? HalfPoints(slider) : 0;
        LastDizzinessValue = TrackingPanel.LastSliderValue = intensity;
        Record.CurrentMovementData.PostMovementIntensity = intensity;
        Log.Info("GetLastSliderValue = " + intensity.ToString(CultureInfo.InvariantCulture));
        LastReturnToBaselineDuration = TrackingPanel.GetLastMovementTime();
        Log.Info("lastMovementDuration = " + LastReturnToBaselineDuration.ToString(CultureInfo.InvariantCulture));
        FillLineTexts();
    }

    public void ConfirmReturnToBaselineAndNavigateForward()
    {
        Log.Info("ConfirmReturnToBaselineAndNavigateForward: Current movement is " + CurrentMovement);
        if (CurrentMovement == LastMovementOfSet)
        {
            Log.Info("Going forward to the notes screen since all movements are complete");
            TrackingPanel.Dismiss();
            SkipAheadTo("notes_entry");
            return;
        }
        CurrentMovement = GetNextMovement();
        Record.SetCurrentStage(CurrentMovement);
        TrackingPanel.CurrentMovement = CurrentMovement;
        Log.Info("Looping back to start tracking for " + CurrentMovement);
        FillLineTexts();
        LoopBackTo("tracking_start");
    }

    /// <summary>
    /// The rating as the scale shows it: a slider to 20 in half points. The handle rests between notches, and the
    /// record keeps the number that the patient saw.
    /// </summary>
    private static float HalfPoints(TestSlider_HorizontalNotched slider) => MathF.Round(slider.Slider.Value) * 0.5f;

    /// <summary>The movements are done, so the way to end the test goes: it would mark a finished test as skipped.</summary>
    public void BringInInputTextField()
    {
        Hud.Existing<ButtonPanel>(EndTestButtonName)?.Dismiss();
        PostActivityNotes.BringIn(NotesBox);
    }

    public void CaptureTextFieldInfo() => Record.NotesEntered = PostActivityNotes.Capture(NotesBox);
}
