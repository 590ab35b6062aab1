using System.Globalization;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercise;

// The screen before each set, the way back to it, and the screen after the last.
public abstract partial class ExplanationRepExercise
{
    private const string UpdateResultsButton = "UpdateResultsButton";

    public bool ShowSetUpdateResultsScreen { get; private set; }

    public int SubsequentPretrackingLineIndex => IndexOfLine(line => line.PretrackingLine_Subsequent);
    public int ActiveTrackingLineIndex => IndexOfLine(line => line.ActiveTrackingLine);
    public int ConfirmRepsLineIndex => IndexOfLine(line => line.ConfirmRepsLine);
    public int ConfirmSetsUILineIndex => IndexOfLine(line => line.ConfirmSetsUILine);

    private bool HasSeveralSets => Prescription.Prescription.Sets > 1;

    public override void OnExerciseExplanationBegin()
    {
        SkipToSetConfirmation = ShowSetUpdateResultsScreen = false;
        base.OnExerciseExplanationBegin();
    }

    public void BringInPreTrackingUI()
    {
        SwitchSidesBackground.Display(true);
        BreathingReminder?.CancelAndClose();
        Hud.Get<ExercisePreTrackingScreen>().BringIn(Info, SkipToEvent, StartReleaseEvent);
    }

    public void DismissPreTrackingUI() => Hud.Existing<ExercisePreTrackingScreen>()?.Dismiss();

    public void StartReleaseEvent(PointerEvent? data)
    {
        SpacebarControl.Instance.NullifyPressAction();
        GoButtonEvent();
        ContinueExplanation();
        GoButtonReleaseEvent();
    }

    /// <summary>The patient has done the remaining sets without the trainer.</summary>
    public void SkipToEvent(PointerEvent? data)
    {
        SkipToSetConfirmation = true;

        // The count is confirmed in front of the room; the screen for several sets covers it again.
        SwitchSidesBackground.Display(false);
        UpdateExplanationIndex(HasSeveralSets ? ConfirmSetsUILineIndex : ConfirmRepsLineIndex);
        CompletedReps = TargetReps;
        UpdateNextLine();

        // An exercise that is not done in sets has no set record to carry the count.
        Record.CurrentSide.RegisterManualRepsEntered(CompletedReps);
        Record.CurrentSide.RegisterOutcome(Exercise_Outcome.COMPLETED);
        Record.CurrentSide.ReportSubsetSkippedTracking();
        Record.CurrentSide.ReportSubsetEndTracking();
        ReportEndOfSet();
        ContinueExplanation();
    }

    public virtual void CheckToSkipToTracking()
    {
        if (SkipToSetConfirmation)
            SkipToSetConfirmation = false;
        else if (HasSeveralSets)
            UpdateExplanationIndex(ActiveTrackingLineIndex);
    }

    public virtual void CheckToLoopBackForAnotherSet()
    {
        Log.Info(
            $"Set Number = {Info.SubSetNumber}, Target Sets = {Prescription.Prescription.Sets}, Completed Sets = {Info.CompletedSets}"
        );
        ReportEndOfSet();
        if (HasSeveralSets && Info.CompletedSets < Prescription.Prescription.Sets)
            UpdateExplanationIndex(SubsequentPretrackingLineIndex);
    }

    public virtual void EditSetsPromptMode() =>
        OfferCorrection(UpdateResultsButton, "exercise_post_sets_update_results_button", UpdateResultsButtonPressed);

    public void UpdateResultsButtonPressed()
    {
        ShowSetUpdateResultsScreen = true;
        ExerciseButtons.Withdraw();
        ContinueAndClearContinueEvent();
    }

    public void CheckToSkipToFinishSetExercise()
    {
        ExerciseButtons.Withdraw(UpdateResultsButton);
        if (!ShowSetUpdateResultsScreen)
            UpdateExplanationIndex(ConfirmSetsUILineIndex + 1);
    }

    public virtual void EditSetsMode()
    {
        SwitchSidesBackground.Display(true);
        Hud.Get<ExercisePostSetsScreen>().BringIn(Info);
    }

    public void DismissEditSetsUI()
    {
        Hud.Get<ExercisePostSetsScreen>().TakeCounts();
        Hud.Get<ExercisePostSetsScreen>().Dismiss();
        SwitchSidesBackground.Display(false);
        ExpText.ConfigureTextBox(TextConfigurationID.LOWER_THIRD);
    }

    private void AddSetEvents() =>
        AddExplanationEvent(
            BringInPreTrackingUI,
            DismissPreTrackingUI,
            CheckToSkipToTracking,
            CheckToLoopBackForAnotherSet,
            EditSetsPromptMode,
            CheckToSkipToFinishSetExercise,
            EditSetsMode,
            DismissEditSetsUI
        );

    // A set keeps the count that was counted, or that the patient gave with "I already did this", and is asked about.
    private void ReportEndOfSet() =>
        Record.CurrentSide.ReportSubsetEnd(
            Exercise_Outcome.COMPLETED,
            Prescription.RepsRight,
            Prescription.HoldTimeReps,
            skipped: true
        );

    /// <summary>A set that has been done was ended before its count.</summary>
    private bool ASetFellShort =>
        Record.CurrentSide.Subsets.Exists(set =>
            set.Number <= Info.CompletedSets && set.ManualRepsEntered < set.TargetReps
        );

    // The plan is proposed only when every set ran to its end; otherwise what was counted, in all and set by set, as
    // the record keeps it: "2 repetitions in 2 sets" read as 2 in each, where the record held 2 in the first and none
    // in the second.
    private void ProposeWhatWasCounted()
    {
        if (!HasSeveralSets || !ASetFellShort)
            return;
        ExplanationLines[IndexOfLine(line => line.ConfirmSetsPromptLine)].LineText = Texts
            .Get("exercise_confirm_counted_sets")
            .Replace("{COUNTS_BY_SET}", CountsBySet());
        FillCount("{COUNTED_REPS}", Record.CurrentSide.ManualRepsEntered);
    }

    /// <summary>"2 in set 1 and 0 in set 2": what each set that has been done holds.</summary>
    private string CountsBySet()
    {
        var sets = Record
            .CurrentSide.Subsets.Where(set => set.Number <= Info.CompletedSets)
            .OrderBy(set => set.Number)
            .Select(set =>
                Texts
                    .Get("exercise_confirm_counted_set")
                    .Replace("{SET_REPS}", set.ManualRepsEntered.ToString(CultureInfo.InvariantCulture))
                    .Replace("{SET_NUMBER}", set.Number.ToString(CultureInfo.InvariantCulture))
            )
            .ToList();
        return sets.Count < 2
            ? string.Concat(sets)
            : $"{string.Join(", ", sets[..^1])} {Texts.Get("exercise_confirm_counted_and")} {sets[^1]}";
    }

    private int IndexOfLine(Predicate<ExplanationLine> isMarked) =>
        ExplanationLines.Find(isMarked)?.Index
        ?? throw new InvalidOperationException($"The script {ExplanationName} lacks a line that its sets need.");
}
