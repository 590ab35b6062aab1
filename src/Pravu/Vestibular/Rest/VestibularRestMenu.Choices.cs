using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Vestibular;

// What each choice of the menu does once it is confirmed.
public sealed partial class VestibularRestMenu
{
    /// <summary>Restart is there only while a game plays, and the help only for a patient with the eye tracker.</summary>
    public void EnableButtons(bool enable)
    {
        // A question about a choice stands alone, without the choices behind it.
        Child<UIElement>("Choices").Display(enable);
        foreach (var button in new[] { ContinueButton, ExitButton })
            Offer(button, enable);
        // A rating is never skipped: after one at the warning's level, it is what lets her go on.
        // The acuity test has its own Skip beside the way out, and nothing to start again.
        Offer(SkipButton, enable && ExplanationBase.CurrentExplanation is not Explanation_AutoROPS && !InAcuityTest);
        Offer(RestartButton, enable && VestibularExerciseRoutine.InGameMode && !InAcuityTest);
        Child("DividingLine").Active = !RestartButton.Object.Active;
        var usesTracker = InAcuityTest
            ? ExplanationBase.CurrentExplanation is ExplanationTest_DVA { IsUserUsingSensor: true }
            : VestibularExerciseRoutine.ChoseToUseSensor;
        Offer(EyeTrackerHelpButton, enable && usesTracker);
        VolumeControlsPanel.Object.Active = enable;
    }

    public void ClearButtonDelegates(bool enableButtons)
    {
        EnableButtons(enableButtons);
        foreach (var button in new[] { ContinueButton, RestartButton, SkipButton, ExitButton, EyeTrackerHelpButton })
            button.RemoveAllPressActions();
    }

    public void CloseMenuAndContinue(ButtonPanel button, bool endExercise, bool endRoutine, string buttonText)
    {
        Log.Info("||| VestibularRestMenu.CloseMenuAndContinue() - running...");
        Log.Info(
            $"||| VestibularRestMenu.CloseMenuAndContinue() - endExercise = {endExercise}  endRoutine = {endRoutine}  buttonText {buttonText}"
        );
        var repeatExercise = buttonText == "restart";
        RefreshLastRestEndOutcome(endExercise, endRoutine, repeatExercise);
        if (!button.IsInteractable)
            return;
        if (buttonText == "")
        {
            Run(Dismiss(endExercise, endRoutine, false));
            return;
        }

        EnableButtons(false);
        PopupMessage.SetupText(Wording("prompt"), Wording("no"), Wording("yes"));
        PopupMessage.SetConfirmButtonEvent(() => Run(Dismiss(endExercise, endRoutine, repeatExercise)));
        PopupMessage.SetCancelButtonEvent(CancelPopupPressed);
        PopupMessage.Display(true);

        string Wording(string part) => DataRepository.SavedWording($"vor_restmenu_{buttonText}_{part}");
    }

    public void CancelPopupPressed()
    {
        PopupMessage.Display(false);
        EnableButtons(true);
    }

    public Routine Dismiss(bool skipExercise, bool skipRoutine, bool repeatExercise)
    {
        Log.Info("||| VestibularRestMenu.Dismiss() - running...");
        Log.Info(
            $"||| VestibularRestMenu.Dismiss() - skipExercise = {skipExercise}  skipRoutine = {skipRoutine}  repeatExercise {repeatExercise}"
        );
        if (skipExercise || skipRoutine || repeatExercise)
            ExerciseBeingSkipped = true;

        // Leaving with no rating to follow, the loading screen comes before the menu goes: the routine takes a moment
        // to end, and the game would show again, bare, in between.
        if (skipRoutine && !VestibularExerciseRoutine.PlayAutoROPS)
            Vestibular_RoutineUI.ShowLoadingScreenWithText();
        else if (skipExercise && !repeatExercise)
            VestibularExerciseRoutine.Instance?.CoverIfTheRoutineEnds();
        PopupMessage.Display(false);
        Display(false);
        ClearButtonDelegates(false);
        RestButton.SwitchState(readyToPause: true);
        RestButton.CancelFakedDisabledMode();
        RestButton.RemoveAllPressActions();
        if (repeatExercise)
        {
            Log.Info("Restarting the exercise");
            VestibularExerciseRoutine.Instance?.MarkCurrentExerciseAsRestarted();
        }

        if (InAcuityTest)
            yield return Wait.Frame;
        else
            yield return Run(RoutineUI.ResumeRoutine(skipExercise, skipRoutine));
        if (WasListeningForRest && !skipExercise)
            Run(StartListeningForRest(disregardIsShowing: true));
        RestStopwatch.StopTiming();
        (IsShowing, RestMenuActive) = (false, false);

        if (skipExercise)
        {
            Log.Info("Skipping the exercise");
            VestibularExerciseRoutine.InGameMode = false;
            ActivityTaskTracker.Instance.ClearList();
            ExplanationBase.CurrentExplanation?.SkipCurrentExplanation();
        }
        if (skipRoutine)
            LeaveRoutine();
    }

    /// <summary>
    /// The routine is left from elsewhere while this is open, as from a rating's warning: it closes with nothing more to
    /// ask, since the step that is being left waits for the rest to end before the routine can end.
    /// </summary>
    public void CloseAsTheRoutineEnds()
    {
        if (!IsShowing)
            return;
        ExerciseBeingSkipped = true;
        PopupMessage.Display(false);
        Display(false);
        ClearButtonDelegates(false);
        RestButton.RemoveAllPressActions();
        RestStopwatch.StopTiming();
        (IsShowing, RestMenuActive) = (false, false);
        Run(RoutineUI.ResumeRoutine(skipExplanation: true, exitRoutine: true));
    }

    public void BackButtonSettingDelegate()
    {
        if (!SettingsMenuActive)
            return;
        SettingsMenuActive = false;
        EnableButtons(true);
    }

    public void UpdateSliderPositions() => Child<VolumeControls>().ShowVolumes();

    public static void SaveSettings() => KYVPlayerSettings.Instance.SavePlayerSettings();

    private static void LeaveRoutine()
    {
        Log.Info("Skipping the routine");
        VestibularExerciseRoutine.InGameMode = false;
        if (VestibularExerciseRoutine.Instance is { } routine)
            (routine.ExitROPSShouldPlay, routine.ExitRoutineEarly) = (true, true);
    }

    private void OpenEyeTrackerHelp() => Test_RoutineUI.Instance.VORHelpDelegate(null);

    private static void Offer(ButtonPanel button, bool offer)
    {
        button.Object.Active = offer;
        button.EnableButton(offer);
    }
}
