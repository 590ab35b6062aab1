/*
 * Walks the game's menu in two journeys. One passes through the sound settings, the setup and the
 * selection, taking a screenshot at each stop; the other opens and leaves the game and compares
 * the rendering memory before and after.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class TTPanel_MainMenuJourneys
{
    [Fact]
    public void From_the_preview_tab_she_reaches_the_game_menu_its_sound_settings_the_setup_and_the_selection()
    {
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().Screenshot("tt_main_menu");
        patient.Press("SettingsButton").AtScreen("DoneButton").Wait(1).Screenshot("tt_settings");
        patient.Press("DoneButton").Press("StartButton").AtScreen("NextButton", "tt_setup");
        patient.Press("NextButton").AtScreen("Kitchen", "tt_selection");
        patient.Press("Kitchen").Press("Bugs").Screenshot("tt_selection_first_choice");
    }

    [Fact]
    public void Leaving_it_lets_go_of_its_pictures_though_its_menu_is_drawn_as_it_fades_out()
    {
        using var patient = Patient.SignIn("nell").PaintingEveryFrame();
        Housekeeping.IsOn = true;
        try
        {
            // The baseline, read before the game is opened. After leaving, at most 1 << 20 =
            // 1,048,576 bytes more may remain.
            var menuAlone = Patient.RenderingBytes;
            patient.OpenTreasureTrunk().Press("TTPanel_MainMenu/ExitButton").LeftTreasureTrunk().Wait(1);

            // The game's backdrop alone is a screen's worth.
            Assert.InRange(Patient.RenderingBytes, 0, menuAlone + (1 << 20));
        }
        finally
        {
            // The switch is static, so it is turned off even when an assertion fails; otherwise it
            // would stay on for later tests.
            Housekeeping.IsOn = false;
        }
    }
}
