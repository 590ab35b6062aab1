/*
 * Tells the patient how long the hold lasted and handles a correction. UpdateNextLine fills the
 * time into the lines and presets the popup, and EditTimeMode brings in the edit button with its
 * help. ConfirmPressed then stores the new time, moves the motions on and continues.
 * PutEditingAway clears the popup, the buttons and the help, whichever way the step ends.
 */
using Pravu.Records;

namespace Pravu.Exercise;

// After the hold: telling the time, and letting the patient correct it.
public abstract partial class ExplanationBaseHoldExercise
{
    private const string EditTimeHelp = "exercise_routine_edit_time";

    /// <summary>
    /// The side whose tracking ended last, set in OnFinishTracking. It is kept because hands-free
    /// play advances the motions at once, after which Record.CurrentSide may no longer be the side
    /// to correct.
    /// </summary>
    private KyvExerciseSideData? _finishedSide;

    protected static EnterTimePopUp EnterTimePopUp => Hud.Get<EnterTimePopUp>();

    public virtual void UpdateNextLine()
    {
        OfferTime("COMPLETED", CompletedHolds);
        // Accepting the time with a tap moves the motions on. ConfirmPressed does that itself and
        // therefore clears this event.
        OnTapToContinueEvent = AdvanceMotions;
    }

    /// <summary>Fills "{stem_HOURS}", "{stem_MINUTES}" and "{stem_SECONDS}" in the lines that have the last.</summary>
    public virtual void UpdateExplantionWithTime(string stem, int completedTime)
    {
        var time = TimeInWords.Of(completedTime);
        // Comes before the search, which finds lines by their raw placeholder and would miss text
        // that is already filled in.
        RevertText();
        foreach (var line in ExplanationLines.Where(line => line.LineText.Contains($"{{{stem}_SECONDS}}")))
        {
            // Pieces can be empty: 120 seconds fills only the minutes, and the other two
            // placeholders become "".
            line.ReplaceInputValues($"{{{stem}_HOURS}}", time.Hours);
            line.ReplaceInputValues($"{{{stem}_MINUTES}}", time.Minutes);
            line.ReplaceInputValues($"{{{stem}_SECONDS}}", time.Seconds);
            TextHasBeenUpdated = true;
        }
    }

    public virtual void EditTimeMode()
    {
        DismissGoStopButtonSet(false);
        StartListeningForRest();
        var edit = Hud.Get<ButtonPanel>("EditButton");
        edit.EnableButton(true);
        edit.SetText(Texts.Get("Edit_Time_Button"));
        edit.BringIn(EditButtonPressed);
        Run(OfferEditHelp(edit));
    }

    public void EditButtonPressed()
    {
        PopoverTriggerManager.Instance.RemoveActiveTrigger(EditTimeHelp);
        if (EnterTimePopUp.Showing)
            return;
        EnterTimePopUp.SetConfirmButtonEvent(ConfirmPressed);
        EnterTimePopUp.Display(true);
    }

    public virtual void ConfirmPressed(PointerEvent? data)
    {
        // Closes the popup before its time is read, which works because only showing it resets the
        // value.
        PutEditingAway();
        CompletedHolds = (int)EnterTimePopUp.TimeSpanSet.TotalSeconds;
        _finishedSide?.RegisterHoldTextEntry(CompletedHolds);
        // Cleared first, since the advance is made directly below and a leftover tap event could
        // make it twice.
        OnTapToContinueEvent = null;
        AdvanceMotions();
        ContinueAndClearContinueEvent();
    }

    public override void SendExerciseResults()
    {
        // Ends looped clips, the running start or stop sequence and any open correction, so none
        // of them outlasts the exercise.
        PlayLoopedAnimations = _isHolding = false;
        _sequence?.Stop();
        PutEditingAway();
    }

    protected void OfferTime(string stem, int seconds)
    {
        UpdateExplantionWithTime(stem, seconds);
        EnterTimePopUp.SetupSpinner(seconds);
    }

    private static Routine OfferEditHelp(ButtonPanel edit)
    {
        // Holds the help back until the completion message and the goal banner are gone.
        yield return Wait.While(() =>
            CompleteMessage.Instance.IsPlaying || Hud.Existing<GoalCompleteBanner>() is { Showing: true }
        );
        // During that wait the button may have been withdrawn or already pressed, and then the
        // help has no use.
        if (!edit.Showing || EnterTimePopUp.Showing)
            yield break;

        PopoverTriggerManager.Instance.AddActiveTrigger(EditTimeHelp);
        PopoverTriggerManager.Instance.PlayActiveTriggers();
    }

    private static void PutEditingAway()
    {
        Hud.Existing<EnterTimePopUp>()?.Display(false);
        ExerciseButtons.Withdraw("EditButton");
        ExerciseButtons.Withdraw();
        PopoverTriggerManager.Instance.RemoveActiveTrigger(EditTimeHelp);
    }
}
