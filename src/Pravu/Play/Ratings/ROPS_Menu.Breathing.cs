/*
 * Swaps the survey for the breathing tab and logs the visit in the current record. Opening adds a
 * LAB_TapItem, plays are added to it, and closing ends it. Visit is the last such item, so it can
 * be read only after an opening.
 */
using Pravu.Records;

namespace Pravu.Play;

public sealed partial class ROPS_Menu
{
    private UIElement BreathingTab => field ??= Child<UIElement>("BreathingTab");
    private LAB_TapItem Visit => CurrentROPSData.LAB_Data.LAB_TabItem[^1];

    private void BindBreathingTab()
    {
        SetButtonDelegate("BreathingTabButton", OpenBreathingTab);
        SetButtonDelegate("BackToRatingButton", CloseBreathingTab);
        Child<PursedLipDemo>().PlayingChanged += RecordPlay;
    }

    private void OpenBreathingTab()
    {
        CurrentROPSData.LAB_Data.LAB_TabItem.Add(new LAB_TapItem(Clock.Now));
        Survey.Display(false);
        BreathingTab.Display(true);
    }

    private void CloseBreathingTab()
    {
        // The demo stops first, so an end of play that this reports is stamped before the visit's
        // own end.
        Child<PursedLipDemo>().StopDemoPursedBreathing();
        Visit.ExitTaken = "OK";
        Visit.RegisterEndDateTime();
        BreathingTab.Display(false);
        Survey.Display(true);
    }

    private void RecordPlay(bool started)
    {
        if (started)
            Visit.PursedLipItems.Add(new LAB_PursedLipItem(Clock.Now));
        else
            Visit.PursedLipItems[^1].RegisterEndDateTime();
    }
}
