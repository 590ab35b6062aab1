/*
 * Reads the stored garden and turns it into plants on their spots. GenerateGarden starts a routine
 * that clears the old state, asks the data handler for the save and waits until AddPlantList, the
 * handler's callback, sets RegisteringPlants to false. It then makes a button for each valid plant
 * and keeps separate entries in OriginalListOfCollectedPlants, which SendGarden passes on beside
 * the current list. A newly won plant comes through CreateNewPlant instead, but both ways use
 * NewButton and so share the drag handlers.
 */
using Pravu.Vestibular;
using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.VestibularGames;

// Reading the stored garden and putting its plants on their spots.
public sealed partial class VOR_Garden
{
    public RoutineHandle GenerateGarden() => Run(GenerateGardenInternal());

    private Routine GenerateGardenInternal()
    {
        InitGarden();
        yield return Wait.While(() => RegisteringPlants);

        // Takes in buttons already in the landscape. SetPlantFunctions adds handlers with +=, so
        // without the Contains test a listed button would run each drag step twice.
        foreach (var button in ScrollContent.FindAll<DragablePlant>())
            if (!ListOfPlantButtons.Contains(button))
                SetPlantFunctions(button);
        OriginalListOfCollectedPlants = [];
        foreach (var plant in ListOfCollectedPlants)
        {
            if (!ListOfPlantButtons.Any(button => button.PlantInfo == plant))
                CreatePlant(plant);
            // A separate object, because SortPlantsByVerticalAxis writes new spot numbers into the
            // listed plants and must not change these.
            OriginalListOfCollectedPlants.Add(new PlantInfo(plant));
        }
        yield return Wait.Frame;
        RegisteringPlants = false;
        Loading.Display(false);
        // A new plant made while the handler was not yet ready has had no spots shown for it, so
        // this call catches up.
        ShowSpotsWhileAPlantWaits();
        if (InRoutine)
            Vestibular_RoutineUI.Instance.AddContinueEvents(DestroyPlantsIfQuitting);
        TEMP_DebugCheckPlants("garden generation");
    }

    private void InitGarden()
    {
        DestroyPlants();
        (ListOfPlantButtons, ListOfCollectedPlants, PlantLocations) = ([], [], []);
        (UnplacedPlant, DragButton) = (null, null);
        GardenDataHandler = new();
        foreach (var spot in ScrollContent.FindAll<PlantLocation>(includeInactive: true))
        {
            if (!PlantLocations.TryAdd(spot.LocationNumber, spot))
                continue;
            (spot.ParentGarden, spot.Occupied, spot.Occupant) = (this, false, null);
            GardenDataHandler.PlantDictionary[spot.LocationNumber] = new();
        }
        // The flag and the callback are set before the request: an answer that came at once would
        // otherwise be lost or overwritten, and the routine would wait forever.
        RegisteringPlants = true;
        Log.Info("RegisteringPlants: True");
        Loading.Display(true);
        GardenDataHandler.FinishedParsingData = AddPlantList;
        GardenDataHandler.RequestGardenData();
    }

    private void AddPlantList()
    {
        Log.Info("AddPlantList: ");
        foreach (var (location, plant) in GardenDataHandler.PlantDictionary)
        {
            if (!plant.IsValid)
                continue;
            Log.Info("AddPlantList: adding plant with location = " + location);
            ListOfCollectedPlants.Add(plant);
        }
        RegisteringPlants = false;
        Log.Info("RegisteringPlants: False");
        Log.Info("ListOfCollectedPlants Count: " + ListOfCollectedPlants.Count);
        if (!IsGardenVersion2)
            return;

        GardenDataHandler.HasConvertedGarden = true;
        // A saved count wins over the number of plants standing, since RemovePlantInfo shortens
        // the list without itself lowering the count. With no saved count and 7 valid plants,
        // progress starts at 7, and 7 is kept for the next save.
        if (GardenDataHandler.HasSavedProgressNumberOfPlants)
            GardenProgress.InitProgress_BasedOnPlantsCollected(GardenDataHandler.SavedProgressNumberOfPlants);
        else
        {
            GardenProgress.InitProgress_BasedOnPlantsCollected(ListOfCollectedPlants.Count);
            GardenDataHandler.SavedProgressNumberOfPlants = ListOfCollectedPlants.Count;
        }
        var progress = GardenProgress.GardenUnlockProgress!;
        NumberOfPlantsCollectedBasedOnSavedProgress = progress.TotalPlantsPlaced;
        Run(ScrollToUnlockedSection(progress.StagesUnlockedCount, progress.TotalPlantsPlaced, instantScroll: true));
    }

    private DragablePlant NewButton(SceneObject parent)
    {
        var button = Templates.Instantiate<DragablePlant>(DragablePlant.TemplateName, parent)!;
        SetPlantFunctions(button);
        return button;
    }

    private void CreatePlant(PlantInfo plant)
    {
        plant.Location = PlantLocations.GetValueOrDefault(plant.PlantLocation);
        var button = NewButton(PlantHolder);
        button.Initialize(plant, this, PlantPrefabs[plant.PlantType]);
    }

    private void CreateNewPlant(PlantInfo plant, Action<PointerEvent> onFirstPlacement)
    {
        // It waits on the potting table, which does not scroll with the garden.
        var button = NewButton(NewPlantPosition);
        (button.Object.AnchorMin, button.Object.AnchorMax, button.Object.AnchoredPosition) = (
            Anchor.Center,
            Anchor.Center,
            Vector2.Zero
        );
        button.Initialize(plant, this, PlantPrefabs[plant.PlantType]);
        button.OnEndDragTestAction = onFirstPlacement;
        button.ShowAsWaiting(true);
        // Must come before the next call, which looks at UnplacedPlant; the setter also brings out
        // the potting table.
        UnplacedPlant = button;
        ShowSpotsWhileAPlantWaits();
    }

    private void SetPlantFunctions(DragablePlant button)
    {
        button.OnBeginDragAction += BeginPlantDrag;
        button.OnDragAction += PlantDrag;
        button.OnEndDragAction += EndPlantDrag;
        ListOfPlantButtons.Add(button);
    }

    private void DestroyPlants()
    {
        foreach (var button in FindAll<DragablePlant>(includeInactive: true))
            button.Object.Destroy();
        ListOfPlantButtons.Clear();
    }

    private static bool InRoutine => VestibularExerciseRoutine.Instance is not null;

    /// <summary>Leaving the routine with the garden open takes its plants with it.</summary>
    private void DestroyPlantsIfQuitting()
    {
        // Tested when the event comes, not when it was registered, so a garden closed by then
        // keeps its plants.
        if (InRoutine && Vestibular_RoutineUI.Instance.ExitingRoutine && Showing)
            DestroyPlants();
    }
}
