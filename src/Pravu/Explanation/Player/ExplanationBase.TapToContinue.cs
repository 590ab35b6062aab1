/*
 * Holds a script line until it is released. StartTapToContinue picks the way: under AutoPlay a
 * timed wait, otherwise the continue button, with a spoken reminder running beside it. A tap on
 * that button and the self-report menu both finish through ContinueAndClearContinueEvent, which
 * moves the script on and then clears the continue events of Exercise_RoutineUI.
 */
using Pravu.Exercise;
using Pravu.Menus;
using Pravu.Play;

namespace Pravu.Explanation;

// Lines that wait for the continue button, or for the patient's own report.
public partial class ExplanationBase
{
    private const float HandsFreeWait = 5;
    private const float ReminderInterval = 60;
    private const string FigureEightName = "exp_exercise_self_report_figure_of_8_walking";

    public void StartTapToContinue() => Run(AutoPlay ? ContinueHandsFree() : SetUpTapToContinue());

    public void ContinueAndClearContinueEvent()
    {
        ContinueExplanation();
        Exercise_RoutineUI.Instance.ClearContinueEvents();
    }

    /// <summary>Says the line again now and then, for a patient who is not looking at the screen.</summary>
    public Routine RepeatLastLineAfterWaiting(float timeToWait)
    {
        // The loop ends once _turn differs from this value. A menu at the moment of a repeat costs
        // that repeat: with 60 seconds, one missed at 60 is next tried at 120.
        var turn = _turn;
        yield return Wait.Seconds(timeToWait);
        while (turn == _turn)
        {
            if (!PausedForMenu && CurrentLine is { IntentionallyBlank: false })
                SpeakCurrentLine();
            yield return Wait.Seconds(timeToWait);
        }
    }

    public void SetUpSelfReportDialogue()
    {
        CameraController.MainCameraAspect?.MoveCamera(CameraPosition.TAICHI_TRAINER, 2);
        RunningExercise?.TrackingHasStarted = true;
        FadeWithSet.Clear();
        StopListeningForRest();
        var walk =
            ExplanationName == FigureEightName ? SelfReportExerciseType.FIGURE_8 : SelfReportExerciseType.WALKING;
        Hud.Get<SelfReportMenu_V4>().BringInSelfReportMenu(true, walk, ContinueAndClearContinueEvent);
    }

    private Routine ContinueHandsFree()
    {
        var goOn = ContinueThisLine();
        // Frames under a menu add nothing, so 2 seconds of waiting, 10 of menu and 3 more release
        // the line after 15.
        for (var waited = 0f; waited < HandsFreeWait; waited += PausedForMenu ? 0 : Time.Delta)
            yield return Wait.Frame;
        goOn();
    }

    private Routine SetUpTapToContinue()
    {
        Exercise_RoutineUI.Instance.SetContinueEvents(TapToContinue);
        yield return Wait.While(() => IntroBanner.IsDisplaying);
        ExerciseButtons.Continue.SetText(Texts.Get("exercise_standard_continue_label"));
        ExerciseButtons.Continue.EnableButton(true);
        ExerciseButtons.Continue.BringIn(TapToContinue);
        Run(RepeatLastLineAfterWaiting(ReminderInterval));
    }

    private void TapToContinue()
    {
        // Exercise_RoutineUI holds this handler too, even while the banner still delays the
        // button, so a call counts only when the button can be pressed.
        if (!ExerciseButtons.Continue.IsInteractable)
            return;
        ExerciseButtons.Withdraw();
        ExerciseButtons.Withdraw("EditButton");
        AdaptiveHUDCamera.Instance.Find<UIElement>("EnterTimePopUp" + Templates.CloneSuffix)?.Display(false);
        ContinueAndClearContinueEvent();

        (var tapped, OnTapToContinueEvent) = (OnTapToContinueEvent, null);
        // The event is emptied before it fires, so a handler that registers a new one keeps it for
        // the next tap.
        Fire(tapped);
    }
}
