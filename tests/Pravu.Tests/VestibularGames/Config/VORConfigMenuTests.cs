/*
 * Opens the vestibular configuration menu with and without the eye tracker, then checks its
 * buttons, its status texts and the choice it reports.
 */
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VORConfigMenuTests
{
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 5)]
    public void The_menu_offers_the_distance_only_without_the_eye_tracker(bool usesEyeTracker, int buttons)
    {
        var patient = Patient.OnEmptyScreen();
        var menu = Hud.Get<VORConfigMenu>();
        var pressed = new List<VORConfigMenu.ConfigType>();
        // The callback takes no argument and reads SelectedConfigType at the moment of the press,
        // so the final list also proves that the menu sets the type before it calls back.
        menu.BringIn(
            Texts.Get("vestibular_position_Sitting"),
            40,
            "Cactus",
            usesEyeTracker,
            () => pressed.Add(menu.SelectedConfigType)
        );
        patient.Settle().Screenshot($"vor_config_menu_{buttons}");

        var shown = new[]
        {
            "ButtonSelectPlant",
            "ButtonViewGarden",
            "ButtonPractice",
            "ButtonDistance",
            "ButtonPosition",
        };
        // Both cases look for the same five names; with the tracker, only four of them can be
        // pressed.
        Assert.Equal(buttons, shown.Count(button => patient.CanPress("VORConfigMenu/" + button)));
        Assert.Equal(
            ("Cactus", "40 " + Texts.Get("vestibular_setup_unit_inches"), Texts.Get("vestibular_position_Sitting")),
            (menu.StatusPlant.Text, menu.StatusScreenDistance.Text, menu.StatusPosition.Text)
        );

        patient.Press("VORConfigMenu/ButtonViewGarden").Press("VORConfigMenu/ButtonPosition");
        Assert.Equal([VORConfigMenu.ConfigType.ViewGarden, VORConfigMenu.ConfigType.Position], pressed);
    }
}
