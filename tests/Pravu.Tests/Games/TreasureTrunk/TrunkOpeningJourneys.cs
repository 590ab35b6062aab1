/*
 * Checks that choosing the game from the submenu makes the help and submenu buttons unpressable at
 * once, before waiting for the game's main menu to arrive.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class TrunkOpeningJourneys
{
    [Fact]
    public void While_the_game_reads_its_pictures_the_menus_header_and_help_are_already_gone()
    {
        using var patient = Patient.SignIn("nell");
        patient.Press("OtherSubMenuButton").Press("TreasureTrunkButton");
        Assert.False(patient.CanPress("PopoversHelpButton/HelpButton"));
        Assert.False(patient.CanPress("OtherSubMenuButton"));
        patient.AtScreen("TTPanel_MainMenu/StartButton");
    }
}
