/*
 * Puts the counted repetitions and sets into the lines and lets the patient correct the count.
 * UpdateNextLine fills the placeholders, EditRepMode brings in the edit button, and its press
 * opens the popup with the present count. ConfirmPressed records the entered number for the
 * current side and continues. The help for the button runs as its own routine, which also clears
 * it away.
 */
using Pravu.Play;

namespace Pravu.Exercise;

// Telling the patient what was counted, and letting them correct it.
public abstract partial class ExplanationRepExercise
{
    private const string EditButton = "EditButton";
    private const string EditHelp = "exercise_routine_edit_reps";

    public static EnterRepsPopUp EnterRepsPopUp => Hud.Get<EnterRepsPopUp>();

    public virtual void UpdateNextLine()
    {
        // Needed before the fills, because FillCount finds lines by the raw placeholder.
        RevertText();
        ProposeWhatWasCounted();
        // The single | runs both fills; with || the narrated text would stay unfilled whenever the
        // first one matched. The tap event is set only if a line tells the count.
        if (FillCount("{COMPLETED_REPS}", CompletedReps) | FillCount("{COMPLETED_REPS_NARRATED}", CompletedReps))
            OnTapToContinueEvent = AdvanceMotions;
        FillCount("{COMPLETED_SETS_NARRATED}", Info.CompletedSets);
        // Counts the current set as remaining: with 3 sets and SubSetNumber 2 it gives 2.
        FillCount("{REMAINING_SETS_NARRATED}", Prescription.Prescription.Sets - Info.SubSetNumber + 1);
    }

    public virtual void EditRepMode()
    {
        OfferCorrection(EditButton, "Edit_Reps_Button", EditButtonPressed);
        Run(OfferEditHelp());
    }

    public void EditButtonPressed()
    {
        WithdrawEditHelp();
        if (EnterRepsPopUp.Showing)
            return;
        // Set anew at each opening, so an earlier edit that was not confirmed does not come back.
        EnterRepsPopUp.SetupSpinner(CompletedReps);
        EnterRepsPopUp.SetConfirmButtonEvent(ConfirmPressed);
        EnterRepsPopUp.Display(true);
    }

    public virtual void ConfirmPressed(PointerEvent? data)
    {
        // A confirm that arrives when the popup is already closed must not register the number or
        // continue again.
        if (!EnterRepsPopUp.Showing)
            return;
        EnterRepsPopUp.Display(false);
        ExerciseButtons.Withdraw(EditButton);
        ExerciseButtons.Withdraw();
        Record.CurrentSide.RegisterManualRepsEntered(EnterRepsPopUp.RepsEntered);
        ContinueAndClearContinueEvent();
    }

    /// <returns>Whether any line had the placeholder.</returns>
    protected bool FillCount(string placeholder, int count)
    {
        var lines = ExplanationLines.FindAll(line => line.LineText.Contains(placeholder));
        lines.ForEach(line => line.FillCount(placeholder, count));
        // Uses |= so that a placeholder without a match does not undo the mark of an earlier fill.
        TextHasBeenUpdated |= lines.Count > 0;
        return lines.Count > 0;
    }

    private static void WithdrawEditHelp() => PopoverTriggerManager.Instance.RemoveActiveTrigger(EditHelp);

    private Routine OfferEditHelp()
    {
        yield return Wait.While(() => CompleteMessage.Instance.IsPlaying);
        // Checked after the wait, since the button may be gone by then or the popup already open.
        if (
            Hud.Existing<ButtonPanel>(EditButton) is not { Showing: true } button
            || Hud.Existing<EnterRepsPopUp>() is { Showing: true }
        )
            yield break;

        PopoverTriggerManager.Instance.AddActiveTrigger(EditHelp);
        PopoverTriggerManager.Instance.PlayActiveTriggers();
        // Stays until the button goes, so the help is also removed when the patient continues
        // without pressing edit.
        yield return Wait.While(() => button.Showing);
        WithdrawEditHelp();
    }

    private void OfferCorrection(string buttonName, string labelKey, Action pressed)
    {
        Run(Hud.Get<RestMenu_V4>().StartListeningForRest(true));
        var button = Hud.Get<ButtonPanel>(buttonName);
        button.EnableButton(true);
        button.SetText(Texts.Get(labelKey));
        button.BringIn(pressed);
    }
}
