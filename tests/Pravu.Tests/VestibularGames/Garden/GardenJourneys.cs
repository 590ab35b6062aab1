/*
 * Plays whole garden journeys against a simulated portal and compares what she sees with the keys
 * and records stored there. PlayTheGame takes a signed-in patient to the garden with a new plant
 * still unplaced; the test then plants, deletes, skips or saves. WithStoredPlants prepares an
 * earlier garden before sign-in, and OpenGardenAtTheNextSignIn proves that a saved one is read
 * back. Tests that enter by the menu assign a second routine first. The order matters: portal data
 * is set before the sign-in that should read it.
 */
using System.Globalization;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The garden as she meets it in her routine: after the gaze-stabilisation game, and from the menu.</summary>
public class GardenJourneys
{
    private const string Routine = "Steady eyes";
    private const string Prefix = VOR_GardenData.VOR_GardenDataHandler.DATA_PREFIX;

    /// <summary>Through the set-up, the plant machine and the practice, to the end of the game in button mode.</summary>
    private static Patient PlayTheGame(Patient patient, string seeds, string? pictures = null)
    {
        // The seeds argument is the name of a button on the plant machine, such as "Seed Cactus".
        // The patient must be signed in and have the routine named above.
        patient.StartVestibularRoutine(Routine).PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("PlantOMatic/" + seeds)).Settle();
        if (pictures is not null)
            patient.Screenshot(pictures + "plant_machine");
        patient.Press("PlantOMatic/" + seeds);
        if (pictures is not null)
            patient
                .Step(8)
                .Screenshot(pictures + "plant_machine_belt_1")
                .Step(8)
                .Screenshot(pictures + "plant_machine_belt_2");
        if (pictures is null)
            patient.Settle().Press("RoutineNextButton");
        else
        {
            // The packet falls down the chute, and the lift carries the pot up.
            patient.Settle().TapAt(patient.Find<ButtonPanel>("RoutineNextButton").Object.WorldRect.Center);
            // Short waits follow the tap directly, so the pictures fall 0.4, 0.8 and 2.3 seconds
            // after it, while things are still moving.
            patient.Wait(0.4f).Screenshot(pictures + "plant_machine_drop_1").Wait(0.4f);
            patient
                .Screenshot(pictures + "plant_machine_drop_2")
                .Wait(1.5f)
                .Screenshot(pictures + "plant_machine_drop_3");
        }

