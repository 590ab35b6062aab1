/*
 * Handles the buttons of the rest menu. Continue resumes at once; restart, skip and exit ask first
 * and then pass their outcome to Leave. The question, the learn page and the settings each hide
 * the choices through EnableButtons(false), and going back from them shows the choices again. When
 * the menu itself closes, PutAway calls CloseLearnPage and CloseSettings, so both must do no harm
 * when nothing is open.
 */
using Pravu.Accounts;
using Pravu.Exercise;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Play;

public sealed partial class RestMenu_V4
{
    public bool SettingsMenuActive { get; private set; }
    public PopupConfirmationMessage PopupMessage => field ??= Child<PopupConfirmationMessage>();

    private UIElement Choices => field ??= Child<UIElement>("Choices");
    private UIElement LearnPage => field ??= Child<UIElement>("LearnPursedPage");

    /// <summary>Shows the choices, or hides them while something that they opened is up.</summary>
    public void EnableButtons(bool enable)
    {
        // Worked out afresh at each call, because the same menu serves exercises and the rating
        // step between them.
        Child("RateMyExertionButton").Active = ServerRoutine.Instance.HasROPSOption && !InRatingStep;
        Child("LearnPursedLipsButton").Active = ServerRoutine.Instance.HasBreathingReminderAccess;
        // A rating is never skipped, and there is no exercise to start again.
        Child("SkipExerciseButton").Active = Child("RestartButton").Active = !InRatingStep;
        Choices.Display(enable);
        ExerciseReadOuts.Present();
    }

    private void BindButtons()
    {
        SetButtonDelegate("ContinueButton", Continue);
        SetButtonDelegate("RestartButton", () => Confirm("restart", Exercise_Outcome.RESTARTED));
        SetButtonDelegate("SkipExerciseButton", () => Confirm("skip", Exercise_Outcome.SKIPPED));
        SetButtonDelegate("ExitRoutineButton", () => Confirm("exit", Exercise_Outcome.EXITED));
        SetButtonDelegate("SettingsButton", OpenSettings);
        SetButtonDelegate("RateMyExertionButton", BringInROPSMenu);
        SetButtonDelegate("LearnPursedLipsButton", BringInPursedLipsPage);
        SetButtonDelegate("CancelPageButton", BackFromLearnPage);
    }

    private void ShowProgress()
    {
        var counter = Child<ExerciseRoutineProgressCounter>();
        // The index counts from zero, so index 2 shows as 3. With neither instance there, the
        // counter reads 1 of 1.
        counter.SetCountAndTarget(
            (meph_Exercises.Instance?.ExerciseIndex ?? 0) + 1,
            MotionRoutineLite.Instance?.Exercises.Count ?? 1
        );
    }

    // Saying no resumes the routine; it does not come back to the menu. Escape only closes the question: she is back
    // on the menu, where she was.
    private void Confirm(string choice, Exercise_Outcome outcome)
    {
        // The choices go first, which also keeps OnUpdate from taking Escape as Continue while the
        // question is up.
        EnableButtons(false);
        PopupMessage.SetupText(Wording("prompt"), Wording("no"), Wording("yes"));
        PopupMessage.SetConfirmButtonEvent(() => Leave(outcome));
        PopupMessage.SetCancelAction(Continue);
        PopupMessage.Display(true);
        // GetOrAdd lets later questions reuse the same EscapeKey. Without this action of its own,
        // Escape could not differ from the cancel button, which resumes the routine.
        PopupMessage.CancelActionButton.Object.GetOrAdd<EscapeKey>().Instead = BackFromQuestion;

        // For "skip" and "no" the key is "restmenu_skip_no".
        string Wording(string part) => DataRepository.SavedWording($"restmenu_{choice}_{part}");
    }

    private void BackFromQuestion()
    {
        PopupMessage.Display(false);
        EnableButtons(true);
    }

    /// <summary>
    /// Passes on the moment that the current exercise is in, since the scales may word their
    /// questions by it; without an exercise it counts as instruction.
    /// </summary>
    private void BringInROPSMenu()
    {
        RestButton.SetInteractable(false);
        ROPS_Menu.Instance.OpenMenu(
            ROP_ACTIVATION_TYPE_HOW.user_selected,
            CurrentExercise?.CurrentContext ?? ROP_ACTIVATION_TYPE_WHEN.exercise_instruction
        );
    }

    private void BringInPursedLipsPage()
    {
        EnableButtons(false);
        LearnPage.Display(true);
    }

    private void BackFromLearnPage()
    {
        CloseLearnPage();
        EnableButtons(true);
    }

    /// <summary>
    /// Hiding the page does not stop the demo by itself, so it is stopped here, on the way back to
    /// the choices and when the whole menu closes.
    /// </summary>
    private void CloseLearnPage()
    {
        Child<PursedLipDemo>().StopDemoPursedBreathing();
        LearnPage.Display(false);
    }

    private void OpenSettings()
    {
        // Set before the settings open, so that BackFromSettings and CloseSettings can tell that
        // this menu opened them.
        SettingsMenuActive = true;
        EnableButtons(false);
        SettingsMenu.Instance.BringInSettingsMenu(BackFromSettings, SettingsContext.ExerciseRestMenu);
    }

    private void BackFromSettings()
    {
        // The choices return only if the flag still stands; once CloseSettings has cleared it, the
        // menu is on its way out and must stay hidden.
        if (SettingsMenuActive)
            EnableButtons(true);
        SettingsMenuActive = false;
    }

    private void CloseSettings()
    {
        if (!SettingsMenuActive)
            return;
        // Cleared before the dismissal, so that if this leads to BackFromSettings, the choices are
        // not shown again.
        SettingsMenuActive = false;
        SettingsMenu.Instance.DismissSettingsMenu();
    }
}
