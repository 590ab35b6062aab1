namespace Pravu.VestibularGames;

// The garden's side of dragging a plant; the plant's own side is in DragablePlant.
public sealed partial class VOR_Garden
{
    public void BeginPlantDrag(PointerEvent pointer)
    {
        if (pointer.Pressed?.FindInParents<DragablePlant>() is not { } button)
            return;
        DragButton = button;
        ConclusionPanel.Dismiss();
        // Only the garden's own routines stop: a save already sent goes on, and the unlock runs on the progress.
        StopAllRoutines();
        button.IsSelected = true;
        button.Object.SetParent(Object, keepWorldPlacement: true);
        FollowPointer(button, pointer);
        StartDragPosition = button.Object.AnchoredPosition;
    }

    public void PlantDrag(PointerEvent pointer)
    {
        if (ListOfPlantButtons.Count == 0 || DragButton.Alive() is not { } button)
            return;
        FollowPointer(button, pointer);
        button.IsSelected = true;
    }

    public void EndPlantDrag(PointerEvent pointer)
    {
        Log.Info("EndPlantDrag");
        // Let go of away from a spot, her new plant goes back to its table, and the card says where it can go.
        var missed = DragButton.Alive() is { } dropped && dropped == UnplacedPlant && dropped.DropLocation is null;
        if (!NewPlantHasBeenPlaced && (ConclusionStarted || missed))
        {
            ConclusionStarted = false;
            ConclusionPanelText.Text = Texts.Get(
                missed ? "vor_garden_missed_spot_message" : "vor_ending_garden_message"
            );
            ConclusionPanel.Display(true);
        }
        if (DragButton.Alive() is { } button && button.Object.Parent != PlantHolder && button != UnplacedPlant)
            button.Object.SetParent(PlantHolder, keepWorldPlacement: true);
        SortPlantsByVerticalAxis();
        TEMP_DebugCheckPlants("dropped plant");
    }

    // The plant is held by its foot, where it meets the ground.
    private static void FollowPointer(DragablePlant button, PointerEvent pointer) =>
        button.Object.Position = new(pointer.Position - button.SensorOffset, 0);

    /// <summary>
    /// A plant lower on the screen is drawn in front of one higher up. The saved list is that order, and holds only
    /// the plants that stand on spots.
    /// </summary>
    private void SortPlantsByVerticalAxis()
    {
        ListOfCollectedPlants.Clear();
        var buttons = PlantHolder
            .Children.Select(child => child.Get<DragablePlant>())
            .OfType<DragablePlant>()
            .OrderBy(button => button.Object.Position.Y)
            .ToList();
        for (var index = 0; index < buttons.Count; index++)
            buttons[index].Object.SiblingIndex = buttons.Count - 1 - index;
        foreach (var button in buttons)
        {
            if (button.CurrentLocation is not { } spot)
                continue;
            button.PlantInfo!.PlantLocation = spot.LocationNumber;
            ListOfCollectedPlants.Add(button.PlantInfo);
        }
    }

    /// <summary>The last plant goes on a free spot chosen at random.</summary>
    public void PlacePlantInARandomOpenSpot()
    {
        var free = PlantLocations.Values.Where(spot => !spot.Occupied).ToList();
        if (free.Count == 0 || ListOfPlantButtons.LastOrDefault() is not { } button)
            return;
        button.Object.SetParent(PlantHolder, keepWorldPlacement: true);
        button.PlaceOn(free[Chance.Range(0, free.Count)]);
        SortPlantsByVerticalAxis();
    }

    public void RemovePlant(DragablePlant button)
    {
        if (ListOfPlantButtons.Remove(button))
            button.Object.Destroy();
    }

    /// <summary>A spot in an open section that she can see now; one scrolled out of view takes no plant.</summary>
    public bool IsInView(PlantLocation spot)
    {
        var x = spot.Object.Position.X;
        var view = ScrollRectView.Viewport.WorldRect;
        return ScrollContent.ToLocal(spot.Object.Position.AsVector2()).X <= ScrollContent.Width
            && x >= view.Min.X
            && x <= view.Max.X;
    }
}
