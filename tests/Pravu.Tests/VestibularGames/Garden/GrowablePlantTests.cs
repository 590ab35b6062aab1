/*
 * Checks how a plant grows, wilts, scores and is drawn again from its stored seed and growing
 * time. A plant is made from its type's template and then follows one of two paths: Reset and
 * StartGrowth let the patient's simulated time grow it, while ShowGrowthState sets it at once to a
 * stored state. The central promise is that both paths give the same plant, which rests on the
 * hash and the random draws staying fixed.
 */
using Pravu.VestibularGames;
using Pravu.Workbench;
using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.Tests;

public class GrowablePlantTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the screen left
    /// by another.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Without a parent the plant gets a pot of its own. These pots share one name, which keeps the
    /// object paths comparable between plants.
    /// </summary>
    private GrowablePlant NewPlant(PLANT_TYPE type, SceneObject? parent = null) =>
        Templates.Instantiate<GrowablePlant>(TemplateName(type), parent ?? new SceneObject("Pot"))!;

    private static void Pass(double seconds) => Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// The first expected number is larger than an int can hold, so unchecked is needed to let it
    /// wrap to -2128831035. The two date texts show that another way of writing the same moment
    /// gives another hash, and so another plant.
    /// </summary>
    [Fact]
    public void The_hash_and_the_draws_of_a_seed_are_the_same_in_every_process()
    {
        // Stored gardens are drawn again from these: they must never change.
        Assert.Equal(
            [unchecked((int)2166136261), 36719428, -1132385922],
            new[] { StableHash.Of(""), StableHash.Of("12/30/2026 6:34:12 PM"), StableHash.Of("30/12/2026 18:34:12") }
        );
        var random = new SeededRandom(StableHash.Of("12/30/2026 6:34:12 PM"));
        Assert.Equal([2, 9, 72, 58, 42], Enumerable.Range(0, 5).Select(_ => random.Range(0, 100)));
        // An empty range gives back its lower bound. Otherwise the upper bound is left out, so the
        // draws from -3 to 4 below must end at 3.
        Assert.Equal(7, new SeededRandom(1).Range(7, 7));
        Assert.All(Enumerable.Range(0, 200).Select(_ => random.Range(-3, 4)), draw => Assert.InRange(draw, -3, 3));
    }

    [Fact]
    public void A_plant_puts_out_an_offshoot_every_five_seconds_and_stops_at_two_minutes()
    {
        var plant = NewPlant(PLANT_TYPE.Flower);
        plant.Reset();
        plant.StartGrowth();
        _patient.Wait(12);

        // Three in 12 seconds: one at the start, then one at 5 and one at 10 seconds.
        Assert.Equal(3, plant.ActiveOffShootList.Count);
        Assert.InRange(plant.TimeSpendGrowing, 11.9f, 12.1f);

        plant.StopGrowth(wither: false);
        _patient.Wait(30);
        Assert.InRange(plant.TimeSpendGrowing, 11.9f, 12.1f);

        plant.StartGrowth();
        _patient.Wait(150);
        // Growth goes on from the 12 seconds already spent, and 12 + 150 would pass the limit. The
        // time must stop at exactly 120, which gives a score of 1200, and the plant ends its
        // growth by itself.
        Assert.Equal((120f, 1200, false), (plant.TimeSpendGrowing, plant.PlantGrowthScore, plant.IsGrowing));
        Assert.InRange(plant.CurrentNumOffshoots, plant.TotalNumOfOffshoots, plant.TotalNumOfOffshoots + 1);
    }

    [Fact]
    public void Wilting_blends_to_the_wilted_colour_over_five_seconds_and_growing_brings_the_colour_back()
    {
        var plant = NewPlant(PLANT_TYPE.Tomato_Plant);
        plant.Reset();
        plant.StartGrowth();
        _patient.Wait(3);
        var stem = plant.CentralStem;
        var healthy = stem.PartImage.Color;

        plant.StopGrowth(wither: true);
        _patient.Wait(2.5f);
        // Halfway through the five seconds the colour has begun to change, but the plant does not
        // count as withered yet.
        Assert.NotEqual(healthy, stem.PartImage.Color);
        Assert.False(plant.IsPlantWithered);
        _patient.Wait(3);
        Assert.Equal((stem.WitherColor, true), (stem.PartImage.Color, plant.IsPlantWithered));

        plant.StartGrowth();
        // One step is enough, as the healthy colour returns at once and is not blended back.
        _patient.Step();
        Assert.Equal(healthy, stem.PartImage.Color);
    }

    /// <summary>
    /// Both halves are exact as floats, so the ties are real: 122.5 goes down to 122 and 127.5 goes
    /// up to 128. Rounding halves up would give 123 for the first.
    /// </summary>
    [Theory]
    [InlineData(12.25f, 122)]
    [InlineData(12.75f, 128)]
    [InlineData(0f, 0)]
    public void The_score_is_tenths_of_a_second_rounded_to_even(float seconds, int score)
    {
        var plant = NewPlant(PLANT_TYPE.Cactus);
        plant.ShowGrowthState(new() { Seed = "s", TotalTime = seconds });
        Assert.Equal(score, plant.PlantGrowthScore);
    }

    [Fact]
    public void The_garden_draws_the_plant_that_she_grew()
    {
        foreach (var type in Enum.GetValues<PLANT_TYPE>())
        {
            var grown = NewPlant(type);
            grown.Reset();
            grown.StartGrowth();
            _patient.Wait(41);
            grown.StopGrowth(wither: false);
            var stored = new PlantInfo(grown);

            var again = NewPlant(type);
            // Drawn twice from the same info, to show that a drawing leaves nothing behind in it
            // that would change the next one.
            again.ShowGrowthState(stored);
            var third = NewPlant(type);
            third.ShowGrowthState(stored);

            Assert.Equal(Look(grown), Look(again));
            Assert.Equal(Look(again), Look(third));
        }
    }

    [Fact]
    public void A_stored_plant_of_no_growing_time_is_a_seedling()
    {
        var plant = NewPlant(PLANT_TYPE.Flower);
        plant.ShowGrowthState(new() { Seed = "", TotalTime = 0 });
        Assert.Equal(plant.CentralStem.OriginalSize, plant.CentralStem.Object.Size);
        var bud = Assert.Single(plant.ActiveOffShootList);
        Assert.Equal(bud.StartScale, bud.Object.Size);
    }

    [Fact]
    public void The_four_plants_grow_in_stages()
    {
        var row = _patient.Show(new Node("Stages").Fill().Painted(new(0.93f, 0.97f, 0.9f)));
        var types = Enum.GetValues<PLANT_TYPE>();
        float[] stages = [0, 15, 40, 80, 120];
        // A row is one type with one seed, so it shows the same plant at five ages. Columns stand
        // 280 apart, from -560 to 560, and rows 270 apart; the result is a picture to look at,
        // with no assertion.
        for (var kind = 0; kind < types.Length; kind++)
        for (var stage = 0; stage < stages.Length; stage++)
        {
            var plant = NewPlant(types[kind], row);
            plant.Object.AnchoredPosition = new(-560 + stage * 280, 270 - kind * 270);
            plant.Object.LocalScale = new(0.4f);
            plant.ShowGrowthState(new() { Seed = $"seed {kind}", TotalTime = stages[stage] });
        }
        _patient.Settle().Screenshot("garden_plant_stages");
    }

    /// <summary>
    /// Puts a plant's look into one text, so that two plants compare with a plain Equal. Offshoots
    /// are sorted by path, which makes their order in the list irrelevant. Sizes and positions are
    /// left out, so a difference there would go unnoticed.
    /// </summary>
    private static string Look(GrowablePlant plant) =>
        string.Join(
            "; ",
            plant
                .ActiveOffShootList.OrderBy(offshoot => offshoot.Object.Path)
                .Select(offshoot =>
                    $"{offshoot.Object.Path} {offshoot.PartImage.Sprite?.Name} {offshoot.BaseColor} {offshoot.Object.Angle} {offshoot.SortOrder}"
                )
                .Prepend($"{plant.CentralStem.BaseColor} {plant.TotalNumOfOffshoots}")
        );
}
