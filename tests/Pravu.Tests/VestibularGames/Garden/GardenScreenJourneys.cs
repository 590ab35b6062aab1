/*
 * Plays the garden screen through a scripted patient, then checks both the objects on screen and
 * the keys left in the portal. A test first fills vera's key store through WithGarden, since the
 * garden takes its plants and its count from there once GenerateGarden is called. WaitForGarden
 * has to come before plants or spots are looked at, because that read takes time.
 * BringInConclusion then adds one unplaced plant, which can be dragged to a spot, and the Done
 * button stores the result. Patient.Garden is static, so the tests reach the garden through the
 * class and not through their own patient variable.
 */
using Pravu.VestibularGames;
using Pravu.Workbench;
using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.Tests;

/// <summary>The garden on its own, opened over the main menu, against the portal's key store.</summary>
public class GardenScreenJourneys
{
    /// <summary>
    /// Taken from the handler itself, so that the keys seeded and read here follow the garden's own
    /// names if its prefix changes.
    /// </summary>
    private const string Prefix = VOR_GardenDataHandler.DATA_PREFIX;

    /// <summary>
    /// Once planted and saved, these defaults come back from the store as the texts "Flower" and
    /// "60", so the test of the stored keys depends on them.
    /// </summary>
    private static PlantInfo NewPlant(PLANT_TYPE type = PLANT_TYPE.Flower, float seconds = 60) =>
        new()
        {
            PlantType = type,
            TotalTime = seconds,
            Seed = "12/30/2026 7:05:00 PM",
        };

    /// <summary>Vera, whose garden holds these plants, with the count of plants placed.</summary>
    private static Patient WithGarden(int[] spots, bool converted = true, int? count = null) =>
        Patient.SignIn(
            "vera",
            patient =>
            {
                // Three keys make up one stored plant. The seed text carries the spot's number, so
                // a test can tell whose seed it reads back: spot 1 gives "seed 1".
                foreach (var spot in spots)
                {
                    patient.Portal.SetKey("vera", $"{Prefix}_final_time{spot}", "30.5");
                    patient.Portal.SetKey("vera", $"{Prefix}_prefab_name{spot}", "Cactus");
                    patient.Portal.SetKey("vera", $"{Prefix}_random_seed{spot}", $"seed {spot}");
                }
                // Without this key the garden is taken for an older one, and its spots are
                // renumbered from 1 when it is read.
                if (converted)
                    patient.Portal.SetKey("vera", $"{Prefix}_converted_garden", "True");
                // The count says how many plants were placed over time, not how many still stand,
                // so a test may store a larger number than it has spots.
                patient.Portal.SetKey(
                    "vera",
                    $"{Prefix}_progress_number_of_plants",
                    (count ?? spots.Length).ToString(System.Globalization.CultureInfo.InvariantCulture)
                );
            }
        );

    /// <summary>
    /// The order matters: the garden is asked for and read to the end before the conclusion opens,
    /// so the spots and their occupants are known when the new plant comes in. A test of slow
    /// loading makes these calls itself, with the conclusion before the wait.
    /// </summary>
    private static Patient OpenConclusion(Patient patient)
    {
        Patient.Garden.GenerateGarden();
        patient.WaitForGarden();
        Patient.Garden.BringInConclusion(NewPlant());
        return patient.Settle();
    }

