using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Play;

/// <summary>The pause menu of an exercise routine. It times the rest, and turns the patient's choice into an outcome.</summary>
public sealed partial class RestMenu_V4 : AdaptiveUIPanel
{
    private const string HelpSequence = "exercise_routine_pause_menu";

    /// <summary>From the press on the rest button until the routine has resumed.</summary>
    public static bool IsShowing { get; set; }

    public static bool WasListeningForRest { get; private set; }

    /// <summary>The menu is up, and the rest is being timed.</summary>
    public bool RestMenuActive { get; private set; }

    public RestButton RestButton => (RestButton)Hud.Get<ButtonPanel>(RestButton.TemplateName);

    private ExerciseStopwatch RestStopwatch => field ??= new(seconds => PravuData.Instance.AddRestTime(seconds));
    private static ExplanationExercise? CurrentExercise => ExplanationExercise.CurrentExerciseExplanation;

    /// <summary>The rating between exercises, where she may rest too; it has no exercise to skip or start again.</summary>
    private static Explanation_AutoROPS? RatingStep =>
        ExplanationBase.CurrentExplanation is Explanation_AutoROPS { IsActive: true } step ? step : null;

    private static bool InRatingStep => RatingStep is not null;
    private static Exercise_RoutineUI RoutineUI => Exercise_RoutineUI.Instance;

    private readonly EscapeToRest _escape = new();

    public Routine StartListeningForRest(bool disregardIsShowing)
    {
        if (!IsShowing || disregardIsShowing)
        {
            ShowRestButton(true);
            RestButton.SwitchState(readyToPause: true);
            RestButton.BringIn(() => TriggerRest(hideButtons: false));
        }
        yield return Wait.Frame;
    }

    /// <summary>The button stays in view.</summary>
    public Routine StopListeningForRest(bool fadeout)
    {
        WasListeningForRest = false;
        RestButton.SetInteractable(false);
        if (!fadeout)
            yield return Wait.Frame;
    }

    public void ShowRestButton(bool show)
    {
        RestButton.SetInteractable(show);
        RestButton.Display(show);
        WasListeningForRest = show;
    }

    /// <param name="hideButtons">For a popup that pauses the routine and has choices of its own.</param>
    public void TriggerRest(bool hideButtons)
    {
        RoutineUI.ActivityTitleBar.EnableTitleBar(true);
        if (IsShowing || !WasListeningForRest || !RestButton.IsInteractable || CurrentExercise is null && !InRatingStep)
            return;
        if (!InRatingStep)
        {
            CurrentExercise?.BeginRecordForRestOnTitle();
            Stamp(record => record.ReportRestStart());
        }
        RestButton.SwitchState(readyToPause: false);
        Run(BringIn(hideButtons));
    }

    /// <summary>Ends the exercise and the routine, and drops whatever was to follow.</summary>
    public void ExitRoutine() => Leave(Exercise_Outcome.EXITED);

    /// <summary>Ends a paused exercise as this menu's choices do, whether or not it was this menu that paused it.</summary>
    public void EndExercise(Exercise_Outcome outcome)
    {
        if (RestMenuActive && Showing)
            Leave(outcome);
        else
            After(Run(RoutineUI.ResumeRoutine(skipExplanation: true)), () => SkipExercise(outcome));
    }

    protected override void OnCreate()
    {
        IsShowing = WasListeningForRest = false;
        BindButtons();
    }

    protected override void OnDestroy() => IsShowing = WasListeningForRest = false;

    protected override void OnUpdate()
    {
        if (
            !_escape.Pressed(CurrentExercise, RestButton.Showing || IsShowing)
            || ROPS_Menu.IsShowing
            || PopoversUI.IsRunningSequence
        )
            return;
        if (RestMenuActive && Choices.Showing)
            Continue();
        else if (!IsShowing && RestButton.Showing)
            TriggerRest(hideButtons: false);
    }

    private static void Stamp(Action<KyvExerciseDataBase> register)
    {
        if (KyvRoutineExerciseData.Instance is not { IsOpen: true } record)
            return;
        register(record.CurrentSide);
        register(record.Common);
    }

    private Routine BringIn(bool hideButtons)
    {
        IsShowing = true;
        ShowProgress();
        if (!Exercise_RoutineUI.IsPaused)
            yield return Run(RoutineUI.PauseRoutine());
        if (RoutineUI.ExplanationText.IsCurrentlyShowing)
            RoutineUI.ExplanationText.FadeExplanationTo(0, 0.5f);

        Object.BringToFront();
        RestButton.SetPressActions(Continue);
        Display(true);

        // The menu's Continue leads back, and a second button for the same would puzzle. A popup that pauses the
        // routine with choices of its own leaves the rest button as the way back.
        RestButton.Display(hideButtons);
        RestButton.GetOrAdd<UnderNewDialogs>().Raise();
        EnableButtons(!hideButtons);
        RestStopwatch.StartTiming();
        RestMenuActive = true;
        if (hideButtons)
        {
            ExerciseReadOuts.PutAway();
            yield break;
        }
        PopoverTriggerManager.Instance.AddActiveTrigger(HelpSequence);
        PopoverTriggerManager.Instance.PlayActiveTriggers();
    }

    private void SkipExercise(Exercise_Outcome outcome)
    {
        if (outcome == Exercise_Outcome.RESTARTED)
        {
            Log.Info("Restarting the exercise");
            meph_Exercises.Instance?.MarkCurrentExerciseAsRestarted();
        }

        // Before the exercise ends, so that its ending knows that the routine ends with it.
        if (outcome == Exercise_Outcome.EXITED)
        {
            ActivityTaskTracker.Instance.ClearList();
            meph_Exercises.Instance?.ExitROPSShouldPlay = true;
        }

        // Left at a rating step, the step ends and the routine goes on to its way out.
        if (RatingStep is { } step)
            step.SkipCurrentExplanation();
        // Only started: the exercise's ending waits for this menu to close.
        else if (CurrentExercise is { } exercise)
            Run(exercise.SkipToEnd(outcome));
    }

    private void Continue() => Leave(Exercise_Outcome.COMPLETED);

    private void Leave(Exercise_Outcome outcome)
    {
        if (!RestMenuActive || !Showing)
            return;
        PutAway();
        Run(Resume(outcome));
    }

    private void PutAway()
    {
        PopoverTriggerManager.Instance.RemoveActiveTrigger(HelpSequence);
        PopupMessage.Display(false);
        CloseLearnPage();
        CloseSettings();
        EnableButtons(false);
        Display(false);
        RestButton.SwitchState(readyToPause: true);
        RestButton.SetPressActions();
        ExerciseReadOuts.Open();
    }

    private Routine Resume(Exercise_Outcome outcome)
    {
        var endsExercise = outcome != Exercise_Outcome.COMPLETED;
        yield return Run(RoutineUI.ResumeRoutine(endsExercise));
        if (WasListeningForRest && !endsExercise)
            Run(StartListeningForRest(disregardIsShowing: true));
        RestStopwatch.StopTiming();
        if (!InRatingStep)
            Stamp(record => record.ReportRestEnd(endsExercise));

        if (endsExercise)
            SkipExercise(outcome);
        IsShowing = RestMenuActive = false;

        if (!endsExercise && CurrentExercise is { ActiveTracking: true, Info.Category: ExerciseCategory.HABITUATION })
            RoutineUI.ActivityTitleBar.EnableTitleBar(false);
    }
}
