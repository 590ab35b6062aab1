using System.Globalization;
using Pravu.VestibularGames;

namespace Pravu.Workbench;

/// <summary>
/// The reward garden with all five sections open and 140 grown plants: our own work in each frame while she scrolls
/// along it and carries a plant from spot to spot, with every free spot pulsing. Main-thread processor time.
/// </summary>
public sealed class GardenFrameBenchmark : Benchmark
{
    private const int Plants = 140;
    private const string Prefix = VOR_GardenData.VOR_GardenDataHandler.DATA_PREFIX;

    public override IEnumerable<Figure> Measure()
    {
        var (frames, measuring) = (new FrameTimer(), false);
        using var patient = Patient.SignIn("vera", StorePlants);
        patient.RunFrame = () => frames.Step(counts: measuring);
        var opening = ThreadClock.Milliseconds(() =>
        {
            Patient.Garden.GenerateGarden();
            patient.WaitForGarden();
        });
        Patient.Garden.Display(true);
        patient.Settle();

        measuring = true;
        patient.Wheel("VOR_Garden/GardenScroll", 120).Wheel("VOR_Garden/GardenScroll", -60);
        // From the last row of the fourth section to the free spots at its end.
        for (var moved = 0; moved < 4; moved++)
            patient.PlantOnSpot(Patient.Garden.PlantLocations[136 + moved].Occupant!, Plants + 1 + moved);
        patient.Wait(2);
        measuring = false;

        return
        [
            frames.NinetyNinth($"The garden of {Plants} plants:"),
            new($"Reading and drawing the garden of {Plants} plants", opening, 1000, "ms"),
        ];
    }

    private static void StorePlants(Patient patient)
    {
        string[] kinds = ["Flower", "Cactus", "Pine_Tree", "Tomato_Plant"];
        var values = new List<(string, string)>();
        for (var spot = 1; spot <= Plants; spot++)
        {
            var time = (20 + spot * 7 % 100).ToString(CultureInfo.InvariantCulture);
            values.Add(($"{Prefix}_final_time{spot}", time));
            values.Add(($"{Prefix}_prefab_name{spot}", kinds[spot % kinds.Length]));
            values.Add(($"{Prefix}_random_seed{spot}", $"plant {spot}"));
        }
        values.Add(($"{Prefix}_converted_garden", "True"));
        values.Add(($"{Prefix}_progress_number_of_plants", Plants.ToString(CultureInfo.InvariantCulture)));
        foreach (var (key, value) in values)
            patient.Portal.SetKey("vera", key, value);
    }
}
