/*
 * Switches the tracking panel between the timer and the instructions. A tap raises the toggle's
 * change event, which runs that tab's action; the action has SwitchTabs hide the old content, then
 * shows the new content itself. CurrentTabState guards against repeats, so BringIn sets it to the
 * timer before SetUpTabs puts the toggles and content to match.
 */
namespace Pravu.ClinicalTests;

public sealed partial class TrackingPanel_mCTSIB
{
    public void TabAction_Timer(PointerEvent? data)
    {
        Log.Info("TabAction_Timer");
        if (CurrentTabState == TabState_mCTSIB.IN_APP_TIMER)
            return;
        SwitchTabs(TabState_mCTSIB.IN_APP_TIMER);
        TrialTrackingElement.Display(true, true);
    }

    /// <summary>Not while a trial is being timed: the timer's tab stays in view.</summary>
    public void TabAction_Instructions(PointerEvent? data)
    {
        // The tap has already moved the toggles, so both are put back by hand; CurrentTabState
        // never changed.
        if (CurrentButtonState == TrackingButtonState_mCTSIB.STOP_TIMER)
        {
            TabButton_Timer.SetWithoutNotify(true);
            TabButton_Instructions.SetWithoutNotify(false);
            return;
        }
        Log.Info("TabAction_Instructions");
        if (CurrentTabState == TabState_mCTSIB.INSTRUCTIONS)
            return;
        SwitchTabs(TabState_mCTSIB.INSTRUCTIONS);
        InstructionsElement.Display(true, true);
    }

    /// <summary>
    /// Hides only the outgoing content; the caller must display the incoming one. Toggles are set
    /// without notifying, or each would run its tab action again.
    /// </summary>
    public void SwitchTabs(TabState_mCTSIB tab)
    {
        if (tab == CurrentTabState)
            return;
        (tab == TabState_mCTSIB.IN_APP_TIMER ? InstructionsElement : TrialTrackingElement).Display(false, true);
        TabButton_Timer.SetWithoutNotify(tab == TabState_mCTSIB.IN_APP_TIMER);
        TabButton_Instructions.SetWithoutNotify(tab == TabState_mCTSIB.INSTRUCTIONS);
        CurrentTabState = tab;
    }

    private void SetUpTabs()
    {
        SetTabLabel(TabButton_Timer, "10mwt_tab_label_timer");
        SetTabLabel(TabButton_Instructions, "10mwt_tab_label_instructions");
        // The panel is brought in once per trial, so old listeners go first; otherwise one tap
        // would run its action several times.
        foreach (var tab in (Toggle[])[TabButton_Timer, TabButton_Instructions])
            tab.RemoveValueListeners();
        TabButton_Timer.ValueChanged += isOn => OnTab(isOn, TabAction_Timer);
        TabButton_Instructions.ValueChanged += isOn => OnTab(isOn, TabAction_Instructions);
        TabButton_Timer.SetWithoutNotify(true);
        TabButton_Instructions.SetWithoutNotify(false);
        InstructionsElement.Display(false, false);
        TrialTrackingElement.Display(true, true);
    }

    /// <summary>
    /// A toggle also reports being switched off; only the switch on counts as choosing the tab.
    /// </summary>
    private static void OnTab(bool isOn, Action<PointerEvent?> action)
    {
        if (isOn)
            action(null);
    }

    private static void SetTabLabel(Toggle tab, string key) =>
        tab.Object.Child<RichText>("Text")!.Text = Texts.Get(key);
}
