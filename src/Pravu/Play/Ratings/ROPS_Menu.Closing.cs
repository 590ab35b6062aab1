using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Vestibular;
using static Pravu.Records.ROP_ACTIVATION_TYPE_WHEN;

namespace Pravu.Play;

public sealed partial class ROPS_Menu
{
    private ROPS_WarningScreen WarningScreen => field ??= Child<ROPS_WarningScreen>();

    private bool CanExit =>
        CurrentActivationWhenType is not (routine_end or routine_exit)
        && (_occasion.Exercises is not null || ActivityRoutine_Phase.Instance is not null);

    /// <summary>In a test her way out ends the tests, and says so as the tests' own Exit does.</summary>
    private string ExitName =>
        _occasion.Exercises is null && ActivityRoutine_Phase.Instance is not null
            ? SeriesWords.OfSeries("quit_tests_button_text")
            : Texts.Get("restmenu_exit_button");

    private void CloseMenu()
    {
        if (!Survey.Showing || !Showing)
            return;
        CurrentROPSData.RegisterEndDatetime();
        CurrentROPSData.TallyDanger();
        if (!IsForWalkTest)
        {
            _occasion.Report(CurrentROPSData);
            SymptomHold.Note(CurrentROPSData);
        }
        if (IsForWalkTest || CurrentROPSData.DangerList.Count == 0)
        {
            Close(accepted: true);
            return;
        }
        Survey.Display(false);
        WarningScreen.Init(CurrentROPSData, CanExit, HoldsHer, ExitName);
        WarningScreen.Display(true);
    }

    /// <summary>
    /// A rating at the warning's level, with more of the activity to come, holds her: she rests, and is asked again.
    /// Only a rating below it goes on; Exit routine always ends it.
    /// </summary>
    private bool HoldsHer => _askedAgain is not null && CanExit;

    private void CloseWarning()
    {
        if (HoldsHer)
            AskAgain();
        else
            Close(accepted: true);
    }

    /// <summary>
    /// By keys the ring goes back to the first answer: left to find its own way from Rate again, it landed on the box
    /// that stops the ratings, where one Space turned off the check that held her.
    /// </summary>
    private void AskAgain()
    {
        Prepare(_askedAgain!);
        KeyFocus.LeftFrom(ActiveRops[0].ToggleArray[0].Object);
    }

    private void Close(bool accepted, bool quit = false)
    {
        if (Showing)
            Run(CloseMenuSequence(accepted, quit));
    }

    private Routine CloseMenuSequence(bool okayPressed, bool quitToMenu)
    {
        if (CurrentActivationWhenType == routine_exit)
            DefaultLoadingScreen.Instance.Show(true);
        Display(false);
        yield return Wait.Frame;

        var goOn = _goOn;
        _goOn = null;
        if (IsAutomatic && !quitToMenu && goOn is null)
            ExplanationBase.CurrentExplanation?.ContinueExplanation();
        yield return Wait.For(GiveBack());

        IsShowing = false;
        if (okayPressed)
            CloseMenuAction?.Invoke(PainAmount);
        if (okayPressed && !quitToMenu)
            goOn?.Invoke();
        if (!IsAutomatic || !InExerciseRoutine)
            AdaptiveHUDCamera.Instance.Find<UIElement>("FullScreenBlock" + Templates.CloneSuffix)?.Display(false);
        if (quitToMenu)
            QuitActivity();
    }

    /// <summary>The routine's step that asked for this rating, which holds until she has rated.</summary>
    private Explanation_AutoROPS? Step =>
        _askedAgain is not null
        && IsAutomatic
        && ExplanationBase.CurrentExplanation is Explanation_AutoROPS { IsActive: true } step
            ? step
            : null;

    /// <summary>
    /// Back to the step that asked for the rating, where she may rest or leave; the rating is not skipped, and an
    /// opening left without one sends nothing.
    /// </summary>
    private void BackToTheStep()
    {
        if (Showing && Survey.Showing && Step is { } step)
            Run(BackTo(step));
    }

    private Routine BackTo(Explanation_AutoROPS step)
    {
        Display(false);
        yield return Wait.Frame;
        yield return Wait.For(GiveBack());
        IsShowing = false;
        if (!InExerciseRoutine)
            AdaptiveHUDCamera.Instance.Find<UIElement>("FullScreenBlock" + Templates.CloneSuffix)?.Display(false);
        step.AskAgain();
    }

    /// <summary>The rest menu that the rating came over, or else the activity, goes on.</summary>
    private Routine GiveBack()
    {
        if (RestMenu_V4.IsShowing && Hud.Existing<RestMenu_V4>() is { } restMenu)
        {
            restMenu.RestButton.SetInteractable(true);
            restMenu.EnableButtons(true);
        }
        else
            yield return Wait.For(ResumeActivity());
    }

    private Routine ResumeActivity()
    {
        if (RestMenu_V4.WasListeningForRest || TriggerRestListenOnClose)
            Run(Hud.Get<RestMenu_V4>().StartListeningForRest(disregardIsShowing: true));
        TriggerRestListenOnClose = false;
        if (InExerciseRoutine)
            yield return Run(Exercise_RoutineUI.Instance.ResumeRoutine(skipExplanation: false));
    }

    // Someone who has just been warned is not led into the next activity.
    private static void QuitActivity()
    {
        ActivityTaskTracker.Instance.ClearList();
        if (RestMenu_V4.IsShowing)
            Hud.Get<RestMenu_V4>().ExitRoutine();
        else if (meph_Exercises.Instance is { } routine)
        {
            routine.RoutineData.RegisterRoutineExit();
            routine.QuitToMainMenu();
        }
        else if (ActivityRoutine_Phase.Instance is { } tests)
            tests.Run(tests.End());
        else if (VestibularExerciseRoutine.Instance is { } vestibular)
        {
            // She has rated just now: the rating that the rest menu's Exit had asked for would come behind the
            // loading screen, where she could never answer it.
            (VestibularExerciseRoutine.InGameMode, vestibular.ExitRoutineEarly) = (false, true);
            vestibular.ExitROPSShouldPlay = false;
            Hud.Existing<VestibularRestMenu>()?.CloseAsTheRoutineEnds();
            ExplanationBase.CurrentExplanation?.SkipCurrentExplanation();
            DefaultLoadingScreen.Instance.Show(true);
        }
    }
}
