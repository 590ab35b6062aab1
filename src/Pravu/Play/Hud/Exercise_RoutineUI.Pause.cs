/*
 * Stops an exercise for a rest or rating menu and later either restores it or clears it up.
 * PauseRoutine halts speech, animation and the running chain, then hides what is showing, and each
 * step that hides something adds a note to _putAway. ResumeRoutine must follow it: it plays back
 * the notes through BringBack, or through ClearAway if the patient is leaving, and empties the
 * list. Elements that were not showing at the pause leave no note, so they stay hidden afterwards.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Play;

// The rest and rating menus stop and hide everything around themselves. Each thing that is put away leaves a note of
// how to bring it back, and of how to clear it if the patient leaves the exercise instead.
public sealed partial class Exercise_RoutineUI
{
    private const string ContinueFromHoldName = "ExerciseContinueFromHoldButton";

    /// <summary>
    /// The three lists differ in what their elements need besides being shown again: panels need
    /// nothing, frames are reset if the patient leaves, and the ways on are enabled as they return.
    /// </summary>
    private static readonly string[] s_panels =
    [
        "BreathingReminder",
        "HabituationGoalUI",
        "EditButton",
        "UpdateResultsButton",
        "EnterTimePopUp",
        "EnterRepsPopUp",
        "Flex_CalibrationButtons",
        "ExercisePreTrackingScreen",
        "ExercisePostSetsScreen",
    ];

    private static readonly string[] s_frames = ["ExerciseFrame", "CalloutArrow", "ImageFrame"];
    private static readonly string[] s_waysOn =
    [
        "ContinueRoutineButton",
        ContinueFromHoldName,
        "InstructionsQuickAdvanceButton",
    ];

    /// <summary>
    /// Played back in the order in which they were added. A null Clear means that leaving the
    /// exercise needs no step for that element, which then stays as the pause left it.
    /// </summary>
    private readonly List<(Action BringBack, Action? Clear)> _putAway = [];
    private bool _isPaused;

    /// <summary>From a frame after a pause starts until a frame after the resume.</summary>
    public static bool IsPaused => Hud.Existing<Exercise_RoutineUI>(TemplateName)?._isPaused == true;

    private static ExplanationExercise? Exercise => ExplanationExercise.CurrentExerciseExplanation;
    /// <summary>
    /// Null unless the playing explanation has a chain in progress, so pausing and resuming pass
    /// over a line that has none.
    /// </summary>
    private static PCU? RunningChain => Playing is { PCU_InProgress: true } ? Playing.CurrentPCU : null;

    public Routine PauseRoutine()
    {
        // IsPaused turns true only after this frame, so code that runs in the same frame as the
        // request still sees the exercise as running.
        yield return Wait.Frame;
        _isPaused = true;
        SoundManager.Instance.StopSpeech();
        ExerciseRig.Instance?.PauseAnimation();
        RunningChain?.PauseRoutine();

        PutAwayText();
        PutAwayStartStopButton();
        PutAwayHoldClock();
        PutAwayCounters();
        // Paused for every type of exercise, not only holds; ResumeRoutine starts it again on both
        // of its paths.
        Exercise?.ExerciseStopwatch.PauseTiming();
        PutAwayPanels();
        PutAwayBanners();
        FreezeBackground();

        // A line may have begun in the frame of the pause.
        yield return Wait.Frame;
        SoundManager.Instance.StopSpeech();
    }

    /// <param name="skipExplanation">The patient is leaving the exercise, so nothing comes back.</param>
    public Routine ResumeRoutine(bool skipExplanation)
    {
        Exercise?.ExerciseStopwatch.ResumeTiming();
        if (skipExplanation)
            ClearAway();
        else
            BringBack();
        // Emptied once played back, or the next pause would also bring back the elements of this
        // one.
        _putAway.Clear();
        yield return Wait.Frame;
        _isPaused = false;
    }

    /// <summary>Looks without making it, whatever type it was asked for as.</summary>
    private static T? Element<T>(string name)
        where T : Component => AdaptiveHUDCamera.Instance.Find<T>(name + Templates.CloneSuffix);

    private void Remember(Action bringBack, Action? clear = null) => _putAway.Add((bringBack, clear));

    /// <summary>
    /// Hides an element only if it exists and is showing. On resume, onResume runs before the
    /// element is displayed, so it is seen in its restored state. On leaving, only onSkip runs and
    /// the element stays hidden.
    /// </summary>
    private void PutAway<T>(string name, Action<T>? onResume = null, Action<T>? onSkip = null)
        where T : UIElement
    {
        if (Element<T>(name) is not { Showing: true } element)
            return;
        element.Display(false);
        Remember(
            () =>
            {
                onResume?.Invoke(element);
                element.Display(true);
            },
            () => onSkip?.Invoke(element)
        );
    }

    private void PutAwayPanels()
    {
        foreach (var name in s_panels)
            PutAway<UIElement>(name);
        foreach (var name in s_frames)
            PutAway<StagedElement>(name, onSkip: frame => frame.Reset());
        foreach (var name in s_waysOn)
            PutAway<ButtonPanel>(name, onResume: button => button.EnableButton(true));

        // The rest button stays in sight.
        if (Element<ButtonPanel>("RestRoutineButton") is { Showing: true } rest)
        {
            // This button was never hidden, so its note only makes sure that it is enabled and
            // shown on resume.
            Remember(() =>
            {
                rest.EnableButton(true);
                rest.Display(true);
            });
        }
    }

    // A praise that was cut short by a rest has had its moment, and does not come back.
    private void PutAwayBanners()
    {
        // The title card comes back with the time that it had left: a rest at once does not cost her its name.
        if (IntroBanner.IsShowing)
        {
            // Both notes hold this same banner, so the one that was held is the one whose rest is
            // ended, whether it comes back or not.
            var banner = IntroBanner.Instance;
            banner.HoldForRest();
            Remember(() => banner.EndRest(bringBack: true), () => banner.EndRest(bringBack: false));
        }
        Hud.Existing<GetReadyBanner>()?.Dismiss();
        CompleteMessage.PutAway();
    }

    private void FreezeBackground()
    {
        if (
            Element<BackgroundComplexityChanger_HabituationExercises>("Habituation_BackgroundChanger")
            is not { } changer
        )
            return;
        changer.Freeze(true);
        // The freeze is lifted on leaving too. ClearAway plays the notes first and only then turns
        // off a background that is still on.
        Remember(() => changer.Freeze(false), () => changer.Freeze(false));
    }

    private void PutAwayText()
    {
        if (!ExplanationText.IsCurrentlyShowing)
            return;
        ExplanationText.FadeExplanationTo(0, 0);
        // There is no clear step: if the patient leaves, the text stays faded out.
        Remember(() => ExplanationText.FadeExplanationTo(1, 0));
    }

    private void PutAwayStartStopButton()
    {
        // In autoplay the button is left alone, and Existing is used so that a look for it does
        // not make one.
        if (ExplanationBase.AutoPlay || Hud.Existing<StartStopButton>() is not { Showing: true } button)
            return;
        button.StopButtonIfStartedAndDismiss(false);
        button.Display(false, UIContext.EXERCISE);
        Remember(() => button.Display(true, UIContext.EXERCISE));
    }

    private void PutAwayHoldClock()
    {
        // Only a hold whose tracking has started has a running clock to put away; before that, and
        // for other types of exercise, nothing is noted.
        if (Exercise is not { IsActive: true, TrackingHasStarted: true, Info.TypeOfExercise: ExerciseType.HOLD } hold)
            return;

        hold.ExerciseStopwatch.PauseTiming();
        if (ExplanationBase.AutoPlay)
            OnRest();
        // A hold measured by the flex sensor shows its time on Flex_ClockDisplay, so that clock is
        // hidden and resumed in place of the ordinary one.
        if (hold.UsingFlexSensor)
        {
            Flex_ClockDisplay.PauseMenuHide();
            Remember(Flex_ClockDisplay.Resume);
            return;
        }

        ClockDisplay.PauseMenuHide();
        Remember(() =>
        {
            ClockDisplay.Display(true, showMask: false);
            if (ExplanationBase.AutoPlay)
                OnContinue();
        });
    }

    private void PutAwayCounters()
    {
        // Checked before PutAway, which hides the counter and would make a later check fail. The
        // hold countdown is dealt with only when the repetition counter was showing.
        if (Element<UIElement>("RepProgressCounter") is { Showing: true })
        {
            PutAway<UIElement>("RepProgressCounter");
            // The countdown is stopped before it is hidden, or it would run down behind the menu.
            // Resuming starts it again, and leaving cancels it.
            if (Element<RadialCounter>("RepHoldCounter") is { Showing: true } countdown)
                countdown.ToggleTimerPause(true);
            PutAway<RadialCounter>(
                "RepHoldCounter",
                counter => counter.ToggleTimerPause(false),
                counter => counter.CancelTimer()
            );
        }

        // Hiding the indicator is not relied on to stop the sensor: processing is paused first,
        // and restarted by the note just before the indicator is shown.
        if (Hud.Existing<Flex_RepProgressIndicator>() is { Showing: true } sensor)
            sensor.PauseSensorProcessing();
        PutAway<Flex_RepProgressIndicator>(
            nameof(Flex_RepProgressIndicator),
            indicator => indicator.RestartSensorProcessing()
        );
    }

    private void BringBack()
    {
        // The elements return before the animation and the chain move on, so that neither runs
        // ahead of a HUD that is still hidden.
        _putAway.ForEach(item => item.BringBack());
        if (ExerciseRig.Instance is { } rig)
            Run(rig.ResumeAnimation());
        // Only an explicit false holds the chain back. With no current exercise the left side is
        // null, and null != false is true, so the chain resumes.
        if (Exercise?.ResumeLoopAfterRest != false)
            RunningChain?.ResumeRoutine();
    }

    /// <summary>
    /// The leaving path: it does not resume the chain, and it ends the trainer's animation where
    /// BringBack would continue it.
    /// </summary>
    private void ClearAway()
    {
        // Notes without a clear step are passed over by the null check.
        _putAway.ForEach(item => item.Clear?.Invoke());
        if (ExerciseRig.Instance is { } rig)
        {
            Run(rig.FinishTrainerAnimSequence());
            rig.StopTrainerAnimation();
        }
        // In autoplay the continue events are cleared as well, so that none is left to act on the
        // exercise that was just left.
        if (ExplanationBase.AutoPlay)
            ClearContinueEvents();
        if (
            Element<BackgroundComplexityChanger_HabituationExercises>("Habituation_BackgroundChanger") is
            { BackgroundIsOn: true } background
        )
            background.DisableBackground();
    }
}
