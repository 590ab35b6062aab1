/*
 * Turns pointer events into a plant's journey: a press selects it, a drag looks for a target under
 * it, and the release lands it on a spot, offers it to the bin or sends it flying back.
 * FindDropTarget keeps DropLocation up to date and tells the old and new target of each change,
 * and OnEndDrag acts on what it found. Following the pointer is left to the handler in
 * OnDragAction. IsPlantDragging guards the later steps, so a drag that never began carrying is
 * ignored by OnDrag and OnEndDrag.
 */
namespace Pravu.VestibularGames;

// Picking a plant up, carrying it and putting it down.
public sealed partial class DragablePlant
{
    /// <summary>
    /// The limit is exclusive: a spot at 69 can take the plant, one at exactly 70 cannot.
    /// </summary>
    private const float SpotReach = 70;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (IsSelected || IsFlyingBack)
            return;
        (WasSetToTrue, IsSelected) = (true, true);
        (PreviousPosition, PreviousLocation) = (Object.Position, CurrentLocation);
        // With the pointer at (500, 300) and the plant at (480, 250), the offset is (20, 50).
        SensorOffset = pointer.Position - Object.Position.AsVector2();
        SoundManager.Instance.PlaySoundEffect(DigSound, this);
        OnPointerDownAction?.Invoke(pointer);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        // The handler runs before the selection is cleared, so after a plain press it still finds
        // IsSelected true. WasSetToTrue marks a selection made by the press; one made through
        // SetSelective alone is left as it is.
        OnClicked?.Invoke(pointer);
        if (WasSetToTrue)
            (WasSetToTrue, IsSelected) = (false, false);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (IsFlyingBack)
            return;
        IsSelected = false;
        if (OnBeginDragAction is not null && pointer.Pressed is not null)
        {
            // Runs before IsPlantDragging is set, so the handler still reads false there.
            OnBeginDragAction(pointer);
            IsPlantDragging = true;
            // The plant starts out over its own spot, so ShowSpot gives that spot the highlight
            // and not the pulse.
            CurrentLocation?.PlantIsAboveLocation = true;
        }
        ParentGarden?.ShowPlantLocations();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsPlantDragging)
            return;
        if (pointer.Pressed is not null)
            OnDragAction?.Invoke(pointer);
        // Comes after OnDragAction, so that the search uses the place to which the handler has
        // just moved the plant.
        FindDropTarget();
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (!IsPlantDragging)
            return;
        FindDropTarget();
        switch (DropLocation)
        {
            case PlantLocation spot:
                Land(spot, pointer);
                break;
            case PlantTrash trash:
                MoveSensorTo(trash);
                // The plant stays registered on its old spot while the popup asks; only
                // PlantTrash.DeletePlant releases it.
                trash.BringInDeletePopup();
                break;
            default:
                Run(FlyPlantBackToPreviousLocation());
                break;
        }
        OnEndDragAction?.Invoke(pointer);
        // Cleared after OnEndDragAction, whose handler therefore still sees the plant as being
        // dragged.
        IsPlantDragging = false;
        ParentGarden?.HidePlantLocations();
    }

    private void Land(PlantLocation spot, PointerEvent pointer)
    {
        MoveSensorTo(spot);
        PreviousPosition = Object.Position;
        // Put back on its own spot, the plant changes nothing in the garden's records, so only the
        // sound is played.
        if (spot == CurrentLocation)
        {
            SoundManager.Instance.PlaySoundEffect(BurySound, this);
            return;
        }
        spot.RegisterPlant(this);
        if (IsWaiting)
            ShowAsWaiting(false);
        VOR_Garden.NewPlantHasBeenPlaced = true;
        CurrentLocation?.Release(this);
        // Must be read before Location is written below, or no placement would count as the first.
        // A plant without a PlantInfo counts as a first placement too.
        var firstPlacement = PlantInfo?.Location is null;
        (CurrentLocation, PreviousLocation, HasBeenPlanted) = (spot, spot, true);
        PlantInfo?.Location = spot;
        ParentGarden?.NewPlantPlanted(this);
        if (firstPlacement && OnEndDragTestAction is { } placed)
            placed(pointer);
        SoundManager.Instance.PlaySoundEffect(BurySound, this);
    }

    /// <summary>
    /// How far the spot is from where the plant stands. A new plant is carried in its pot, and a spot under any part
    /// of the pot takes it, as she sees it; a planted one goes by its foot.
    /// </summary>
    private float DistanceTo(PlantLocation spot)
    {
        var at = spot.Object.Position.AsVector2();
        var fromFoot = Vector2.Distance(at, DropSensor.Position.AsVector2());
        if (!IsWaiting)
            return fromFoot;
        var pot = Child(WaitingPotFront).WorldRect;
        // Clamp finds the point of the pot nearest the spot, which is the spot itself when it lies
        // inside, giving 0. If the pot spans x 100 to 300 and the spot lies level with it at x
        // 340, the distance is 40, within reach although a foot at x 200 is 140 away.
        return Math.Min(fromFoot, Vector2.Distance(at, Vector2.Clamp(at, pot.Min, pot.Max)));
    }

    // Whatever lies under the plant's foot: the compost bin, or the nearest spot that is free or its own.
    private void FindDropTarget()
    {
        var foot = DropSensor.Position.AsVector2();
        Component? target = null;
        // The bin is tried first, so it wins over a spot that is also within reach.
        if (ParentGarden?.Trash is { } trash && trash.Covers(foot))
            target = trash;
        // Until the stored garden is read, she cannot know which spots are taken, and nothing could be saved.
        else if (ParentGarden is { GardenDataHandler.IsReady: true } garden)
            target = garden
                .PlantLocations.Values.Where(spot => !spot.Occupied || spot.Occupant == this)
                .Select(spot => (spot, distance: DistanceTo(spot)))
                .Where(entry =>
                    entry.distance < SpotReach && entry.spot.Object.IsActiveInHierarchy && garden.IsInView(entry.spot)
                )
                .OrderBy(entry => entry.distance)
                .Select(entry => entry.spot)
                .FirstOrDefault();
        // Without a change of target nobody is told, so PlantEntered and PlantLeft run once per
        // change and not on each drag event.
        if (target == DropLocation)
            return;
        switch (DropLocation)
        {
            case PlantLocation left:
                left.PlantLeft(this);
                break;
            case PlantTrash trashLeft:
                trashLeft.PlantLeft(this);
                break;
        }
        // Assigned only after the old target was told, because PlantTrash.PlantLeft sets
        // DropLocation to null and would wipe out the new target.
        DropLocation = target;
        switch (target)
        {
            case PlantLocation entered:
                entered.PlantEntered(this);
                break;
            case PlantTrash trashEntered:
                trashEntered.PlantEntered(this);
                break;
        }
    }
}
