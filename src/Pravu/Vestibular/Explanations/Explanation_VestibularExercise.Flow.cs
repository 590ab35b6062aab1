/*
 * Carries the exercise from its start button or the ready-set-go banner into the tracked game, and
 * on to its end. The banner sequence and the ending share a flag that keeps two sequences from
 * overlapping. The button events adjust the animation or the tracking state and then pass to the
 * base class, while the space bar is given the same start actions as the button once stop is
 * released.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Vestibular;

// How the game is started, and how the exercise ends.
public partial class Explanation_VestibularExercise
{
    /// <summary>Before a line marked "ready_set_go". It always starts the tracked game.</summary>
    public override Routine ReadySetGoSequence(Routine? startTrackingEvent)
    {
        if (_isReadySetGoSequenceActive || SkipThisExplanation)
            yield break;

        // Set before the first yield, so a second call made while the banner plays ends at once.
        _isReadySetGoSequenceActive = true;
        ExpText.FadeExplanationTo(0, TextFadeTime, FadeWithSet);
        UI.StopListeningForRest();
        yield return Run(GetReadyBanner.Instance.PlayReadySetGoSequence(IconSpriteName));
        TrackingHasStarted = true;
        if (startTrackingEvent is not null)
            Run(startTrackingEvent);
        ExpText.FadeExplanationTo(1, TextFadeTime, FadeWithSet);
        // The tracking routine above is started but not waited for, so it may still be running
        // when the game begins.
        StartTrackedMainGameplay();
        yield return Wait.Frame;
        UI.StartListeningForRest();
        _isReadySetGoSequenceActive = false;
    }

    public override void PlusOneButtonEvent()
    {
        if (!SkipThisExplanation)
            base.PlusOneButtonEvent();
    }

    public override void GoButtonEvent()
    {
        ActiveTracking = true;
        StartButtonAnimation();
        base.GoButtonEvent();
    }

    public override void StopButtonEvent()
    {
        StopButtonAnimation();
        base.StopButtonEvent();
    }

    public override void StopButtonReleaseEvent()
    {
        StartStopButton.SwitchToStart();
        StartStopButton.SetPressAndReleaseDelegates(GoButtonPressDelegate, GoButtonReleaseDelegate);
        SpacebarControl.Instance.EnableForPressAndRelease(GoButtonEvent, GoButtonReleaseEvent);
    }

    /// <summary>Ends a tracked stretch of play: the stopwatch stops and the space bar lets go.</summary>
    public virtual void OnFinishTracking(bool continueExplanation)
    {
        ExerciseStopwatch.StopTiming();
        SpacebarControl.Instance.NullifyActions();
        if (continueExplanation)
            ContinueExplanation();
    }

    public override void SkipCurrentExplanation()
    {
        if (CanBeSkipped)
            base.SkipCurrentExplanation();
    }

    public override Routine FinishExplanation()
    {
        VestibularExerciseRoutine.Instance?.CoverIfTheRoutineEnds();
        // A sequence cut short by a skip may not reach its own reset, and a flag left set would
        // make the next one return without starting the game.
        _isReadySetGoSequenceActive = false;
        IntroBanner.Instance.StopAllRoutines();
        UI.StopListeningForRest();
        yield return Wait.Frame;
        IntroBanner.Instance.Display(false);
        SpacebarControl.Instance.NullifyActions();
        // When this is false the clean-up above still happens, but the base ending is not run from
        // here.
        if (AutoLoadNextExercise)
            yield return Run(base.FinishExplanation());
    }
}
