/*
 * Carries out the steps of the set-up as its script reaches them: sound check, warnings, eye
 * tracker, screen size, head distance and the menu. OnStart registers the events that the script
 * calls by name, mostly in pairs that open a screen and close it again; button handlers make up
 * the rest. IsReturningUser decides the way: a new patient goes on down the script, a returning
 * one is sent back to the menu after each setting. A handler that changes the way sets the line
 * index first and then calls ContinueExplanation, which moves on from that index.
 */
using Pravu.Accounts;

namespace Pravu.Vestibular;

// The named events that the script's lines call.
public sealed partial class Explanation_VestibularRoutine_WarningsAndSetup
{
    private static Vestibular_RoutineUI UI => Vestibular_RoutineUI.Instance;

    public void StartSoundCheck()
    {
        SoundCheckCard.Show();
        if (AssetBundleUtil.GetAssetBundle(AssetBundleUtil.Music) is not { } music)
            return;
        // The loop is played under this Object, which is how EndSoundCheck and a skip find it
        // again to stop it.
        SoundManager.Instance.PlaySoundEffect(music.FindClip("music_beach"), Object, loop: true);
        TestUI.NextButton.SetText(IsReturningUser ? DoneButtonText : NextButtonText);
    }

    /// <summary>
    /// Runs as the line ends, so setting the index is enough here; the button handlers must also
    /// call ContinueExplanation to leave their line.
    /// </summary>
    public void EndSoundCheck()
    {
        SoundCheckCard.Hide();
        SoundManager.Instance.StopSoundEffect(Object);
        TestUI.HideSkipButton();
        if (IsReturningUser)
            JumpBackTo(MenuTag);
        else
            SetTitleBarAndCheckForSensorLineSkipping();
    }

    /// <summary>
    /// Only a patient who has not yet heard the safety warnings comes here, so they are never passed over, not even
    /// for one whose tracker is there: the vestibular routine's start offers no choice of instructions, and what
    /// another activity's start left chosen is no choice of hers.
    /// </summary>
    public void SetTitleBarAndCheckForSensorLineSkipping() => UI.SetTitleName(Texts.Get("vor_routine_warnings"));

    /// <summary>On the last warning too, which Back from the eye tracker's question comes to.</summary>
    public void SetTitleBarForWarnings() => UI.SetTitleName(Texts.Get("vor_routine_warnings"));

    public void ShowBlinkUI() => UI.DisplayBlinkWarning(true);

    public void HideBlinkUI() => UI.DisplayBlinkWarning(false);

    public void ShowBreaksUI() => UI.DisplayBreakWarning(true);

    public void HideBreaksUI() => UI.DisplayBreakWarning(false);

    /// <summary>Until she answers, the screen says as soon as a tracker is plugged in.</summary>
    public void OnNoEyeTrackerBegin()
    {
        OpenEyeTrackerScreen(detected: false);
        // Must be set before the coroutine starts: PollForSensor tests it first and would end at
        // once if an earlier answer had left it false.
        CheckForSensor = true;
        CheckForSensorConnectedCoroutine = Run(PollForSensor());
    }

    public void OnEyeTrackerDetectedBegin() => OpenEyeTrackerScreen(detected: true);

    public void OnNoEyeTrackerEnd() => CloseEyeTrackerScreen();

    public void OnEyeTrackerDetectedEnd() => CloseEyeTrackerScreen();

    public void OnScreenSizeBegin()
    {
        Log.Info("||| ScreenSizeSpinner() - running...");
        VOR_TestUI.SetupScreenSizeUI(
            IsReturningUser ? DoneButtonText : NextButtonText,
            ScreenSizeSpinnerDoneButtonPressed
        );
        // Only a new patient gets Back here; a returning one leaves by Done, which leads to the
        // menu.
        if (!IsReturningUser)
            TestUI.BringInVORBackButton(true);
    }

