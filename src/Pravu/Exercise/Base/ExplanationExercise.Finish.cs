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
        if (HasOpenRecord)
            Record.CurrentSide.RegisterOutcome(outcome);
        else
            Info.Outcome = outcome;
        yield return Run(FinishExplanation());

        // Unless its end event has begun it again.
        if (SkipThisExplanation)
            StopAllRoutines();
    }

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
