using Pravu.Explanation;
using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.VestibularGames;

// Bringing in the new plant, and saving the garden when she is done or deletes a plant.
public sealed partial class VOR_Garden
{
    public void BringInConclusion(PlantInfo newPlant)
    {
        ConclusionPanelText.Text = Texts.Get("vor_ending_garden_message");
        ConclusionStarted = true;
        Display(true, true);
        BringInDoneButton(true, GardenDoneButtonPressed);
        NewPlantHasBeenPlaced = false;
        ConclusionPanel.Display(true);
        CreateNewPlant(newPlant, pointer => GardenProgress.EndGeneratedPlantDrag(pointer));
    }

    public void BringInDoneButton(bool enabled, Action action)
    {
        ButtonBackingImage_Done.Display(true);
        Button_Done.EnableButton(enabled);
        Button_Done.SetPressActions(action);
    }

    private void GardenDoneButtonPressed()
    {
        ButtonBackingImage_Done.Display(false);
        Run(SaveGardenSequence());
        ExplanationBase.CurrentExplanation?.ContinueExplanation();
        ToggleGardenAmbientSound(false);
    }

    private Routine SaveGardenSequence()
    {
        Log.Info("SaveGardenSequence");
        if (UnplacedPlant is not null)
        {
            ConclusionPanel.Dismiss();
            RegisteringPlants = true;
            DeleteTheUnplacedPlant();
            yield return Wait.Frame;
            RegisteringPlants = false;
        }
        yield return Wait.Frame;
        HidePlantLocations();
        SendGarden();
    }

    /// <summary>Saves at once: when the exercise is skipped with the garden open, and after a deletion.</summary>
    public void SaveGarden() => SaveGarden(discardUnplaced: true);

    public void SaveGarden(bool discardUnplaced)
    {
        if (discardUnplaced && UnplacedPlant is not null)
        {
            ConclusionPanel.Dismiss();
            DeleteTheUnplacedPlant();
        }
        HidePlantLocations();
        SendGarden();
    }

    // The write goes out at once and is not one of the garden's routines, so a drag that follows cannot cut it off.
    private void SendGarden()
    {
        SortPlantsByVerticalAxis();
        var save = GardenDataHandler.SetData(
            [.. ListOfCollectedPlants],
            OriginalListOfCollectedPlants,
            GardenDataHandler.HasConvertedGarden,
            GardenDataHandler.SavedProgressNumberOfPlants
        );
        save.MoveNext();
    }

    /// <summary>Lets go of the new plant if she has not planted it. A plant that stands on a spot is never taken.</summary>
    private void DeleteTheUnplacedPlant()
    {
        Log.Info("DeleteTheUnplacedPlant");
        if (UnplacedPlant.Alive() is not { } plant || plant.CurrentLocation is not null)
            return;
        ListOfPlantButtons.Remove(plant);
        plant.Object.Destroy();
        UnplacedPlant = null;
    }

    /// <summary>The new plant has landed on a spot, and so is one of the garden's.</summary>
    public void NewPlantPlanted(DragablePlant plant)
    {
        if (plant == UnplacedPlant)
            UnplacedPlant = null;
    }

    public void RemovePlantInfo(PlantInfo plant)
    {
        if (ListOfCollectedPlants.Remove(plant))
            PlantDeletedAction?.Invoke();
    }
}
