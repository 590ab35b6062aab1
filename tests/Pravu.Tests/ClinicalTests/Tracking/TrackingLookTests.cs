/*
 * Checks which picture a tracking panel puts on its action button for a state. The one test
 * changes the picture name in the state's settings and sets the same state again, so each step
 * starts from the sprite that the step before left.
 */
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TrackingLookTests
{
    [Fact]
    public void A_look_without_an_icon_keeps_the_last_one_and_an_icon_that_is_not_there_is_reported()
    {
        using var patient = Patient.OnEmptyScreen();
        var panel = Hud.Get<TrackingPanel_mCTSIB>(nameof(TrackingPanel_mCTSIB));
        var look = panel.TrackingUISettings[TrackingButtonState_mCTSIB.RESET];
        var icon = panel.TrackingActionButton.Object.Child<Image>("Icon")!;

        look.Image_button = "mmst_restart_timer";
        panel.SetState(TrackingButtonState_mCTSIB.RESET);
        Assert.Equal("mmst_restart_timer", icon.Sprite?.Name);

        look.Image_button = "";
        panel.SetState(TrackingButtonState_mCTSIB.RESET);
        Assert.Equal("mmst_restart_timer", icon.Sprite?.Name);

        Sandbox.Expect("!!!!!Symbol [no_such_icon] not found on Icon!!!!!");
        Sandbox.Allow("Missing picture: no_such_icon");
        // The unknown name must be reported and must not clear the button, which still shows the
        // sprite of the first step.
        look.Image_button = "no_such_icon";
        panel.SetState(TrackingButtonState_mCTSIB.RESET);
        Assert.Equal("mmst_restart_timer", icon.Sprite?.Name);
    }
}
