using Pravu.Workbench;
using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.Tests;

public class GardenScreenJourneys
{
    private static PlantInfo NewPlant(PLANT_TYPE type = PLANT_TYPE.Flower, float seconds = 60) =>
        new()
        {
            PlantType = type,
            TotalTime = seconds,
            Seed = "12/30/2026 7:05:00 PM",
        };

    [Fact]
    public void A_plant_dragged_into_the_garden_is_there_at_the_next_sign_in()
    {
        using var patient = Patient.SignIn("vera");
        Patient.Garden.GenerateGarden();
        patient.WaitForGarden();
        Patient.Garden.BringInConclusion(NewPlant());
        patient.Settle().Screenshot("garden_conclusion");
        patient.PlantTheNewPlant(5).Screenshot("garden_planted");
        patient.Press("Button_Done").Wait(1);

        Assert.Equal([5], patient.StoredGardenSpots("vera"));
        var keys = patient.Portal.Keys("vera");
        Assert.Equal(
            ("Flower", "60", "True", "1"),
            (
                keys["vor_garden_info_prefab_name5"],
                keys["vor_garden_info_final_time5"],
                keys["vor_garden_info_converted_garden"],
                keys["vor_garden_info_progress_number_of_plants"]
            )
        );
    }
}
