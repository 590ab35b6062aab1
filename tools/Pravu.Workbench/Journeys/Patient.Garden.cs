using Pravu.VestibularGames;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    public static VOR_Garden Garden => Hud.Get<VOR_Garden>();

    /// <summary>Waits until the stored garden has been read and its plants stand on their spots.</summary>
    public Patient WaitForGarden() =>
        WaitUntil(() => Garden.GardenDataHandler.IsReady && !VOR_Garden.RegisteringPlants, 2 * Patience, "the garden")
            .Settle();

    /// <summary>Carries a plant by the hand, its foot onto the spot of this number, and lets go there.</summary>
    public Patient PlantOnSpot(DragablePlant plant, int spot)
    {
        RevealSpot(spot);
        var target = Garden.PlantLocations[spot].Object.Position.AsVector2();
        var foot = plant.DropSensor.Position.AsVector2();
        var hold = plant.Object.WorldRect.Center;
        return Drag(hold, hold + (target - foot));
    }

    /// <summary>Scrolls the garden with the mouse wheel until the spot of this number is well in view.</summary>
    public Patient RevealSpot(int spot)
    {
        Settle();
        var view = Garden.ScrollRectView.Viewport.WorldRect;
        var x = Garden.PlantLocations[spot].Object.Position.X;
        var shift =
            x < view.Min.X + 360 ? view.Min.X + 360 - x
            : x > view.Max.X - 360 ? view.Max.X - 360 - x
            : 0;
        var notches = (int)MathF.Round(shift / Garden.ScrollRectView.Sensitivity);
        return notches == 0 ? this : Wheel("VOR_Garden/GardenScroll", notches);
    }

    /// <summary>Drags the newly won plant that waits on the potting table onto the spot of this number.</summary>
    public Patient PlantTheNewPlant(int spot) => PlantOnSpot(Garden.UnplacedPlant!, spot);

    /// <summary>Drags the plant on this spot onto the compost bin, which asks whether to take it out.</summary>
    public Patient DragToTrash(int spot)
    {
        Settle();
        var plant = Garden.PlantLocations[spot].Occupant!;
        var hold = plant.Object.WorldRect.Center;
        var bin = Garden.Trash.Object.WorldRect.Center;
        return Drag(hold, hold + (bin - plant.DropSensor.Position.AsVector2()));
    }

    /// <summary>The numbers of the spots on which plants stand, as the portal keeps them.</summary>
    public SortedSet<int> StoredGardenSpots(string username)
    {
        const string Seeds =
            VOR_GardenData.VOR_GardenDataHandler.DATA_PREFIX + VOR_GardenData.VOR_GardenDataHandler.DATA_SEED_NAME;
        return
        [
            .. Portal
                .Keys(username)
                .Where(entry => entry.Key.StartsWith(Seeds, StringComparison.Ordinal) && entry.Value != "")
                .Select(entry =>
                    int.Parse(entry.Key[Seeds.Length..], System.Globalization.CultureInfo.InvariantCulture)
                ),
        ];
    }

    /// <summary>
    /// What she does at the plant machine and in the garden, so that a routine goes on: she picks the first seeds
    /// if none are chosen, and plants her new plant on the first free spot in view before she presses Done.
    /// </summary>
    public bool TakeGardenStep()
    {
        if (
            Hud.Existing<PlantOMatic>() is { Showing: true, PlantSelected: false }
            && CanPress("PlantOMatic/Seed Flower")
        )
        {
            Press("PlantOMatic/Seed Flower");
            return true;
        }
        if (Hud.Existing<VOR_Garden>() is not { Showing: true } garden || !CanPress("VOR_Garden/Button_Done"))
            return false;
        if (garden.UnplacedPlant is not null && FreeSpotInView(garden) is { } spot)
            PlantTheNewPlant(spot);
        Press("VOR_Garden/Button_Done");
        return true;
    }

    private static int? FreeSpotInView(VOR_Garden garden) =>
        garden.GardenDataHandler.IsReady
            ? garden
                .PlantLocations.Values.Where(spot => !spot.Occupied && garden.IsInView(spot))
                .Select(spot => (int?)spot.LocationNumber)
                .FirstOrDefault()
            : null;
}