    [Fact]
    public void Her_new_plant_waits_in_its_pot_by_the_free_spots_and_a_drop_away_from_them_says_where_it_goes()
    {
        using var patient = OpenConclusion(WithGarden([1]));
        var garden = Patient.Garden;
        var plant = garden.UnplacedPlant!;
        // Before she takes hold of it, the free spots show where it can go.
        Assert.True(plant.IsWaiting);
        Assert.Equal(DragablePlant.WaitingScale, plant.Object.LocalScale.X, 2);
        // Spot 1 already has a plant and stays hidden; spot 2 is free and pulses.
        Assert.Equal(("Hidden", "Pulse"), (garden.PlantLocations[1].State, garden.PlantLocations[2].State));
        patient.Screenshot("garden_waiting_plant");

        // Let go of in the sky, it goes back to its table, and the card says where to let go.
        var hold = plant.Object.WorldRect.Center;
        patient.Drag(hold, hold + new Vector2(400, 360)).Wait(1);
        patient.Screenshot("garden_missed_spot");
        Assert.True(garden.ConclusionPanel.Showing);
        Assert.Equal(Texts.Get("vor_garden_missed_spot_message"), garden.ConclusionPanelText.Text);
        // The missed drop uses nothing up: the same plant is still the unplaced one and the free
        // spot still pulses, so she can try again.
        Assert.Same(plant, garden.UnplacedPlant);
        Assert.Equal("Pulse", garden.PlantLocations[2].State);

        // Planted, it leaves its pot behind and takes the garden's size, and the spots go.
        patient.PlantTheNewPlant(2).Wait(1);
        Assert.False(plant.IsWaiting);
        Assert.Equal(1, plant.Object.LocalScale.X, 2);
        Assert.All(garden.PlantLocations.Values, spot => Assert.Equal("Hidden", spot.State));
    }

    [Fact]
    public void A_plant_kept_at_the_compost_bin_goes_back_onto_its_own_spot()
    {
        // A garden wider than the window, which may slide while she is asked.
        using var patient = WithGarden([.. Enumerable.Range(1, 10)]);
        Patient.Garden.GenerateGarden();
        Patient.Garden.Display(true);
        patient.WaitForGarden();
        var plant = Patient.Garden.PlantLocations[2].Occupant!;

        patient.RevealSpot(2).DragToTrash(2);
        // The garden slides while the popup waits for her answer, so the spot is no longer where
        // it was when the drag began. That is why its position is read after Cancel: one kept from
        // before the slide would be out of date.
        Patient.Garden.ScrollRectView.HorizontalPosition += 0.2f;
        patient.Press("DeletePlantPopup/CancelButton").Wait(1);
        var spot = Patient.Garden.PlantLocations[2].Object.Position.AsVector2();
        // The plant's foot is measured against the spot, not its centre, with 2 units of slack.
        Assert.InRange(Vector2.Distance(spot, plant.DropSensor.Position.AsVector2()), 0, 2);
        Assert.Same(plant, Patient.Garden.PlantLocations[2].Occupant);

        // So does the new plant, just planted.
        Patient.Garden.BringInConclusion(NewPlant());
        patient.Settle();
        var planted = Patient.Garden.UnplacedPlant!;
        patient.PlantTheNewPlant(11).Wait(1);
        // The test does not slide the view this time, so the spot's position can be read before
        // the drag and must still hold after Cancel.
        spot = Patient.Garden.PlantLocations[11].Object.Position.AsVector2();
        patient.DragToTrash(11).Press("DeletePlantPopup/CancelButton").Wait(1);
        Assert.InRange(Vector2.Distance(spot, planted.DropSensor.Position.AsVector2()), 0, 2);
    }

