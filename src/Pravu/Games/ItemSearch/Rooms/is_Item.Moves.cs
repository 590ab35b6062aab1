/*
 * Moves an item between its room and the bag, by dragging or from the close-up dialog. A drag
 * hangs the item under the menu bar, follows the pointer, and on release either flies into the bag
 * or back to its spawn point. A tap opens the dialog instead, and PutBackRoutine or
 * SendToInventoryRoutine then ends the preview. DisableClickToPreview and DisableDragNDrop keep
 * the two ways apart.
 */
namespace Pravu.Games;

public sealed partial class is_Item
{
    private const float DropTime = 0.2f;
    private const float PreviewFlightTime = 0.5f;

    private is_MenuBar MenuBar => CurrentAttempt!.MenuBar;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (DraggingLocked)
            return;
        ItemSearch.PlayEffect(ItemSearch.is_game_item_drag, this);
        DisableClickToPreview = true;
        Object.SetParent(MenuBar.Object, keepWorldPlacement: true);
        ToggleOutline(true);
        ToggleScaleUp(true);
        MenuBar.InventoryPunchLoopToggle.Toggle(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // DisableClickToPreview doubles as the mark of a drag that has begun, so moves are ignored
        // if OnBeginDrag was refused.
        if (DraggingLocked || !DisableClickToPreview)
            return;
        var canvas = ItemSearch.Instance?.Scaler ?? new Vector2(1920, 1080);
        // Clamped to half the canvas each way: on 1920 by 1080, a pointer at x 1000 holds the item
        // at 960.
        Object.Position = new Vector3(RescaleRawDragPos(pointer.Position, canvas), 0);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (DraggingLocked || !DisableClickToPreview)
            return;
        MenuBar.InventoryPunchLoopToggle.Toggle(false);
        if (Overlaps(GetRectFromOffsets(Object), GetRectFromOffsets(MenuBar.Child("InventoryTargetRect"))))
            Run(DropIntoInventory());
        else
            ReturnFromDrag();
    }

    /// <summary>A tap brings it up close with its dialog, unless it is being dragged or is already in the bag.</summary>
    public void OnClick()
    {
        if (DisableClickToPreview)
            return;
        // Dragging is locked only if the preview was accepted; a refused one leaves the item
        // draggable.
        if (CurrentAttempt!.ItemDialogLayer.Preview(this))
            DisableDragNDrop = true;
    }

    /// <summary>Sharing only an edge is no overlap.</summary>
    public static bool Overlaps(Rect a, Rect b) =>
        a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    private Routine DropIntoInventory()
    {
        ItemSearch.PlayEffect(ItemSearch.is_game_item_drag_take, MenuBar);
        yield return TweenTo(MenuBar.Child("InventoryCollectRect"), DropTime);
        CurrentAttempt!.Inventory.SetItemAsCollected(this);
    }

    private void ReturnFromDrag()
    {
        ItemSearch.PlayEffect(ItemSearch.is_game_itam_drag_leave, this);
        DisableClickToPreview = false;
        Object.SetParent(ParentBG!.Object, keepWorldPlacement: true);
        ToggleOutline(false);
        ToggleScaleUp(false);
        // The time grows with the distance, so the speed stays even: 1500 units at 3000 a second
        // take 0.5 seconds.
        TweenTo(SpawnpointTransform!, FlightTime(SpawnpointTransform!, ReturnSpeed));
    }

    private Routine PutBackRoutine()
    {
        ToggleOutline(false);
        yield return TweenTo(SpawnpointTransform!, PreviewFlightTime);
        Object.SetParent(ParentBG!.Object, keepWorldPlacement: true);
        // Unlocked only after landing, so the item cannot be dragged in mid-flight.
        DisableDragNDrop = false;
    }

    private Routine SendToInventoryRoutine()
    {
        var collectRect = MenuBar.Child("InventoryCollectRect");
        Object.SetParent(collectRect.Parent, keepWorldPlacement: true);
        yield return TweenTo(collectRect, PreviewFlightTime);
        CurrentAttempt!.Inventory.SetItemAsCollected(this);
    }
}
