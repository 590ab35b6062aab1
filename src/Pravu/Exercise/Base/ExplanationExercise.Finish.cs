using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Exercise;

public abstract partial class ExplanationExercise
{
    private bool _isEnding;

    /// <summary>Ends the exercise early. Start it and do not wait for it inside a menu: it waits for the menus to close.</summary>
    public Routine SkipToEnd(Exercise_Outcome outcome)
    {
        if (_isEnding || !IsActive)
            yield break;

        SkipThisExplanation = true;
        // Left at her closing words, she has done the exercise and confirmed it: only the words are skipped.
        if (outcome is Exercise_Outcome.EXITED or Exercise_Outcome.SKIPPED && AtClosingWords)
            outcome = Exercise_Outcome.COMPLETED;
        if (HasOpenRecord)
            Record.CurrentSide.RegisterOutcome(outcome);
        else
            Info.Outcome = outcome;
        yield return Run(FinishExplanation());

        // Unless its end event has begun it again.
        if (SkipThisExplanation)
            StopAllRoutines();
    }

    private static readonly string[] s_confirmations =
    [
        "confirm_reps",
        "confirm_sets_prompt",
        "confirm_sets",
        "confirm_time",
    ];

    /// <summary>
    /// Past the script's last confirmation of what she did. Sets loop back from the tracking line, before it, so
    /// nothing of hers is left to do or count.
    /// </summary>
    private bool AtClosingWords =>
        ExplanationLines.FindLastIndex(line => s_confirmations.Any(line.Has)) is >= 0 and var last
        && CurrentLineIndex > last;

    public override Routine FinishExplanation()
    {
        if (_isEnding)
            yield break;

        _isEnding = true;
        StopTracking();
        ClearScreen();
        yield return Wait.Frame;
        SendExerciseResults();

        // Rest stays open while the exercise ends, which waits for it.
        if (SkipThisExplanation)
            OnSkipped();
        yield return Wait.While(() => RestMenu_V4.IsShowing || ROPS_Menu.IsShowing);

        if (HasOpenRecord)
            Record.ReportExerciseEnd(this);
        HasOpenRecord = false;
        ClearAllRepsAndHolds(true);

        // Before the end event, which may stage the next exercise at once.
        ExplanationExternalEndEvent = ClearStage + ExplanationExternalEndEvent;
        if (AutoLoadNextExercise)
            yield return Run(base.FinishExplanation());
        else
            ClearStage();
    }

    public virtual void SendExerciseResults() { }

    private void StopTracking()
    {
        StopPlaying();
        _gettingReady?.Stop();
        CurrentPCU?.StopRoutine();
        HoldTimer.ClearTimer();
        ForgetControlActions();
    }

    private void ClearScreen()
    {
        PutControlsAway();
        ExerciseButtons.Withdraw("EditButton");
        ExerciseButtons.Withdraw("UpdateResultsButton");
        InstructionsQuickAdvanceButton.Dismiss();
        IntroBanner.Instance.StopAllRoutines();
        IntroBanner.Instance.Dismiss();
        Hud.Existing<GetReadyBanner>()?.Dismiss();
        Hud.Existing<BreathingReminder>()?.CancelAndClose();

        // A screen before a set that was left covers the room, in which a rating or the next exercise is asked.
        SwitchSidesBackground.Display(false);
        Hud.Existing<HUDClockDisplay_V4>("ClockDisplay")?.Dismiss();
        Hud.Existing<HUDClockDisplay_V4>("ClockDisplay")?.Hide();
        PutSensorAway();
        ExerciseReadOuts.PutAway();
    }

    private void ClearStage()
    {
        _isEnding = false;
        ExerciseRig.Instance?.TurnOffEquipmentSync();
        ExerciseRig.Instance?.TurnOffOverlays();
        Hud.Existing<ExerciseFrame>()?.Reset();
    }
}
