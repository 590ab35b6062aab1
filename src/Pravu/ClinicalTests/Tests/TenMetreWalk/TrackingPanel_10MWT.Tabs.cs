/*
 * Switches the tracking panel between its three views. A tab's change arrives in OnTab, which
 * drops it, turns it back or passes it to ShowTab. StartTiming and StopTiming call
 * EnableTabsBesideTheTimer; SetState has stored the new button state by then, so IsTiming already
 * holds when the labels are coloured.
 */
namespace Pravu.ClinicalTests;

// The timer, the instructions and the scoring guide. Only the timer can be seen while it runs.
public sealed partial class TrackingPanel_10MWT
{
    private bool IsTiming => CurrentButtonState == TrackingButtonState_10MWT.STOP_TIMER;

    private void LabelTabs()
    {
        TabLabel_Timer.Text = Texts.Get("10mwt_tab_label_timer");
        TabLabel_Instructions.Text = Texts.Get("10mwt_tab_label_instructions");
        TabLabel_ScoringGuide.Text = Texts.Get("10mwt_tab_label_scoring_guide");
    }

    private void OnTab(bool on, TabState_10MWT tab)
    {
        if (!on || tab == CurrentTabState)
            return;
        if (IsTiming && tab != TabState_10MWT.IN_APP_TIMER)
        {
            // CurrentTabState is still the old tab here; only the selection goes back to the
            // timer.
            TabButton_Timer.IsOn = true;
            return;
        }
        ShowTab(tab);
    }

    private void ShowTab(TabState_10MWT tab)
    {
        // Set before the labels are coloured, since LabelColor compares each tab with it.
        CurrentTabState = tab;
        TrialTrackingElement.Active = tab == TabState_10MWT.IN_APP_TIMER;
        InstructionsElement.Active = tab == TabState_10MWT.INSTRUCTIONS;
        ScoringGuideUI.Object.Active = tab == TabState_10MWT.SCORING_GUIDE;
        (
            tab switch
            {
                TabState_10MWT.INSTRUCTIONS => TabButton_Instructions,
                TabState_10MWT.SCORING_GUIDE => TabButton_ScoringGuide,
                _ => TabButton_Timer,
            }
        ).SetWithoutNotify(true);
        TabLabel_Timer.Color = LabelColor(TabState_10MWT.IN_APP_TIMER);
        TabLabel_Instructions.Color = LabelColor(TabState_10MWT.INSTRUCTIONS);
        TabLabel_ScoringGuide.Color = LabelColor(TabState_10MWT.SCORING_GUIDE);
        if (tab != TabState_10MWT.IN_APP_TIMER)
            Child<ScrollView>(
                tab == TabState_10MWT.INSTRUCTIONS ? nameof(InstructionsElement) : "ColumnScoringGuide"
            ).VerticalPosition = 1;
    }

    /// <summary>
    /// While timing, the other two labels take the disabled colour whichever tab is current.
    /// </summary>
    private Color LabelColor(TabState_10MWT tab) =>
        !IsTiming || tab == TabState_10MWT.IN_APP_TIMER
            ? (tab == CurrentTabState ? TabTextColor_Selected : TabTextColor_Unselected)
            : DisabledButtonColor;

    private void EnableTabsBesideTheTimer(bool enable)
    {
        TabButton_Instructions.Interactable = TabButton_ScoringGuide.Interactable = enable;
        // The tab stays the same, but its labels need new colours; OnTab would return early for
        // the current tab.
        ShowTab(CurrentTabState);
    }
}
