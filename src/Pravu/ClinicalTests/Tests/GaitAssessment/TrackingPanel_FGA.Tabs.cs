/*
 * Switches the gait panel between its instructions and its scoring guide. A toggle that turns on
 * reaches its TabAction through OnTab; the action has SwitchTabs hide the other page, set both
 * toggles and record the tab, then displays its own page. SetUpTabs wires the toggles and brings
 * pages, toggles and CurrentTabState into step.
 */
namespace Pravu.ClinicalTests;

public sealed partial class TrackingPanel_FGA
{
    public void TabAction_Instructions(PointerEvent? data)
    {
        Log.Info("TabAction_Instructions");
        if (CurrentTabState == TabState_FGA.INSTRUCTIONS)
            return;
        SwitchTabs(TabState_FGA.INSTRUCTIONS);
        InstructionsElement.Display(true, true);
    }

    public void TabAction_ScoringGuide(PointerEvent? data)
    {
        Log.Info("TabAction_ScoringGuide");
        if (CurrentTabState == TabState_FGA.SCORING_GUIDE)
            return;
        SwitchTabs(TabState_FGA.SCORING_GUIDE);
        ScoringGuideElement.Display(true, true);
    }

    /// <summary>
    /// Hides the page being left but does not show the new one: the caller must display it
    /// afterwards.
    /// </summary>
    public void SwitchTabs(TabState_FGA tab)
    {
        if (tab == CurrentTabState)
            return;
        (tab == TabState_FGA.INSTRUCTIONS ? ScoringGuideElement : InstructionsElement).Display(false, true);
        // Set without notifying, so that moving the toggles does not call back into the tab
        // actions.
        TabButton_Instructions.SetWithoutNotify(tab == TabState_FGA.INSTRUCTIONS);
        TabButton_ScoringGuide.SetWithoutNotify(tab == TabState_FGA.SCORING_GUIDE);
        CurrentTabState = tab;
    }

    /// <summary>Each bring-in opens on the instructions.</summary>
    private void SetUpTabs()
    {
        SetTabLabel(TabButton_Instructions, "fga_tab_label_instructions");
        SetTabLabel(TabButton_ScoringGuide, "fga_tab_label_scoring_guide");
        // Without this, each bring-in would add another pair of listeners and one press would call
        // its action several times.
        foreach (var tab in (Toggle[])[TabButton_Instructions, TabButton_ScoringGuide])
            tab.RemoveValueListeners();
        TabButton_Instructions.ValueChanged += isOn => OnTab(isOn, TabAction_Instructions);
        TabButton_ScoringGuide.ValueChanged += isOn => OnTab(isOn, TabAction_ScoringGuide);

        TabButton_Instructions.SetWithoutNotify(true);
        TabButton_ScoringGuide.SetWithoutNotify(false);
        ScoringGuideElement.Display(false, false);
        InstructionsElement.Display(true, true);
        CurrentTabState = TabState_FGA.INSTRUCTIONS;
    }

    private static void OnTab(bool isOn, Action<PointerEvent?> action)
    {
        if (isOn)
            action(null);
    }

    private static void SetTabLabel(Toggle tab, string key) =>
        tab.Object.Child<RichText>("Text")!.Text = Texts.Get(key);
}