    /// <summary>Without the eye tracker a new patient is done here; with it she goes on to the distance.</summary>
    public void OnScreenSizeEnd()
    {
        if (IsReturningUser)
            return;
        // Enum names double as line tags in the script, so renaming a ConfigType member breaks the
        // jumps and this comparison.
        var trackerLineNext = NextLineTag == nameof(VestibularSetupMenu.ConfigType.EyeTrackerDetected);
        if (!trackerLineNext)
        {
            if (!VestibularExerciseRoutine.UsingEyeTrackingSensor)
                Run(EndEarly());
            return;
        }
        VOR_TestUI.ScreenSizeSection.Show(false);
        // The distance cannot be measured without a connected tracker, so she is taken back to the
        // eye tracker's question instead of on to the EyeTrackerDetected line.
        if (!VestibularExerciseRoutine.IsTrackerConntected)
            JumpBackTo(nameof(VestibularSetupMenu.ConfigType.NoEyeTracker));
    }

    /// <summary>
    /// Opens with the out-of-range mark and Next disabled; from then on the tracker's reports,
    /// through OnEnterExitHeadDistance, switch both. HideDistanceUI ends the tracking.
    /// </summary>
    public void ShowDistanceInstruction()
    {
        VOR_TestUI.SetupDistanceInstruction(null);
        VOR_TestUI.ShowDistanceMark(inRange: false);
        TestUI.NextButton.EnableButton(false);
        TestUI.BringInNextButton(true);
        StartHeadDistanceCheck();
    }

    public void OnEnterExitHeadDistance(bool inRange)
    {
        // A report that comes once tracking is off is dropped, so that it cannot switch Next on or
        // off on a later line.
        if (!IsCheckingHeadDistance)
            return;
        if (inRange)
            ShowGreenCheckMark();
        else
            ShowRedX();
    }

    public void ShowGreenCheckMark()
    {
        VOR_TestUI.ShowDistanceMark(inRange: true);
        TestUI.NextButton.EnableButton(true);
    }

    public void ShowRedX()
    {
        // Passes the tracker's state as well, which the first mark in ShowDistanceInstruction
        // leaves out because nothing has been measured yet.
        VOR_TestUI.ShowDistanceMark(inRange: false, HeadDistanceTracker.HeadDistanceState);
        TestUI.NextButton.EnableButton(false);
    }

    public void HideDistanceUI()
    {
        StopHeadDistanceCheck();
        VOR_TestUI.HideDistanceInstruction();
    }

    public void ShowPositioningChart()
    {
        TestUI.BringInNextButton(true);
        EyeTrackingPositioningChart.Display(true);
    }

    public void HidePositioningChart() => EyeTrackingPositioningChart.Display(false);

    public void OpenVestibularSetupMenu()
    {
        Log.Info("||| OpenVestibularSetupMenu() - running...");
        UI.SetTitleName(Texts.Get("vor_routine_setup"));
        VOR_TestUI.SetupVestibularMenu.BringIn(
            OnVestibularSetupConfigButtonClick,
            VestibularExerciseRoutine.IsTrackerConntected,
            KYVPlayerSettings.Instance.SoundVolume,
            VestibularExerciseRoutine.UsingEyeTrackingSensor,
            VOR_TestUI.ScreenSizeSection.ScreenSize
        );
        // The sound check may have left this button named Done for a returning patient, so the
        // menu names it Next again.
        TestUI.NextButton.SetText(Texts.Get("global_button_text_next"));
        TestUI.BringInNextButton(true);
    }

    /// <summary>
    /// The chosen entry's name is the tag of the line to go to: choosing ScreenSize, for example,
    /// jumps ahead to the line tagged "ScreenSize".
    /// </summary>
    public void OnVestibularSetupConfigButtonClick()
    {
        JumpAheadTo(VOR_TestUI.SetupVestibularMenu.SelectedConfigType.ToString());
        ContinueExplanation();
    }