    [Fact]
    public void The_scroll_bars_arrows_slide_the_garden_half_a_window_and_rest_at_its_ends()
    {
        // Two sections open: a garden more than twice as wide as the window.
        using var patient = WithGarden([.. Enumerable.Range(1, 12)]);
        var garden = Patient.Garden;
        garden.GenerateGarden();
        garden.Display(true);
        patient.WaitForGarden().Wait(1);
        var view = garden.ScrollRectView;
        // HorizontalPosition runs from 0 to 1 over the part of the content that does not fit the
        // window, so half a window has to be divided by that remainder. With a content of 3000 and
        // a window of 1000 it is 500 / 2000 = 0.25.
        var halfAWindow = view.Viewport.Width / 2 / (garden.ScrollContent.Width - view.Viewport.Width);
        // The garden opens at its right end, which is why the right arrow is off at first.
        Assert.Equal(1, view.HorizontalPosition, 3);
        Assert.False(garden.MoreRightButton.Button.Interactable);
        patient.Screenshot("garden_arrows");

        patient.Press(VOR_Garden.MoreLeftName).Wait(1);
        Assert.Equal(1 - halfAWindow, view.HorizontalPosition, 3);
        Assert.True(garden.MoreRightButton.Button.Interactable);

        // The loop relies on the left arrow turning off at the end. A last press with less than
        // half a window left must stop at 0: with steps of 0.3 the positions would be 1, 0.7, 0.4,
        // 0.1 and then 0.
        while (garden.MoreLeftButton.Button.Interactable)
            patient.Press(VOR_Garden.MoreLeftName).Wait(1);
        Assert.Equal(0, view.HorizontalPosition, 3);
        patient.Press(VOR_Garden.MoreRightName).Wait(1);
        Assert.Equal(halfAWindow, view.HorizontalPosition, 3);
    }

    [Fact]
    public void She_takes_her_new_plant_by_its_pot()
    {
        using var patient = OpenConclusion(WithGarden([1]));
        var plant = Patient.Garden.UnplacedPlant!;
        var pot = plant.Object.Find("WaitingPotFront")!.WorldRect.Center;
        var foot = plant.DropSensor.Position.AsVector2();
        var target = Patient.Garden.PlantLocations[3].Object.Position.AsVector2();

        // She holds the pot, but the foot decides where the plant lands, so the drag is as long as
        // the way from foot to spot. With the foot at (100, 200) and the spot at (300, 150), the
        // pot is moved by (200, -50).
        patient.Drag(pot, pot + (target - foot)).Wait(1);
        Assert.Same(plant, Patient.Garden.PlantLocations[3].Occupant);
    }

    [Fact]
    public void Her_new_plant_set_down_with_its_pot_on_a_spot_is_planted_there()
    {
        using var patient = OpenConclusion(WithGarden([1]));
        var plant = Patient.Garden.UnplacedPlant!;
        var rim = plant.Object.Find("WaitingPotFront")!.WorldRect;
        var target = Patient.Garden.PlantLocations[3].Object.Position.AsVector2();

        // She holds the pot by its middle and lets go with its bottom on the brown circle, well below the plant's foot.
        var bottom = new Vector2(rim.Center.X, rim.Min.Y + 10);
        patient.Drag(rim.Center, rim.Center + (target - bottom)).Wait(1);
        Assert.Same(plant, Patient.Garden.PlantLocations[3].Occupant);
    }

    [Fact]
    public void A_planted_garden_is_stored_by_spot_with_its_count()
    {
        using var patient = OpenConclusion(WithGarden([1, 2]));
        patient.Screenshot("garden_conclusion");
        patient.PlantTheNewPlant(5).Wait(2).Screenshot("garden_planted");
        patient.Press("Button_Done").Wait(1);

        Assert.Equal([1, 2, 5], patient.StoredGardenSpots("vera"));
        var keys = patient.Portal.Keys("vera");
        // The new plant adds one to the stored count of two. Spot 1's seed is read as well, to
        // show that saving a new plant leaves the old ones' data as it was.
        Assert.Equal(
            ("Flower", "60", "seed 1", "True", "3"),
            (
                keys[$"{Prefix}_prefab_name5"],
                keys[$"{Prefix}_final_time5"],
                keys[$"{Prefix}_random_seed1"],
                keys[$"{Prefix}_converted_garden"],
                keys[$"{Prefix}_progress_number_of_plants"]
            )
        );
    }

