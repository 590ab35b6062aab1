/*
 * Steers the ten-metre walk through its conditions, with up to two trials of each. The ticked
 * conditions are queued in ChosenConditionSet, and after each trial the script loops back to the
 * tracking lines, offers a choice, or goes on to the notes. ConditionsCompleted, compared with
 * NumberOfConditionBeingTested, decides when the walking is over, so both paths that finish a
 * condition must raise it before moving on.
 */
using Pravu.Core;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// Which conditions are walked, and where the script goes after each trial.
public sealed partial class ExplanationTest_10MWT
{
    private const string TrackingStart = "tracking_start";
    private const string TrialSelection = "trial_selection";
    private const string NotesEntry = "notes_entry";
    private const int ChoiceWidth = 800;
    private const int ChoiceTopPadding = 182;

    /// <summary>
    /// Each name serves as button id, as the lower-cased end of a text key and as the enum value
    /// parsed back, so the three must agree. The order here is the order of walking.
    /// </summary>
    private static readonly string[] OptionalConditions =
    [
        nameof(TenMWT_Condition.Comfortable_DualTask),
        nameof(TenMWT_Condition.Fast),
    ];

    /// <summary>
    /// A tick only marks that a choice was made; which boxes are ticked is read later, in
    /// HandleConditionSelections.
    /// </summary>
    public void BringInConditionSelectionCheckboxes()
    {
        var panel = Screen.CheckboxPanelDynamic;
        Layout(panel);
        panel.InitButtons(
            OptionalConditions,
            [
                .. OptionalConditions.Select(name =>
                    Texts.Get("10mwt_radiobutton_condition_option_" + name.ToLowerInvariant())
                ),
            ],
            [_ => CurrentConditionSet = true],
            true,
            true
        );
    }

    /// <summary>The comfortable pace comes first, then the ticked conditions in their order.</summary>
    public void HandleConditionSelections()
    {
        var panel = Screen.CheckboxPanelDynamic;
        panel.Dismiss();
        // Emptied first, so that answering again does not queue conditions twice.
        ChosenConditionSet.Clear();
        ChosenConditionSet.Enqueue(TenMWT_Condition.Comfortable);
        foreach (var name in OptionalConditions)
            if (panel.SelectedCheckboxes.Contains(ActivityUI.DynamicButtonPrefix + name))
                ChosenConditionSet.Enqueue(Enum.Parse<TenMWT_Condition>(name));
        // Counted before the first is taken out: with both boxes ticked this is 3, and 2 stay
        // queued.
        NumberOfConditionBeingTested = ChosenConditionSet.Count;
        CurrentCondition = ChosenConditionSet.Dequeue();
        Record.SetCurrentStage(CurrentCondition);
        RefreshLineTexts();
    }

    /// <summary>Counts the trial just walked, and goes to the next trial, the choice after a first one, or the notes.</summary>
    public void ConfirmPerformanceNavigateForward()
    {
        // The old number is kept for the tests below, while CurrentTrialNumber already names the
        // next trial.
        var walked = CurrentTrialNumber++;
        if (walked == 2)
            ConditionsCompleted++;
        // With one condition, trial 1 leaves 0 of 1 completed and leads to the choice; trial 2
        // makes it 1 of 1 and leads to the notes.
        if (ConditionsCompleted == NumberOfConditionBeingTested)
        {
            JumpAhead(NotesEntry);
            return;
        }
        // After a second trial the next condition starts at its first, so its lines never name a third.
        if (walked == 2)
        {
            MoveToNextCondition();
            JumpBack(TrackingStart);
        }
        else
        {
            RefreshLineTexts();
            JumpAhead(TrialSelection);
        }
    }

    // Next waits for her choice, and says so if she presses it before choosing.
    public void BringInNextTrialSelectionButtons()
    {
        Screen.HoldNextUntilAnswered();
        List<TenMWT_Post_Trial_Option> options = [TenMWT_Post_Trial_Option.Another_trial];
        // The current condition is not yet counted as completed, hence the minus one: of three
        // conditions, the first two offer another and the last does not.
        if (ConditionsCompleted < NumberOfConditionBeingTested - 1)
            options.Add(TenMWT_Post_Trial_Option.Another_condition);
        options.Add(TenMWT_Post_Trial_Option.End_test);

        var panel = Screen.RadioButtonPanelDynamic;
        Layout(panel);
        panel.InitButtons(
            [.. options.Select(option => option.ToString())],
            [.. options.Select(OptionLabel)],
            [OnPostTrialOption]
        );
    }

    public void HandleNextTrialResponse()
    {
        Screen.RadioButtonPanelDynamic.Dismiss();
        // Another trial needs only the jump, since the trial number and line texts were updated
        // when the last trial was confirmed.
        switch (LastSelected_PostTrialOption)
        {
            case TenMWT_Post_Trial_Option.Another_trial:
                JumpBack(TrackingStart);
                break;
            case TenMWT_Post_Trial_Option.Another_condition:
                // Moving on after a single trial completes the condition too; without this the
                // total would never be reached.
                ConditionsCompleted++;
                MoveToNextCondition();
                JumpBack(TrackingStart);
                break;
            default:
                JumpAhead(NotesEntry);
                break;
        }
    }

    private void OnPostTrialOption(PointerEvent pointer)
    {
        if (pointer.Pressed?.Name is not { } name)
            return;
        // Once an option is chosen it can be changed but not cleared, so Next is not released
        // without an answer.
        Screen.RadioButtonPanelDynamic.Toggle_Group.AllowSwitchOff = false;
        // Button names are the prefix plus the enum name; the prefix must go before parsing, which
        // throws on an unknown name.
        LastSelected_PostTrialOption = Enum.Parse<TenMWT_Post_Trial_Option>(
            name.Replace(ActivityUI.DynamicButtonPrefix, "")
        );
        Screen.ReleaseNext();
    }

    private string OptionLabel(TenMWT_Post_Trial_Option option) =>
        option switch
        {
            TenMWT_Post_Trial_Option.Another_trial => Texts
                .Get("10mwt_radiobutton_option_post_trial_another_trial")
                .Replace("{CONDITION_NAME}", PostTrialName),
            TenMWT_Post_Trial_Option.Another_condition => Texts.Get(
                "10mwt_radiobutton_option_post_trial_new_condition"
            ),
            _ => Texts.Get("10mwt_radiobutton_option_post_trial_end_test"),
        };

    /// <summary>
    /// The trial number and condition are set before the record, the tracking panel and the line
    /// texts are brought up to date. With an empty queue the current condition stays.
    /// </summary>
    private void MoveToNextCondition()
    {
        CurrentTrialNumber = 1;
        CurrentConditionSet = true;
        if (ChosenConditionSet.TryDequeue(out var next))
            CurrentCondition = next;
        Record.SetCurrentStage(CurrentCondition);
        TrackingPanel.CurrentCondition = CurrentCondition;
        RefreshLineTexts();
    }

    private static void Layout(TogglePanel_Dynamic panel) =>
        (panel.ButtonWidth, panel.TopPadding, panel.BottomPadding) = (ChoiceWidth, ChoiceTopPadding, 0);

    private void JumpAhead(string tag) =>
        UpdateExplanationIndex(ParamsLoader.Instance.GetSkipAheadLineFromTag(CurrentLineKey, tag));

    private void JumpBack(string tag) =>
        UpdateExplanationIndex(ParamsLoader.Instance.GetLoopBackLineFromTag(CurrentLineKey, tag));
}
