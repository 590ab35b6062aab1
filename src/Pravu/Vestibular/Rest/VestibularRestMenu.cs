using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// The rest menu of a vestibular routine. It pauses whatever plays through the routine's screen, times the rest, and
/// turns the patient's choice into what the routine does next.
/// </summary>
public sealed partial class VestibularRestMenu : AdaptiveUIPanel
{
    /// <summary>From the start of the bring-in until the end of the dismissal.</summary>
    public static bool IsShowing { get; private set; }

    /// <summary>The rest button is offered.</summary>
    public static bool WasListeningForRest { get; private set; }

    /// <summary>The last dismissal ends or repeats the exercise, so its text is not to come back.</summary>
    public static bool ExerciseBeingSkipped { get; private set; }

    public bool RestMenuActive { get; private set; }
    public bool SettingsMenuActive { get; private set; }
    public Exercise_Outcome LastEndRestOutcome { get; private set; }

    public RestButton RestButton => (RestButton)Hud.Get<ButtonPanel>(RestButton.TemplateName);
    public ButtonPanel ContinueButton => Button("ContinueButton");
    public ButtonPanel RestartButton => Button("RestartButton");
    public ButtonPanel SkipButton => Button("SkipButton");
    public ButtonPanel ExitButton => Button("ExitButton");
    public ButtonPanel EyeTrackerHelpButton => Button("EyeTrackerHelpButton");
    public PopupConfirmationMessage PopupMessage => field ??= Child<PopupConfirmationMessage>();
    public UIElement VolumeControlsPanel => field ??= Child<UIElement>("VolumeControlsPanel");

    private ExerciseStopwatch RestStopwatch => field ??= new(seconds => PravuData.Instance.AddRestTime(seconds));
    private static Vestibular_RoutineUI RoutineUI => Vestibular_RoutineUI.Instance;

    public static Exercise_Outcome GetExerciseOutcomeOnDismiss(bool skipExercise, bool skipRoutine, bool repeatExercise)
    {
        if (skipRoutine || repeatExercise)
            return repeatExercise ? Exercise_Outcome.RESTARTED : Exercise_Outcome.EXITED;
        return skipExercise ? Exercise_Outcome.SKIPPED : Exercise_Outcome.COMPLETED;
    }

    public void RefreshLastRestEndOutcome(bool skipExercise, bool skipRoutine, bool repeatExercise) =>
        LastEndRestOutcome = GetExerciseOutcomeOnDismiss(skipExercise, skipRoutine, repeatExercise);

    public Routine StartListeningForRest(bool disregardIsShowing)
    {
        if (!IsShowing || disregardIsShowing)
        {
            ShowRestButton(true);

            // A game's screen may have come up over it since.
            RestButton.Object.BringToFront();
            RestButton.SwitchState(readyToPause: true);
            RestButton.SetInteractable(true);
            RestButton.BringIn(TriggerRest);
        }
        yield return Wait.Frame;
    }

    public Routine StopListeningForRest(bool fadeout)
    {
        WasListeningForRest = false;
        RestartButton.Object.Active = false;
        RestButton.SetInteractable(false);
        RestButton.Display(false);
        if (!fadeout)
            yield return Wait.Frame;
    }

    public void ShowRestButton(bool show)
    {
        RestButton.SetInteractable(show);
        RestButton.Display(show);
        WasListeningForRest = show;
    }

    public void TriggerRest()
    {
        if (!WasListeningForRest || !RestButton.IsInteractable || IsShowing)
            return;
        RestButton.SwitchState(readyToPause: false);
        Run(BringIn());
    }

    protected override void OnCreate()
    {
        IsShowing = false;
        EnableButtons(false);
        Display(false, playSounds: false);
    }

    protected override void OnDestroy() => IsShowing = WasListeningForRest = ExerciseBeingSkipped = false;

    private readonly EscapeToRest _escape = new();

    // Escape opens the menu and closes it, as in the other routines.
    protected override void OnUpdate()
    {
        if (
            !_escape.Pressed(ExplanationBase.CurrentExplanation, RestButton.Showing || IsShowing)
            || ROPS_Menu.IsShowing
            || PopupMessage.Showing
            || SkipTestConfirmation.IsShowing
        )
            return;
        if (RestMenuActive && Showing)
            CloseMenuAndContinue(ContinueButton, false, false, "");
        else if (!IsShowing && RestButton.Showing)
            TriggerRest();
    }

    private Routine BringIn()
    {
        IsShowing = true;
        ExerciseBeingSkipped = false;
        if (InAcuityTest)
            SoundManager.Instance.StopSpeech();
        else if (!Vestibular_RoutineUI.IsPaused)
            yield return Run(RoutineUI.PauseRoutine());

        // The routine was left while it paused.
        if (!IsShowing)
            yield break;
        Object.BringToFront();
        Display(true);
        RestButton.GetOrAdd<UnderNewDialogs>().Raise();
        RestStopwatch.StartTiming();
        RestMenuActive = true;
        ClearButtonDelegates(true);
        RestButton.SetPressActions(() => CloseMenuAndContinue(RestButton, false, false, ""));
        ContinueButton.SetPressActions(() => CloseMenuAndContinue(ContinueButton, false, false, ""));
        RestartButton.SetPressActions(() => CloseMenuAndContinue(RestartButton, true, false, "restart"));
        var skip =
            InSetUp ? "skip_setup"
            : VestibularExerciseRoutine.Instance?.OnLastExercise == true ? "skip_last"
            : "skip";
        SkipButton.SetText(Texts.Get($"vor_restmenu_{skip}_button"));
        SkipButton.SetPressActions(() => CloseMenuAndContinue(SkipButton, true, false, skip));
        if (InAcuityTest)
            OfferTheTestsWayOut();
        else
            ExitButton.SetPressActions(() => CloseMenuAndContinue(ExitButton, true, true, "exit"));
        EyeTrackerHelpButton.SetPressActions(OpenEyeTrackerHelp);
        EnableButtons(true);
        UpdateSliderPositions();
    }

    /// <summary>
    /// Before the first exercise Skip passes the set-up, and says so: there is no exercise yet to skip. On the last
    /// exercise its question says that the routine ends there, since there is no next one to go on to.
    /// </summary>
    private static bool InSetUp => VestibularExerciseRoutine.Instance?.Exp_warnings_and_setup is { IsActive: true };

    /// <summary>
    /// The acuity test plays on the tests' screen, not in a routine: resting holds it where it is, and its way out is
    /// the tests' own, with the same question.
    /// </summary>
    private static bool InAcuityTest => ExplanationBase.CurrentExplanation is ExplanationTest_DVA { IsActive: true };

    private void OfferTheTestsWayOut()
    {
        ExitButton.SetText(SeriesWords.OfSeries("quit_tests_button_text"));
        ExitButton.SetPressActions(() =>
        {
            Test_RoutineUI.Instance.OpenQuitTestsPrompt();
            Run(Dismiss(false, false, false));
        });
    }

    private ButtonPanel Button(string name) => Child<ButtonPanel>(name);
}
