using Pravu.Accounts;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

// While a trial is timed, nothing opens over it. A clock that runs on under a dialog, with the buttons that count
// covered, times what nobody watched; and one that paused would lie about a walk or a dizzy spell, which go on in
// the room. So Options, Skip and the way out stay greyed until Stop or the clock's end, and a dialog that was open
// as the trial began (the space bar starts one under it) closes.
public sealed partial class Test_RoutineUI
{
    private const string OptionsName = nameof(OptionsButton);
    private const string SkipName = "SkipTestButton";
    private const string QuitName = "QuitTestsButton";

    private readonly HashSet<string> _greyedForTrial = [];

    /// <summary>A hold, a stand, a walk or a helper's timer is running, from Go until Stop or the clock's end.</summary>
    public static bool TrialIsTimed => StopWaitsForHer || ClockCountsATrial || TrackingTimerRuns;

    private static bool StopWaitsForHer => Hud.Existing<StartStopButton>() is { InStopState: true };

    // The chair stand has no Stop, and the walk none but its rest menu's End.
    private static bool ClockCountsATrial =>
        Hud.Existing<HUDClockDisplay_V4>("ClockDisplay") is { Showing: true, Running: true } clock
        && clock.LastTimeEnded == DateTime.MinValue
        && clock.CurrentContext is UIContext.TEST or UIContext.SMWT_TRACKING;

    private static bool TrackingTimerRuns =>
        Hud.Existing<TrackingPanel_10MWT>(TrackingPanel_10MWT.TemplateName)
            is { Showing: true, CurrentButtonState: TrackingButtonState_10MWT.STOP_TIMER }
        || Hud.Existing<TrackingPanel_mCTSIB>()
            is { Showing: true, CurrentButtonState: TrackingButtonState_mCTSIB.STOP_TIMER }
        || Hud.Existing<TrackingPanel_mMST_large>(TrackingPanel_mMST_large.PanelName)
            is { Showing: true, CurrentButtonState: TrackingButtonState.STOP_TIMER }
        || Hud.Existing<mMST_OnePageTrackingForm>(mMST_OnePageTrackingForm.FormName)?.CurrentTrackingPanel
            is { CurrentButtonState: TrackingButtonState.STOP_TIMER };

    private void OfferNoDialogDuringATrial()
    {
        if (!TrialIsTimed)
        {
            GiveBackWhatATrialGreyed();
            return;
        }
        CloseTheDialogs();
        foreach (var name in (string[])[OptionsName, SkipName, QuitName])
            if (CornerButton(name) is { IsInteractable: true } button)
            {
                button.EnableButton(false);
                _greyedForTrial.Add(name);
            }
    }

    private void GiveBackWhatATrialGreyed()
    {
        foreach (var name in _greyedForTrial)
            CornerButton(name)?.EnableButton(true);
        _greyedForTrial.Clear();
    }

    // Options carries a panel of the kit's as well as its own.
    private static ButtonPanel? CornerButton(string name) =>
        name == OptionsName ? Hud.Existing<OptionsButton>() : Hud.Existing<ButtonPanel>(name);

    private void CloseTheDialogs()
    {
        if (SettingsMenu.IsOpen && SettingsMenu.Instance.CurrentContext == SettingsContext.TestSettingsMenu)
        {
            Hud.Existing<OptionsButton>()?.OnPressed(fromOutsideArea: true);
            SettingsMenu.Instance.DismissSettingsMenu();
        }
        if (Panel_QuitTestsPrompt.Instance is { Showing: true } prompt)
        {
            prompt.Dismiss();
            SkipTestConfirmation.IsShowing = false;
        }
        if (Hud.Existing<SkipTestConfirmation>() is { Showing: true } question)
        {
            question.Display(false);
            SkipTestConfirmation.IsShowing = ExplanationBase.PreventClickSkipping = false;
        }
    }
}