    [Fact]
    public void A_plant_moved_after_one_save_is_stored_once_by_the_next()
    {
        using var patient = OpenConclusion(WithGarden([1, 2]));
        patient.PlantTheNewPlant(5).Wait(2);
        // Confirming the deletion saves the garden without Done, and that save already holds the
        // new plant at spot 5.
        patient.DragToTrash(1).Press("DeletePlantPopup/ConfirmButton").Wait(1);
        Assert.Equal([2, 5], patient.StoredGardenSpots("vera"));

        // Spot 5 was written by the save before, so this one has to clear its keys as well as
        // write spot 6; otherwise the plant would be stored twice.
        patient.PlantOnSpot(Patient.Garden.PlantLocations[5].Occupant!, 6).Press("Button_Done").Wait(1);
        Assert.Equal([2, 6], patient.StoredGardenSpots("vera"));
    }

    [Fact]
    public void Deleting_an_old_plant_keeps_the_new_one_waiting_and_done_takes_only_a_plant_left_unplanted()
    {
        using var patient = OpenConclusion(WithGarden([1, 2]));
        patient.DragToTrash(2).Screenshot("garden_delete_popup").Press("DeletePlantPopup/ConfirmButton").Wait(1);
        Assert.Equal([1], patient.StoredGardenSpots("vera"));
        Assert.NotNull(Patient.Garden.UnplacedPlant);

        patient.DragToTrash(1).Press("DeletePlantPopup/CancelButton").Wait(1);
        Assert.Same(Patient.Garden.PlantLocations[1].Occupant, Patient.Garden.ListOfPlantButtons[0]);

        // The new plant was not put on a spot, so Done drops it: one plant stays in the list and
        // one in the store.
        patient.Press("Button_Done").Wait(1);
        Assert.Equal([1], patient.StoredGardenSpots("vera"));
        Assert.Single(Patient.Garden.ListOfPlantButtons);
        // Two plants were placed and one was deleted, yet the count stays at 2, because deleting
        // does not lower it.
        Assert.Equal("2", patient.Portal.Keys("vera")[$"{Prefix}_progress_number_of_plants"]);
    }

    [Fact]
    public void A_garden_read_only_at_the_third_try_shows_its_plants_and_keeps_its_count()
    {
        using var patient = WithGarden([3, 4], count: 12);
        // Two reads of the key store fail and the third gets through, so the garden is still
        // loading when the conclusion comes in.
        patient.Network.Break(Fault.ServerError, "user_keystore_get", times: 2);
        Patient.Garden.GenerateGarden();
        patient.Step(10);
        Patient.Garden.BringInConclusion(NewPlant());
        patient.Settle().Sees("vor_garden_loading_label");
        patient.WaitForGarden();
        Assert.Equal([3, 4], Patient.Garden.ListOfCollectedPlants.Select(plant => plant.PlantLocation).Order());

        patient.PlantTheNewPlant(7).Wait(2).Press("Button_Done").Wait(1);
        Assert.Equal([3, 4, 7], patient.StoredGardenSpots("vera"));
        // The count goes on from the stored 12, not from the two plants that were read: 12 + 1 =
        // 13.
        Assert.Equal("13", patient.Portal.Keys("vera")[$"{Prefix}_progress_number_of_plants"]);
    }

    [Fact]
    public void An_older_garden_is_renumbered_and_its_old_keys_cleared_at_the_first_save()
    {
        using var patient = OpenConclusion(WithGarden([9, 4], converted: false));
        // Spots 9 and 4 become 1 and 2. Sorting the numbers leaves open which plant got which.
        Assert.Equal([1, 2], Patient.Garden.ListOfCollectedPlants.Select(plant => plant.PlantLocation).Order());
        patient.PlantTheNewPlant(3).Wait(2).Press("Button_Done").Wait(1);

        Assert.Equal([1, 2, 3], patient.StoredGardenSpots("vera"));
        // Spot 9 is not written again after the renumbering, so its key would stay behind if the
        // save did not remove it.
        Assert.DoesNotContain($"{Prefix}_random_seed9", patient.Portal.Keys("vera").Keys);
    }
}
