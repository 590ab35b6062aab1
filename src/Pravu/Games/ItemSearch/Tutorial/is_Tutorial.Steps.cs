namespace Pravu.Games;

public sealed partial class is_Tutorial
{
    private const string IdCard = nameof(SEARCH_ITEM.id_card);

    // The bag's row spans the page, with its picture and name at its left: the arrow points at the name, this far in
    // from the row's left edge, rather than at the empty middle of the row.
    private const float RowNameReach = 220;

    // A button of the bar at the top is pointed at from below its foot, so that the arrow does not stand on its name.
    private static readonly Vector2 s_underTheBar = new(0, -Theme.ButtonHeight / 2);

    protected override Routine MainTutorialRoutine()
    {
        var attempt = CurrentAttempt!;
        Dialog.SetCancelButton(QuitTutorial);
        ToggleLockOnAllButtons(true);

        Dialog.OfferSkip(true);
        yield return DisplayUntilNext("intro", Texts.Get("global_button_text_next"), "TargetCenterLarge");
        Dialog.OfferSkip(false);
        yield return DisplayUntilClick(
            "click_kitchen",
            "TargetCenterSmall",
            attempt.MenuBar,
            "ButtonKitchen",
            s_underTheBar,
            true
        );
        yield return Wait.For(ClickIDCardStep());
        yield return DisplayUntilClick(
            "click_take_it",
            "TargetRightSmall",
            attempt.ItemDialogLayer.DialogPanel,
            is_ItemDialogPanel.TakeButtonName,
            Vector2.Zero,
            true
        );
        yield return DisplayUntilClick(
            "click_inventory",
            "TargetSmallCenterLeft",
            attempt.MenuBar,
            "ButtonInventory",
            s_underTheBar,
            true
        );
        yield return Wait.For(ClickItemDetailsStep());
        var detail = attempt.Inventory.DetailMenu;
        PlaceLeftOfTheArrow("TargetRightMedium", detail.Card.WorldRect.Bottom, detail.RightButton);
        yield return DisplayUntilClick(
            "click_remove_from_inventory",
            "TargetRightMedium",
            detail,
            "Button_Right",
            Vector2.Zero,
            true
        );
        var back = attempt.Inventory.BackButton;
        PlaceLeftOfTheArrow("TargetBottomWide", attempt.Inventory.HeaderBar.WorldRect.Bottom, back);
        yield return DisplayUntilClick("click_inventory_back_button", "TargetBottomWide", back, Vector2.Zero, true);
        yield return DisplayUntilNext("end", Texts.Get("itemsearch_tut_ready_button_label"), "TargetCenterLarge");
        QuitTutorial();
    }

    /// <summary>The kitchen is current as soon as its wipe starts, so the card comes while the wipe still runs.</summary>
    public Routine ClickIDCardStep()
    {
        yield return Wait.Frame;
        var rooms = CurrentAttempt!.BackgroundController;
        yield return Wait.Until(() => rooms.BGCurrent.Alive()?.BgType == ITEM_SEARCH_BG_TYPE.Kitchen);
        var card = rooms.BGCurrent!.GetItem(IdCard);
        yield return DisplayUntilClick("click_id_card", "TargetCenterUpperRight", card, Vector2.Zero, true);
    }

    /// <summary>The bag builds its rows when it opens.</summary>
    public Routine ClickItemDetailsStep()
    {
        var inventory = CurrentAttempt!.Inventory;
        yield return Wait.Until(() => IdCardRow(inventory) is not null);
        var row = IdCardRow(inventory)!;
        var toTheName = new Vector2(row.Object.WorldRect.Min.X + RowNameReach - row.Object.WorldRect.Center.X, 0);
        PlaceBesideTheArrow(Child("TargetSmallLowerRight"), row.Object.WorldRect);
        yield return DisplayUntilClick("click_details", "TargetSmallLowerRight", row, toTheName, true);
    }

    // The message stands just under the row, to the right of the arrow at its name, rather than in the page's far
    // corner, where it stood at the window's edge at 4:3, far from what it speaks of.
    private static void PlaceBesideTheArrow(SceneObject place, Rect row)
    {
        var left = row.Min.X + RowNameReach + is_TutorialArrow.Reach + Theme.Gap;
        place.AnchoredPosition = new(left + place.Size.X / 2, row.Bottom - Theme.Gap - place.Size.Y / 2);
    }

    // The arrow lies below the control and to its right: the message stands just under what holds the control, its
    // right edge at the arrow's tip, so that both lead the eye to the control. Within the window, it gives up width
    // on the left, not height at the foot, where it once stood at the window's edge.
    private void PlaceLeftOfTheArrow(string placeName, float under, ButtonPanel control)
    {
        var place = Child(placeName);
        var size = s_places.First(p => p.Name == placeName);
        var right = control.Object.WorldRect.Center.X;
        var left = MathF.Max(right - size.Width, Theme.Gap - Screen.CanvasSize.X / 2);
        place.Size = new(right - left, size.Height);
        place.AnchoredPosition = new((left + right) / 2, under - Theme.Gap - size.Height / 2);
    }

    private static ButtonPanel? IdCardRow(InventoryScreen inventory) =>
        inventory.FindAll<ButtonPanel>().Find(row => row.Object.Name == IdCard);
}