        patient.PlayVestibularUntil(() => patient.CanPress("VorPracticeGameplay/ButtonGrow"));
        patient.Hold("VorPracticeGameplay/ButtonGrow").Wait(11).Release();
        // Practice and game have separate grow buttons. Waiting for game mode as well as the
        // button keeps the long hold below from starting too early.
        patient.PlayVestibularUntil(() =>
            VestibularExerciseRoutine.InGameMode && patient.CanPress("VorMainGameplay/ButtonGrow")
        );
        // This hold is what grows the plant, and its length feeds both the score and the stored
        // growing time.
        patient.Hold("VorMainGameplay/ButtonGrow").Wait(30).Release();
        // Done waits on her score for her press.
        patient.Press("VorEndingAnimDoneButton/Button", within: 60);
        patient.WaitUntil(() => !VestibularExerciseRoutine.InGameMode, 60, "the end of the game");
        // Stops with the new plant in hand and not yet on a spot, which is the state the calling
        // tests start from.
        return patient.PlayVestibularUntil(() =>
            Patient.Garden.UnplacedPlant is not null && patient.CanPress("VOR_Garden/Button_Done")
        );
    }

    private const string Again = "Garden check";

    /// <summary>On another day her care team gives her the moving target to play.</summary>
    private static void AssignSecondRoutine(Patient patient)
    {
        // The title must match the name that StartVestibularRoutine is later given. The group
        // holds only the x2 exercise, so this routine differs from the first, which records x1.
        patient.Portal.Assign(
            "vera",
            new Pravu.Portal.TaskGroup
            {
                Title = Again,
                Type = "vestibular_routine",
                Items = [new() { ["sub_game"] = "exp_vor_exercise_vor_x2" }],
            }
        );
        // The profile receives the same token as the assigned item, and the stored preference sets
        // its playthroughs to 1.
        patient.Portal.EditProfile("vera", profile => profile.Tokens.Add("exp_vor_exercise_vor_x2"));
        patient.Portal.SetKey("vera", "vestibular_prefs_vor_x2_num_playthroughs", "1");
    }

    /// <summary>
    /// Stores plants on spots 1 to count, without gaps, before she signs in. A count of 0 leaves a
    /// garden with no plants but still writes the flag and the progress.
    /// </summary>
    private static Patient WithStoredPlants(int count, Action<Patient>? also = null) =>
        Patient.SignIn(
            "vera",
            patient =>
            {
                // Runs before the garden keys are written, so a garden key set here under the same
                // name would be overwritten below.
                also?.Invoke(patient);
                for (var spot = 1; spot <= count; spot++)
                {
                    patient.Portal.SetKey("vera", $"{Prefix}_final_time{spot}", "45");
                    // Even spots get a pine tree and odd ones a flower, so a test can recognise a
                    // plant after a move: the one from spot 2 is a Pine_Tree.
                    patient.Portal.SetKey(
                        "vera",
                        $"{Prefix}_prefab_name{spot}",
                        spot % 2 == 0 ? "Pine_Tree" : "Flower"
                    );
                    patient.Portal.SetKey("vera", $"{Prefix}_random_seed{spot}", $"seed {spot}");
                }
                // Marks the garden as converted, so that rows are read at their own spot numbers
                // and not packed from 1.
                patient.Portal.SetKey("vera", $"{Prefix}_converted_garden", "True");
                // Progress has its own key and is not counted from the plant rows, so it has to
                // agree with them here.
                patient.Portal.SetKey(
                    "vera",
                    $"{Prefix}_progress_number_of_plants",
                    count.ToString(CultureInfo.InvariantCulture)
                );
            }
        );

    [Fact]
    public void The_plant_that_she_grew_is_planted_and_there_at_her_next_sign_in()
    {
        using var patient = PlayTheGame(Patient.SignIn("vera"), "Seed Tomato Plant", pictures: "garden_");
        patient.Settle().Screenshot("garden_new_plant");
        patient.PlantTheNewPlant(4).Wait(2).Screenshot("garden_new_plant_planted");
        patient.Press("VOR_Garden/Button_Done");
        // The exercise record arrives some time after Done, so the test plays on until the portal
        // has it. Reading at once could find none.
        patient.PlayVestibularUntil(() => patient.Portal.Records("exp_vor_exercise_vor_x1").Count > 0);

        var record = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        var keys = patient.Portal.Keys("vera");
        Assert.Equal([4], patient.StoredGardenSpots("vera"));
        // The garden stores the type with an underscore, while the exercise record holds the name
        // with a space.
        Assert.Equal(
            ("Tomato_Plant", "Tomato Plant", "1"),
            (
                keys[$"{Prefix}_prefab_name4"],
                record["h_vorx_1_setup_plant_selected"],
                keys[$"{Prefix}_progress_number_of_plants"]
            )
        );
        // The garden keeps the growing time that the game scored.
        var seconds = float.Parse(keys[$"{Prefix}_final_time4"], CultureInfo.InvariantCulture);
        // The score is ten points for each second of growth, so a stored time of 28.4 would go
        // with 284 points. Rounding absorbs the error of the float.
        Assert.Equal(
            int.Parse(record["h_vorx_1_points_scored"]!, CultureInfo.InvariantCulture),
            (int)Math.Round(seconds * 10)
        );

        var planted = Assert.Single(OpenGardenAtTheNextSignIn(patient).ListOfCollectedPlants);
        Assert.Equal(
            (4, VOR_GardenData.PLANT_TYPE.Tomato_Plant, seconds),
            (planted.PlantLocation, planted.PlantType, planted.TotalTime)
        );
        // The spot and the list must share one plant object, not two equal ones, or a change made
        // through one would be missed by the other.
        Assert.Same(Patient.Garden.PlantLocations[4].Occupant!.PlantInfo, planted);
    }

    [Fact]
    public void The_tenth_plant_opens_the_second_section()
    {
        // Nine stored plants put her one short of the first threshold of 10, so the plant from
        // this game is the one that opens the section.
        using var patient = PlayTheGame(WithStoredPlants(9), "Seed Pine Tree");
        Assert.Equal(1, Patient.Garden.UnlockedGardenSections);
        patient.PlantTheNewPlant(10);
        // The pictures follow the opening at 1.5, 1.9 and 2.5 seconds after planting, and the last
        // wait lets it finish before the checks.
        patient.Wait(1.5f).Screenshot("garden_opening_1").Wait(0.4f).Screenshot("garden_opening_2");
        patient.Wait(0.6f).Screenshot("garden_opening_3").Wait(6).Screenshot("garden_opened");

        Assert.Equal(2, Patient.Garden.UnlockedGardenSections);
        // The scroll area must grow to the summed width of both open sections, or the new one
        // could not be scrolled into view.
        Assert.Equal(GardenLayoutWidth(2), Patient.Garden.ScrollContent.Width);
        Assert.All(Patient.Garden.UnlockDroppers.Take(2), dropper => Assert.True(dropper.Dropped));
        patient.Press("VOR_Garden/Button_Done").Wait(1);
        Assert.Equal(10, patient.StoredGardenSpots("vera").Count);
        Assert.Equal("10", patient.Portal.Keys("vera")[$"{Prefix}_progress_number_of_plants"]);
    }

    [Fact]
    public void A_deleted_plant_stays_deleted_after_signing_in_again()
    {
        using var patient = PlayTheGame(WithStoredPlants(3), "Seed Cactus");
        // The middle plant goes, so the gap at spot 2 shows whether the remaining plants keep
        // their numbers when they are read back.
        patient.DragToTrash(2).Screenshot("garden_delete").Press("DeletePlantPopup/ConfirmButton");
        patient.PlantTheNewPlant(5).Wait(2).Press("VOR_Garden/Button_Done");
        patient.PlayVestibularUntil(() => patient.Portal.Records("exp_vor_exercise_vor_x1").Count > 0);
        Assert.Equal([1, 3, 5], patient.StoredGardenSpots("vera"));

        // Reads the garden again through a new sign-in, which shows that the deletion reached the
        // portal and not just the screen.
        var garden = OpenGardenAtTheNextSignIn(patient);
        Assert.Equal([1, 3, 5], garden.ListOfCollectedPlants.Select(plant => plant.PlantLocation).Order());
        Assert.False(garden.PlantLocations[2].Occupied);
        // Taking a plant out never closes what it helped to open.
        Assert.Equal("4", patient.Portal.Keys("vera")[$"{Prefix}_progress_number_of_plants"]);
    }

    [Fact]
    public void The_portal_failing_during_a_save_loses_no_plant()
    {
        using var patient = PlayTheGame(WithStoredPlants(3), "Seed Flower");
        patient.PlantTheNewPlant(6).Wait(2);
        // Set only after planting and just before Done, so that the two failures hit the save of
        // the garden and nothing earlier.
        patient.Network.Break(Fault.ServerError, "user_keystore_set", times: 2);
        patient.Press("VOR_Garden/Button_Done").Wait(1);
        // One second later the portal still holds the old three spots, which proves that the
        // failure took effect before the recovery is tested.
        Assert.Equal([1, 2, 3], patient.StoredGardenSpots("vera"));

        // Two failed requests can cost two further attempts, so the wait covers two intervals and
        // one second to spare.
        patient.Wait(2 * VOR_GardenData.VOR_GardenDataHandler.SecondsBetweenAttempts + 1);
        Assert.Equal([1, 2, 3, 6], patient.StoredGardenSpots("vera"));
        Assert.Equal("Flower", patient.Portal.Keys("vera")[$"{Prefix}_prefab_name6"]);
    }

    [Fact]
    public void Skipping_the_exercise_in_the_garden_keeps_the_plant_she_planted()
    {
        using var patient = PlayTheGame(WithStoredPlants(2), "Seed Random");
        patient.PlantTheNewPlant(7).Wait(2);
        // Leaves through the rest menu without pressing Done, so the plant has to be saved by the
        // skip itself.
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/SkipButton").Press("vor_restmenu_skip_yes");
        patient.WaitUntil(() => !VestibularRestMenu.IsShowing).Wait(1);

        Assert.Equal([1, 2, 7], patient.StoredGardenSpots("vera"));
        Assert.False(Patient.Garden.Showing);
        // The record comes later than the garden keys, and it must say skipped even though the
        // plant was kept.
        patient.PlayVestibularUntil(() => patient.Portal.Records("exp_vor_exercise_vor_x1").Count > 0);
        var record = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.Equal("SKIPPED", record["h_vorx_1_outcome"]);
        // A seed chosen at random grows one of the four plants.
        Assert.Contains(
            patient.Portal.Keys("vera")[$"{Prefix}_prefab_name7"],
            Enum.GetNames<VOR_GardenData.PLANT_TYPE>()
        );
    }

    [Fact]
    public void A_returning_patient_changes_her_seeds_from_her_menu_and_comes_back_to_it()
    {
        using var patient = Patient.SignIn(
            "vera",
            prepared =>
            {
                AssignSecondRoutine(prepared);
                // This stored name stands for her earlier choice and is why the machine opens with
                // a plant already selected.
                prepared.Portal.SetKey("vera", "vestibular_prefs_vor_plant_name", "Pine Tree");
                prepared.Portal.SetKey("vera", "vestibular_prefs_setup_num_playthroughs", "1");
            }
        );
        patient.StartVestibularRoutine(Again);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("VORConfigMenu/ButtonSelectPlant"));
        patient
            .Press("VORConfigMenu/ButtonSelectPlant")
            .AtScreen("PlantOMatic/Seed Cactus", "garden_plant_machine_returning");
        // The seeds she chose last time are ready, so she may go on at once.
        Assert.True(Hud.Get<PlantOMatic>().PlantSelected);
        Assert.True(patient.Find<ButtonPanel>("RoutineNextButton").IsInteractable);

        // Picks other seeds than the stored Pine Tree, so the check on the portal below cannot
        // pass on the old value.
        patient.Press("PlantOMatic/Seed Cactus").Settle().Press("RoutineNextButton");
        patient.WaitUntil(() => patient.CanPress("VORConfigMenu/ButtonSelectPlant"), 10, "her menu");
        Assert.Equal("Cactus", patient.Portal.Keys("vera")["vestibular_prefs_vor_plant_name"]);
    }

    [Fact]
    public void In_the_garden_test_mode_a_developer_tries_the_garden_with_a_test_flower()
    {
        using var patient = Patient.SignIn("vera");
        Pravu.Core.Settings.Developer = true;
        patient.StartVestibularRoutine(Routine);
        // The routine must have been started for its instance to exist, and the mode is set before
        // the warnings are passed, ahead of the exercise.
        VestibularExerciseRoutine.Instance!.GardenTestMode = true;
        patient.PassVestibularWarnings();
        // No seeds are chosen and no button is held here: the test mode alone has to lead to the
        // garden with an unplaced plant.
        patient.PlayVestibularUntil(() =>
            Patient.Garden.UnplacedPlant is not null && patient.CanPress("VOR_Garden/Button_Done")
        );

        var test = Patient.Garden.UnplacedPlant!.PlantInfo!;
        Assert.Equal((VOR_GardenData.PLANT_TYPE.Flower, 20f), (test.PlantType, test.TotalTime));
    }

    [Fact]
    public void A_plant_moved_in_the_garden_from_her_menu_stays_where_she_put_it()
    {
        using var patient = WithStoredPlants(
            2,
            prepared =>
            {
                AssignSecondRoutine(prepared);
                prepared.Portal.SetKey("vera", "vestibular_prefs_setup_num_playthroughs", "1");
            }
        );
        patient.StartVestibularRoutine(Again);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient
            .PlayVestibularUntil(() => patient.CanPress("VORConfigMenu/ButtonViewGarden"))
            .Press("VORConfigMenu/ButtonViewGarden");
        patient.WaitForGarden().Sees("VOR_Garden/DragablePlant");
        // Moves the pine tree from spot 2 to the empty spot 9. Next, not Done, leaves the garden
        // on this path and returns to the menu.
        patient.PlantOnSpot(Patient.Garden.PlantLocations[2].Occupant!, 9).Press("RoutineNextButton");

        patient.WaitUntil(() => patient.CanPress("VORConfigMenu/ButtonViewGarden"), 10, "her menu");
        // Spot 2 must be gone as well as spot 9 filled; otherwise the move would have left a copy
        // behind.
        Assert.Equal([1, 9], patient.StoredGardenSpots("vera"));
        Assert.Equal("Pine_Tree", patient.Portal.Keys("vera")[$"{Prefix}_prefab_name9"]);
    }

    /// <summary>
    /// Adds up the widths of the leading sections, so the expected value follows the layout and is
    /// not a fixed number.
    /// </summary>
    private static float GardenLayoutWidth(int sections) =>
        Patient.Garden.GardenSections.Take(sections).Sum(section => section.Width);

    /// <summary>Leaves the routine, signs in on another day and opens the garden from her menu.</summary>
    private static VOR_Garden OpenGardenAtTheNextSignIn(Patient patient)
    {
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.PlayVestibularToTheEnd().SignOut();
        // Assigned between the two sessions, so that the next sign-in finds the routine. The
        // configuration menu reached through it has the button that opens the garden.
        AssignSecondRoutine(patient);
        patient.SignInAgain("vera").StartVestibularRoutine(Again);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient
            .PlayVestibularUntil(() => patient.CanPress("VORConfigMenu/ButtonViewGarden"))
            .Press("VORConfigMenu/ButtonViewGarden");
        // Waits for the garden and for a plant in it before returning, so callers can read the
        // plants at once. They need at least one saved plant.
        patient.WaitForGarden().Sees("VOR_Garden/DragablePlant").Screenshot("garden_returning");
        return Patient.Garden;
    }
}
