/*
 * Checks how stored garden rows become plants and how the count of plants opens the sections. The
 * parsing tests build a key-value reply with StoredPlant and Reply, feed it to a handler whose
 * spots already exist, and compare the valid plants as short strings. The progress tests set a
 * starting count, then register plants and recalculate the thresholds as separate steps.
 */
using System.Globalization;
using Pravu.VestibularGames;
using Pravu.Workbench;
using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.Tests;

public class GardenDataTests
{
    private const string Prefix = VOR_GardenDataHandler.DATA_PREFIX;

    /// <summary>
    /// Creates the empty spots, numbered from 1, before anything is parsed. They set the range of
    /// locations that a reply can fill.
    /// </summary>
    private static VOR_GardenDataHandler Handler(int locations = 8)
    {
        var handler = new VOR_GardenDataHandler();
        for (var number = 1; number <= locations; number++)
            handler.PlantDictionary[number] = new();
        return handler;
    }

    /// <summary>
    /// Writes the JSON by hand without escaping, so keys and values must hold no quotes or
    /// backslashes.
    /// </summary>
    private static string Reply(params (string Key, string Value)[] entries) =>
        "[" + string.Join(",", entries.Select(entry => $"{{\"key\":\"{entry.Key}\",\"val\":\"{entry.Value}\"}}")) + "]";

    private static (string, string)[] StoredPlant(int number, string type = "Cactus", string time = "20.5") =>
        [
            ($"{Prefix}_final_time{number}", time),
            ($"{Prefix}_prefab_name{number}", type),
            ($"{Prefix}_random_seed{number}", $"seed {number}"),
        ];

    /// <summary>
    /// Formats the time invariantly, so 12.5 keeps its point even when a test runs under a Spanish
    /// culture.
    /// </summary>
    private static Dictionary<int, string> Plants(VOR_GardenDataHandler handler) =>
        handler
            .PlantDictionary.Where(entry => entry.Value.IsValid)
            .ToDictionary(
                entry => entry.Key,
                entry =>
                    $"{entry.Value.PlantLocation} {entry.Value.PlantType} {entry.Value.Seed} {entry.Value.TotalTime.ToString(CultureInfo.InvariantCulture)}"
            );

    [Fact]
    public void A_current_garden_fills_its_spots_and_an_older_one_is_packed_in_the_order_of_its_times()
    {
        _ = Patient.OnEmptyScreen();
        var current = Handler();
        current.HasConvertedGarden = true;
        // Spots 0 and 9 lie outside the handler's 1 to 8, so their rows give no plant, while 2 and
        // 5 keep their own numbers.
        current.ParseGardenData(
            true,
            Reply([.. StoredPlant(2), .. StoredPlant(5, "Pine_Tree"), .. StoredPlant(0), .. StoredPlant(9)])
        );
        Assert.Equal(
            new Dictionary<int, string> { [2] = "2 Cactus seed 2 20.5", [5] = "5 Pine_Tree seed 5 20.5" },
            Plants(current)
        );

        var older = Handler();
        // HasConvertedGarden is left unset here, so stored numbers are not kept: 3, 8 and 5 become
        // 1, 2 and 3. The times are equal, so the result follows the order of the rows, and the
        // seeds tell which plant went where.
        older.ParseGardenData(
            true,
            Reply([.. StoredPlant(3), .. StoredPlant(8, "Flower"), .. StoredPlant(5, "Tomato_Plant")])
        );
        Assert.Equal(
            new Dictionary<int, string>
            {
                [1] = "1 Cactus seed 3 20.5",
                [2] = "2 Flower seed 8 20.5",
                [3] = "3 Tomato_Plant seed 5 20.5",
            },
            Plants(older)
        );
    }

    [Fact]
    public void Cleared_and_unknown_rows_are_no_plants_and_a_time_reads_in_either_form()
    {
        _ = Patient.OnEmptyScreen();
        // Spanish writes decimals with a comma, so 7.25 is the foreign form here and 12,5 the
        // native one; both must read correctly.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("es-ES");
        var handler = Handler();
        handler.HasConvertedGarden = true;
        // Blank rows (3) and an unknown type (4) give no plant. An unreadable time (5) costs only
        // the time, which becomes 0.
        handler.ParseGardenData(
            true,
            Reply([
                .. StoredPlant(1, time: "12,5"),
                .. StoredPlant(2, time: "7.25"),
                ($"{Prefix}_final_time3", ""),
                ($"{Prefix}_prefab_name3", ""),
                ($"{Prefix}_random_seed3", ""),
                .. StoredPlant(4, type: "Rose"),
                .. StoredPlant(5, time: "lots"),
            ])
        );
        Assert.Equal(
            new Dictionary<int, string>
            {
                [1] = "1 Cactus seed 1 12.5",
                [2] = "2 Cactus seed 2 7.25",
                [5] = "5 Cactus seed 5 0",
            },
            Plants(handler)
        );
    }

    /// <summary>
    /// Sections open at 10, 30, 70 and 140 plants, and the stage count is what lies above the
    /// previous threshold: 35 - 30 = 5. Starting at 140 leaves no next stage, so both thresholds
    /// are 0 and the full count is reported.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 10, 0)]
    [InlineData(9, 1, 0, 10, 9)]
    [InlineData(10, 2, 10, 30, 0)]
    [InlineData(35, 3, 30, 70, 5)]
    [InlineData(139, 4, 70, 140, 69)]
    [InlineData(140, 5, 0, 0, 140)]
    public void The_count_of_plants_opens_the_sections(int placed, int stages, int previous, int next, int thisStage)
    {
        _ = Patient.OnEmptyScreen();
        var progress = new VorGardenUnlockProgress();
        progress.InitBasedOnPlants(placed);
        Assert.Equal(
            (stages, previous, next, thisStage),
            (
                progress.StagesUnlockedCount,
                progress.PrevUnlockThreshold,
                progress.NextUnlockTheshold,
                progress.PlantsThisStage
            )
        );
    }

    [Fact]
    public void The_tenth_plant_completes_the_first_stage_and_the_last_keeps_its_threshold()
    {
        _ = Patient.OnEmptyScreen();
        var progress = new VorGardenUnlockProgress();
        progress.InitBasedOnPlants(9);
        progress.RegisterPlantPlaced();
        Assert.Equal((true, 10, 10), (progress.ThisStageComplete, progress.PlantsThisStage, progress.ThisStageGoal));
        // The finished stage stays readable as 10 of 10 until this call moves on to the next,
        // whose goal is 30 - 10 = 20.
        progress.UpdateUnlockThresholds();
        Assert.Equal((2, 0, 20), (progress.StagesUnlockedCount, progress.PlantsThisStage, progress.ThisStageGoal));

        progress.InitBasedOnPlants(139);
        progress.RegisterPlantPlaced();
        // Deleting does not lower the total of 140. Reaching the end by planting also keeps the
        // thresholds 70 and 140, unlike starting at 140, which gives zeros.
        progress.RegisterPlantDeleted();
        progress.UpdateUnlockThresholds();
        Assert.Equal(
            (true, 140, 70, 5, 140),
            (
                progress.AllStagesComplete,
                progress.NextUnlockTheshold,
                progress.PrevUnlockThreshold,
                progress.StagesUnlockedCount,
                progress.TotalPlantsPlaced
            )
        );
    }
}
