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

        patient.Press("GenerateNewPlantButton").DoesNotSee("GenerateNewPlantButton");
        patient.PlantTheNewPlant(3).Sees("GenerateNewPlantButton").Screenshot("garden-granted");
        patient.Press("LeaveButton").Sees("RoutineSelectButton");
    }
}
