/*
 * Checks the pause menu by itself, without a running game: its three buttons, its activity row and
 * its volume sliders. BringIn takes the actions for resume, restart and quit in that order and
 * shows the menu, so the tests pass callbacks that only note their call or do nothing. Choices
 * made in the menu are checked in the static setup and in the player settings, where they outlive
 * it.
 */
using Pravu.Accounts;
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunk_PauseMenuTests
{
    [Theory]
    [InlineData("ResumeButton", "resume")]
    [InlineData("RestartButton", "restart")]
    [InlineData("QuitButton", "quit")]
    public void Each_button_runs_the_game_s_action_once_and_closes_the_menu(string button, string action)
    {
        var patient = Patient.OnEmptyScreen();
        var menu = Hud.Get<TreasureTrunk_PauseMenu>();
        var done = new List<string>();
        menu.BringIn(() => done.Add("resume"), () => done.Add("restart"), () => done.Add("quit"));
        patient.Settle().Sees("tt_pause_title");
        Assert.Equal("Treadmill Walking", Activity(menu));

        patient.Press("TreasureTrunk_PauseMenu/" + button);
        // Comparing the whole list proves two things: the action ran once, and neither of the
        // others ran.
        Assert.Equal([action], done);
        Assert.False(menu.Showing);

        // Until the next rest, the buttons do nothing.
        menu.Child<ButtonPanel>(button).Button.OnPointerClick(new PointerEvent());
        // That click went straight to the button's handler, past the hidden screen, and the list
        // still holds a single entry.
        Assert.Equal([action], done);
    }

    [Fact]
    public void The_activity_chosen_while_resting_is_the_setting_that_the_game_goes_on_with()
    {
        var patient = Patient.OnEmptyScreen();
        var menu = Hud.Get<TreasureTrunk_PauseMenu>();
        menu.BringIn(() => { }, () => { }, () => { });
        patient.Settle();

        patient.Press("treasure_trunk_activity/ValueBox").Wait(0.6f);
        // Two steps down lead from Treadmill Walking to Treadmill Sitting.
        patient.Press("SpinnerColumn0/ButtonDown").Press("SpinnerColumn0/ButtonDown").Press("OKButton").Wait(0.2f);
        // The OK of the spinner already stores the choice, before any button of the menu is
        // pressed.
        Assert.Equal(TreasureTrunk_ActivityMode.Treadmill_Sitting, TTPanel_Setup.ActivityMode);

        // Shown again, the row reads the new setting.
        menu.ResetAndCloseMenu();
        menu.BringIn(() => { }, () => { }, () => { });
        patient.Settle();
        Assert.Equal("Treadmill Sitting", Activity(menu));
    }

    [Fact]
    public void The_sliders_show_her_volumes_and_a_change_is_kept_after_the_menu_closes()
    {
        var patient = Patient.OnEmptyScreen();
        var menu = Hud.Get<TreasureTrunk_PauseMenu>();
        menu.BringIn(() => { }, () => { }, () => { });
        patient
            .Settle()
            .Sees(LocalFormat.Percent("75"))
            .Sees(LocalFormat.Percent("25"))
            .Sees(LocalFormat.Percent("50"));

        // The slider works in fractions and the label in percent: 0.6 is shown as 60 when the menu
        // comes back.
        menu.Child<Slider>("Slider_MusicVolume").Value = 0.6f;
        patient.Press("TreasureTrunk_PauseMenu/ResumeButton");
        // Compared to three decimals, as the value is a float.
        Assert.Equal(0.6f, KYVPlayerSettings.Instance.MusicVolume, 3);

        menu.BringIn(() => { }, () => { }, () => { });
        patient.Settle().Sees(LocalFormat.Percent("60"));
    }

    /// <summary>The activity row's value, as it is stored: in English whatever her language.</summary>
    private static string Activity(TreasureTrunk_PauseMenu menu) =>
        Assert.Single(menu.ParamWidgets).ParamInfo.ValueAsString;
}
