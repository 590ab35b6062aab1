/*
 * Checks the screen where a place and an item set are chosen: when Next opens, which choice is
 * kept, and how a toggle looks while plain, pressed or chosen. Tests get there with ToSelection
 * and compare looks with Look, which reads a toggle's scale and frame sprite. The choice lives in
 * static members of TreasureTrunk, so tests that need a certain start write them after signing in
 * and before opening the game.
 */
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TTPanel_SelectionJourneys
{
    [Fact]
    public void Next_opens_once_a_place_and_a_set_are_chosen_and_the_choice_is_shown_and_kept()
    {
        using var patient = Patient.SignIn("nell");
        // As for a patient whose earlier games the server could not give back: nothing is chosen yet.
        TreasureTrunk.HasPlayedBefore = false;
        ToSelection(patient);
        var panel = TreasureTrunk.Instance.Find<TTPanel_Selection>(includeInactive: true)!;
        patient.Sees("tt_button_back");
        Assert.False(patient.CanPress("TTPanel_Selection/NextButton"));

        patient.Press("Volcano");
        // A place alone is not enough; Next stays shut until a set is chosen too.
        Assert.False(patient.CanPress("TTPanel_Selection/NextButton"));
        patient.Press("Gems").Screenshot("tt_selection_chosen");
        Assert.True(patient.CanPress("TTPanel_Selection/NextButton"));
        Assert.Equal((1.1f, "TT_button_location_highlighted"), Look(panel, "Volcano"));

        patient.Press("Cave");
        // Only one place can be chosen at a time, so choosing the cave takes the highlight off the
        // volcano.
        Assert.Equal((1f, "TT_button_location"), Look(panel, "Volcano"));
        Assert.Equal((1.1f, "TT_button_location_highlighted"), Look(panel, "Cave"));

        // Back without a sensor goes to the setup, and keeps the choice all the same.
        patient.Press("TTPanel_Selection/BackButton").AtScreen("TTPanel_Setup/NextButton");
        Assert.Equal(("Cave", "Gems"), (TreasureTrunk.SelectedLocation, TreasureTrunk.SelectedItemType));
        patient.Press("TTPanel_Setup/NextButton").AtScreen("TTPanel_Selection/NextButton");
    }

    [Fact]
    public void A_returning_player_finds_her_last_place_and_set_chosen()
    {
        using var patient = Patient.SignIn("nell");
        (TreasureTrunk.HasPlayedBefore, TreasureTrunk.SelectedLocation, TreasureTrunk.SelectedItemType) = (
            true,
            "AlienPlanet",
            "RandomizeAll"
        );
        ToSelection(patient);
        var panel = TreasureTrunk.Instance.Find<TTPanel_Selection>(includeInactive: true)!;

        // Nothing has been pressed on this screen: Next is open because both the place and the set
        // were restored.
        Assert.True(patient.CanPress("TTPanel_Selection/NextButton"));
        Assert.Equal((1.1f, "TT_button_location_highlighted"), Look(panel, "AlienPlanet"));
        Assert.Equal((1.1f, "TT_button_item_highlighted"), Look(panel, "RandomizeAll"));
        Assert.Equal((1f, "TT_button_location"), Look(panel, "Kitchen"));
    }

    [Fact]
    public void A_press_looks_pressed_until_the_pointer_leaves_but_the_chosen_one_keeps_its_look()
    {
        using var patient = Patient.SignIn("nell");
        ToSelection(patient);
        var panel = TreasureTrunk.Instance.Find<TTPanel_Selection>(includeInactive: true)!;
        patient.Press("River");
        // The toggles are fetched so that their pointer handlers can be called directly, which
        // tests pressing and leaving apart from a real click.
        var river = panel.Object.Find("River")!.Get<SelectionToggle>()!;
        var forest = panel.Object.Find("Forest")!.Get<SelectionToggle>()!;

        river.OnPointerDown(new PointerEvent());
        // The chosen toggle does not shrink when pressed; it stays at 1.1 where an unchosen one
        // goes to 0.9.
        Assert.Equal((1.1f, "TT_button_location_highlighted"), Look(panel, "River"));

        forest.OnPointerDown(new PointerEvent());
        Assert.Equal((0.9f, "TT_button_location_pressed"), Look(panel, "Forest"));
        // Leaving without letting go over the toggle is no choice: the forest returns to its plain
        // look and the river stays chosen.
        forest.OnPointerExit(new PointerEvent());
        Assert.Equal((1f, "TT_button_location"), Look(panel, "Forest"));
        river.OnPointerExit(new PointerEvent());
        Assert.Equal((1.1f, "TT_button_location_highlighted"), Look(panel, "River"));

        // Held with the pointer, as she presses it: pressed while held, chosen once let go.
        patient.Hold("TTPanel_Selection/Food").Screenshot("tt_selection_press_1");
        Assert.Equal((0.9f, "TT_button_item_pressed"), Look(panel, "Food"));
        // The choice is made on release; Settle comes before the look is read.
        patient.Release().Settle().Screenshot("tt_selection_press_2");
        Assert.Equal((1.1f, "TT_button_item_highlighted"), Look(panel, "Food"));
    }

    /// <summary>
    /// Counts on no sensor being connected, as the setup's Next then leads straight to the
    /// selection.
    /// </summary>
    private static void ToSelection(Patient patient) =>
        patient
            .OpenTreasureTrunk()
            .Press("StartButton")
            .Press("TTPanel_Setup/NextButton")
            .AtScreen("TTPanel_Selection/Kitchen");

    /// <summary>
    /// Finds the toggle by object name under the panel, so a wrong name fails with a null
    /// reference. The X scale stands for the size, and the sprite comes from the child named Frame.
    /// </summary>
    private static (float Scale, string Sprite) Look(TTPanel_Selection panel, string toggle)
    {
        var item = panel.Object.Find(toggle)!;
        return (item.LocalScale.X, item.Child<Image>("Frame").Sprite!.Name);
    }
}
