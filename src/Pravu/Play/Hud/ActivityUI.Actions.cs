using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Play;

// The actions that a script line names for its buttons, and the answers that they leave.
public partial class ActivityUI
{
    public const string DynamicButtonPrefix = "DynamicButton_";

    public LeftRightResponse LastLeftRightResponse { get; set; }
    public int LastDynamicButtonResponse { get; set; }
    public string LastDynamicRadioButtonResponse { get; set; } = "";

    /// <summary>In the order of the presses; a box that was pressed twice is there twice.</summary>
    public List<string> LastDynamicCheckboxResponses { get; set; } = [];

    public IReadOnlyDictionary<string, Action<PointerEvent>> Delegates =>
        field ??= new Dictionary<string, Action<PointerEvent>>
        {
            ["continue"] = ContinueExplanationEvent,
            ["continue_left"] = _ => Choose(LeftRightResponse.LEFT, Continue),
            ["continue_right"] = _ => Choose(LeftRightResponse.RIGHT, Continue),
            ["toggle_left"] = EnableNextIfToggled,
            ["toggle_right"] = EnableNextIfToggled,
            ["toggle_both"] = EnableNextIfToggled,
            ["skip_instructions"] = SkipInstructions,
            ["loop_back"] = _ => LoopBack(),
            ["loop_back_left"] = _ => Choose(LeftRightResponse.LEFT, LoopBack),
            ["loop_back_right"] = _ => Choose(LeftRightResponse.RIGHT, LoopBack),
            ["skip_forward"] = _ => Jump("skip_forward_to", ParamsLoader.Instance.GetSkipAheadLineFromTag),
            ["skip_safety_instructions"] = SkipSafetyInstructions,
            ["skip_explanation"] = SkipExplanation,
            ["skip_to_results"] = SkipToResults,
            ["skip_routine"] = _ => Playing?.SkipCurrentExplanation(),
            ["go_to_health_profile"] = GoToHealthProfile,
            ["continue_dynamic_button"] = Answer(RecordButton, Continue),
            ["dynamic_button_event"] = Answer(
                RecordButton,
                () => Playing?.ProcessDynamicButtonSelection(LastDynamicButtonResponse)
            ),
            ["continue_dynamic_radiobutton"] = Answer(RecordRadioButton, Continue),
            ["dynamic_radiobutton_event"] = Answer(
                RecordRadioButton,
                () => Playing?.ProcessDynamicRadioButtonSelection(LastDynamicRadioButtonResponse)
            ),
            ["continue_dynamic_checkbox"] = Answer(RecordCheckbox, Continue),
            ["dynamic_checkbox_event"] = Answer(
                RecordCheckbox,
                () => Playing?.ProcessDynamicCheckboxSelection(LastDynamicCheckboxResponses)
            ),
        };

    public bool ValidDelegates(IEnumerable<string> names) => names.All(Delegates.ContainsKey);

    public virtual void SkipExplanation(PointerEvent? data) { }

    public void ContinueExplanationEvent(PointerEvent? data)
    {
        Log.Info("ContinueExplanationEvent");
        Continue();
    }

    // Pressed by a key, the ring waits for the way on of the line that the skip comes to, as after Next: left where
    // the skip stood, it fell to Exit test, the only control in reach as the line came.
    public void SkipInstructions(PointerEvent? data)
    {
        Log.Info("SkipInstructions");
        KeyFocus.WaitForArrival();
        Continue();
        ExplanationBase.SkipToLines = true;
    }

    protected static void Continue() => Playing?.ContinueExplanation();

    /// <summary>The actions that these tags of the playing line name; null unless every one is there and known.</summary>
    protected Action<PointerEvent>[]? DelegatesOfTags(params string[] tags)
    {
        var names = tags.Select(tag => TagDictionaryVisible.GetValueOrDefault(tag, "")).ToList();
        return ValidDelegates(names) ? [.. names.Select(name => Delegates[name])] : null;
    }

    private static Action<PointerEvent> Answer(Action<string> record, Action then) =>
        data =>
        {
            record(data.Pressed?.Name.Replace(DynamicButtonPrefix, "") ?? "");
            then();
        };

    private static void SkipSafetyInstructions(PointerEvent data)
    {
        Playing?.SkipCurrentExplanation();
        ActivityRoutine_Phase.Instance?.SafetyInstructionsResponse = PresentationState.Skipped;
    }

    private static void SkipToResults(PointerEvent data)
    {
        ActivityRoutine_Phase.Instance?.ChooseToSkipBecauseHighRisk = true;
        Playing?.SkipCurrentExplanation();
    }

    private static void GoToHealthProfile(PointerEvent data)
    {
        MainMenuHeaderBanner.OpenHealthProfileMainMenuOnInit = true;
        Continue();
    }

    private void RecordButton(string answer) => LastDynamicButtonResponse = Utilities.ParseInt(answer) ?? -1;

    private void RecordRadioButton(string answer) => LastDynamicRadioButtonResponse = answer;

    private void RecordCheckbox(string answer) => LastDynamicCheckboxResponses.Add(answer);

    private void EnableNextIfToggled(PointerEvent data) =>
        NextButton.EnableButton(TogglePanel_Both.IsAnyButtonsToggled);

    // Her answer takes her on as Next does: pressed by a key, the ring waits for the way on of the line that comes,
    // where it fell to Exit test or Options as the answers went, and her next Return opened them.
    private void Choose(LeftRightResponse side, Action then)
    {
        LastLeftRightResponse = side;
        KeyFocus.WaitForArrival();
        then();
    }

    private void LoopBack() => Jump("loop_back_to", ParamsLoader.Instance.GetLoopBackLineFromTag);

    private void Jump(string attribute, Func<string, string, int> findLine)
    {
        if (AttributeDictionary.TryGetValue(attribute, out var tag))
            Playing?.UpdateExplanationIndex(findLine(ExplanationBase.CurrentLineKey, tag));
        Continue();
    }
}
