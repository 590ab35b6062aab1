/*
 * Runs the garden test scene, which counts plants up by itself so that the stages of the garden
 * open one after another. The tests follow that sequence through the lines it writes to the log,
 * and meanwhile use the button that grants a flower. One journey runs to the last stage and then
 * places a flower, the other carries a flower while a stage is due and checks that the garden
 * holds still.
 */
using Pravu.Core;
using Pravu.DevTools;
using Pravu.Workbench;

namespace Pravu.Tests;

public class GardenTestSceneJourneys
{
    [Fact]
    public void The_unlock_sequence_counts_up_through_every_stage_and_a_granted_flower_can_be_placed()
    {
        using var patient = Patient.SignIn("vera", _ => Settings.Developer = true);
        var lines = new List<string>();
        // Listening starts before the scene loads, so that no line of the sequence is missed.
        Engine.Log.Written += (_, line) => lines.Add(line);
        Scenes.Load(nameof(zzTestVorGarden));
        patient.AtScreen("LeaveButton").Sees("dev_tools_garden_loading").Screenshot("garden-loading");
        var scene = Scenes.Find<zzTestVorGarden>()!;
        patient.WaitForGarden().Sees("dev_tools_garden_grant", within: 10);
        patient.WaitUntil(() => patient.CanSee("||| VorGardenProgressUI - gardenExpanded!"), 30, "a stage to open");
        patient.Screenshot("garden-unlock");

        patient.WaitUntil(() => scene.SequenceDone, 300, "every stage");
        // Her garden starts in its first stage: four more open, at 10, 30, 70 and 140 plants.
        Assert.Equal(4, lines.Count(line => line == "||| VorGardenProgressUI - gardenExpanded!"));
        Assert.Contains("||| VorGardenProgressUI - all stages complete? = True", lines);
        Assert.Equal(140, scene.AutoProgress!.TotalPlantsPlaced);

        // The button goes away while a granted flower waits to be placed and comes back once it is
        // planted.
        patient.Press("GenerateNewPlantButton").DoesNotSee("GenerateNewPlantButton");
        patient.PlantTheNewPlant(3).Sees("GenerateNewPlantButton").Screenshot("garden-granted");
        patient.Press("LeaveButton").Sees("RoutineSelectButton");
    }

    [Fact]
    public void The_garden_waits_to_open_its_next_part_while_she_carries_a_granted_flower()
    {
        using var patient = Patient.SignIn("vera", _ => Settings.Developer = true);
        var lines = new List<string>();
        Engine.Log.Written += (_, line) => lines.Add(line);
        Scenes.Load(nameof(zzTestVorGarden));
        patient.WaitForGarden().Sees("dev_tools_garden_grant", within: 10);
        patient.Press("GenerateNewPlantButton").Wait(1);
        var garden = Patient.Garden;
        var plant = garden.UnplacedPlant!;
        // Position and width are noted before the drag, as the measure for both checks below.
        var scrolled = garden.ScrollRectView.HorizontalPosition;
        var width = garden.ScrollContent.Width;

        // She takes the flower by its pot and holds it while the count opens the next part of the garden.
        var pot = plant.Object.Find("WaitingPotFront")!.WorldRect.Center;
        // The flower is not released here: the hold lasts through the waits until Release is
        // called.
        patient.HoldAt(pot).MoveTo(pot + new Vector2(120, 40)).MoveTo(pot + new Vector2(240, 60));
        patient.WaitUntil(
            () => lines.Contains("||| VorGardenProgressUI - scrolling to new section!"),
            60,
            "a part to open"
        );
        // The log line comes even while she holds the flower, so two more seconds are given in
        // which a scroll or a wider garden would show.
        patient.Wait(2);
        Assert.True(plant.IsPlantDragging);
        Assert.Equal((scrolled, width), (garden.ScrollRectView.HorizontalPosition, garden.ScrollContent.Width));

        patient.Release().Wait(3);
        Assert.True(garden.ScrollContent.Width > width, "the new part opens once she lets go");
    }
}
