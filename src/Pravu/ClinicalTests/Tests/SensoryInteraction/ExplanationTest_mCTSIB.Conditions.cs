/*
 * Moves the explanation's line index back and forth, so that the same tracking lines serve again
 * for further trials and conditions. PrepForTracking takes the first condition from the queue and
 * BringInTrackingUI shows the panel. After a trial, ConfirmDurationNavigateForward either finishes
 * the condition and goes on, or leaves it open for the choice that
 * BringInNextTrialSelectionButtons offers; OnPostTrialOptionSelected stores that choice and
 * HandleNextTrialResponse acts on it. Both paths lead to LoopBackForTrial, or to GoToNotes after
 * the last condition. CurrentCondition and the record's stage have to advance together.
 */
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// The loop over the four conditions: up to three trials each, and a choice after a trial that fell short.
public sealed partial class ExplanationTest_mCTSIB
{
    private const string LogPrefix = "ConfirmReturnToBaselineAndNavigateForward: ";

    /// <summary>
    /// Each Name is parsed back into mCTSIB_Post_Trial_Option when its button is pressed, so it
    /// must match a member there. Both Move_on entries mean the same choice and differ only in what
    /// the button says.
    /// </summary>
    private static readonly (string Name, string Text)[] s_choices =
    [
        ("Another_trial", "mctsib_radiobutton_option_post_trial_another_trial"),
        ("Move_on", "mctsib_radiobutton_option_post_trial_skip_2_and_3"),
        ("Move_on", "mctsib_radiobutton_option_post_trial_skip_3"),
    ];

    public void PrepForTracking()
    {
        ChosenConditionSet = mCTSIBMovements_FullTest;
        CurrentCondition = ChosenConditionSet.Dequeue();
        RewriteLines();
    }

    public void BringInTrackingUI()
    {
        Log.Info("BringInTrackingUI");
        Panel.InitData(Record);
        Panel.BringIn();
    }

    /// <summary>The timer's own measure, not a time that was typed.</summary>
    public void CaptureDuration()
    {
        LastReturnToBaselineDuration = Panel.GetLastMovementTime();
        Log.Info("lastMovementDuration = " + LastReturnToBaselineDuration);
        RewriteLines();
    }

    public void ConfirmDurationNavigateForward()
    {
        var condition = Record.CurrentConditionData;
        var trial = condition.CurrentTrialData;
        Log.Info($"{LogPrefix}condition = {CurrentCondition}");
        Log.Info($"{LogPrefix}trial = {trial.Number}");
        Log.Info($"{LogPrefix}typed duration = {trial.TrialDuration_ManualEntry}");
        Log.Info($"{LogPrefix}trials completed = {condition.TrialsCompleted}");
        Log.Info($"{LogPrefix}trial score = {trial.Score}");

        // A missed goal after trial 1 or 2 keeps the condition open and changes nothing here. A
        // goal reached in trial 1 passes on at once, and so does a third trial, reached or not.
        if (!trial.GoalTimeWasReached && condition.TrialsCompleted < 3)
        {
            Log.Info("mCTSIBData.CurrentConditionData.TrialsCompleted == " + condition.TrialsCompleted);
            return;
        }
        if (!trial.GoalTimeWasReached)
            Log.Info(
                $"mCTSIBData.CurrentConditionData.TrialsCompleted == {condition.ID}\nmCTSIBData.CurrentConditionData.TrialsCompleted == 3"
            );
        // Comes before the move, while the record still stands on the condition that is being
        // finished.
        Record.FinishCondition();
        GoToNextCondition();
    }

    // Next waits for her choice, and says so if she presses it before choosing.
    public void BringInNextTrialSelectionButtons()
    {
        Screen.HoldNextUntilAnswered();
        // After one trial the second button offers to skip trials 2 and 3; otherwise it offers to
        // skip only trial 3.
        var completed = Record.CurrentConditionData.TrialsCompleted;
        Log.Info("mCTSIBData.CurrentConditionData.TrialsCompleted == " + completed);
        (string Name, string Text)[] options =
            completed == 1 ? [s_choices[0], s_choices[1]] : [s_choices[0], s_choices[2]];
        var panel = Screen.RadioButtonPanelDynamic;
        (panel.ButtonWidth, panel.TopPadding, panel.BottomPadding) = (800, 182, 0);
        panel.InitButtons(
            [.. options.Select(option => option.Name)],
            [.. options.Select(option => Texts.Get(option.Text))],
            [OnPostTrialOptionSelected]
        );
    }

    public void HandleNextTrialResponse()
    {
        Screen.RadioButtonPanelDynamic.Dismiss();
        Log.Info($"HandleRetestPrompt: condition = {CurrentCondition}, trial = {Record.CurrentTrialNumber}");
        switch (LastSelected_PostTrialOption)
        {
            case mCTSIB_Post_Trial_Option.Another_trial:
                Log.Info("User wants to start the next trial");
                break;
            case mCTSIB_Post_Trial_Option.Move_on:
                Log.Info("User wants to skip to the next condition");
                // Marks the trials of the condition being left, so it must run before
                // SetCurrentStage moves the record to the next one.
                Record.MarkCurrentAndNextTrialsStatus(MCTSIB_Trial_Status.NOT_ATTEMPTED_OPTED_OUT);
                if (CurrentCondition == LastConditionOfSet)
                {
                    GoToNotes();
                    return;
                }
                CurrentCondition = ChosenConditionSet.Dequeue();
                Record.SetCurrentStage(CurrentCondition);
                break;
            default:
                Log.Info("This shouldn't be possible");
                return;
        }
        // Another trial arrives here with the condition unchanged, moving on with the next one
        // already set.
        LoopBackForTrial();
    }

    private void OnPostTrialOptionSelected(PointerEvent? data)
    {
        // A press that carries no toggle is ignored, and Next stays held.
        if (data?.Pressed?.Get<TogglePanel>() is not { } chosen)
            return;
        var name = chosen.Object.Name.Replace(ActivityUI.DynamicButtonPrefix, "");
        Log.Info("User chose button name = " + name);
        Log.Info("User chose button text = " + chosen.ToggleText.Text);
        // Once a choice is made the group no longer allows switching off, so that an answer stands
        // when Next is released.
        Screen.RadioButtonPanelDynamic.Toggle_Group.AllowSwitchOff = false;
        if (Enum.TryParse(name, ignoreCase: true, out mCTSIB_Post_Trial_Option option))
            LastSelected_PostTrialOption = option;
        Screen.ReleaseNext();
    }

    private void GoToNextCondition()
    {
        // An empty queue ends the loop too, since there would be nothing left to dequeue.
        if (CurrentCondition == LastConditionOfSet || ChosenConditionSet.Count == 0)
        {
            GoToNotes();
            return;
        }
        CurrentCondition = ChosenConditionSet.Dequeue();
        Record.SetCurrentStage(CurrentCondition);
        LoopBackForTrial();
    }

    private void GoToNotes()
    {
        Log.Info("Going forward to the notes screen since all movements are complete");
        // The notes lie ahead of the tracking lines, whereas LoopBackForTrial looks behind for the
        // tracking start.
        UpdateExplanationIndex(LineWithTag(NotesEntryTag, ahead: true));
    }

    private void LoopBackForTrial()
    {
        // The panel is told the condition before the index goes back, so that the repeated lines
        // start on the right one.
        Panel.CurrentMovement = CurrentCondition;
        Log.Info("Looping back to start tracking for " + CurrentCondition);
        RewriteLines();
        UpdateExplanationIndex(LineWithTag(TrackingStartTag, ahead: false));
    }
}