    /// <summary>Next without a choice ends the set-up.</summary>
    public void CloseVestibularSetupMenu()
    {
        Log.Info("||| CloseVestibularSetupMenu() - running...");
        VOR_TestUI.SetupVestibularMenu.Display(false);
        TestUI.HideBackAndNextButtons();
        // Read after the menu is hidden, so hiding must not clear the choice. With any other
        // value, the click handler has already set the next line.
        if (VOR_TestUI.SetupVestibularMenu.SelectedConfigType == VestibularSetupMenu.ConfigType.None)
            Run(EndEarly());
    }

    public void YesSensorClick()
    {
        Log.Info($"||| YesSensorClick() - IsTrackerConntected:{VestibularExerciseRoutine.IsTrackerConntected}");
        TestFormatSelected(true);
    }

    public void NoSensorClick()
    {
        Log.Info($"||| NoSensorClick() - IsTrackerConntected:{VestibularExerciseRoutine.IsTrackerConntected}");
        TestFormatSelected(false);
    }

    /// <summary>
    /// Both answers to the eye tracker's question end here. Polling stops before the screen and its
    /// button events go, so that no late update reaches a closed screen. The index is set last,
    /// before the explanation continues: to the menu for a returning patient, to the screen's size
    /// for a new one.
    /// </summary>
    public void TestFormatSelected(bool isUsingSensor)
    {
        Log.Info($"||| TestFormatSelected() - isUsingSensor{isUsingSensor}");
        CheckForSensor = false;
        CheckForSensorConnectedCoroutine?.Stop();
        EyeTrackerConnectionUI.Display(false);
        EyeTrackerConnectionUI.RemoveEvents();
        // Kept twice: for the routine now, and in the stored data, from which CheckIsReturningUser
        // restores it at a later start.
        VestibularExerciseRoutine.ChoseToUseSensor = Prefs.VestibSetupUseTracker = isUsingSensor;
        if (IsReturningUser)
            JumpBackTo(MenuTag);
        else
            JumpAheadTo(nameof(VestibularSetupMenu.ConfigType.ScreenSize));
        ContinueExplanation();
    }

    /// <summary>
    /// A new patient gets no jump here: the explanation goes on to the following line, and
    /// OnScreenSizeEnd decides whether to end the set-up or ask for the tracker again.
    /// </summary>
    public void ScreenSizeSpinnerDoneButtonPressed()
    {
        Log.Info("||| ScreenSizeSpinnerDoneButtonPressed() - running...");
        VOR_TestUI.ScreenSizeSection.Show(false);
        if (IsReturningUser)
            JumpBackTo(MenuTag);
        TestUI.HideBackAndNextButtons();
        ContinueExplanation();
    }

    public void SetTitleBarForSettings()
    {
        UI.SetTitleName(Texts.Get("vor_routine_setup"));
        // The labels come in the same order as the handlers given to BringIn: without the tracker
        // first, with it second.
        EyeTrackerConnectionUI.SetButtonLabelsAndCaptionText(
            Texts.Get("vor_eye_tracker_button_continue_without_tracker"),
            Texts.Get("vor_eye_tracker_button_use_tracker")
        );
    }

    private void OpenEyeTrackerScreen(bool detected)
    {
        SetTitleBarForSettings();
        EyeTrackerConnectionUI.BringIn(NoSensorClick, YesSensorClick);
        // Going on without a tracker is offered in either case; using one is offered only when it
        // is detected. On the no-tracker screen PollForSensor keeps the second value up to date.
        EyeTrackerConnectionUI.SetButtonStatus(true, detected);
        if (!IsReturningUser)
            TestUI.BringInVORBackButton(true);
    }

    private void CloseEyeTrackerScreen()
    {
        TestUI.HideBackAndNextButtons();
        EyeTrackerConnectionUI.Display(false);
    }

    private Routine PollForSensor()
    {
        // The flag is tested only before each wait, so clearing it alone would let one more update
        // through after the wait; whoever clears it therefore stops the coroutine too.
        while (CheckForSensor)
        {
            yield return Wait.EndOfFrame;
            EyeTrackerConnectionUI.SetButtonStatus(true, VestibularExerciseRoutine.IsTrackerConntected);
        }
    }
}
