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
        var kitchen = attempt.MenuBar.Child<ButtonPanel>("ButtonKitchen");
        PlaceRightOfTheArrow(Child("TargetCenterSmall"), kitchen.Object.WorldRect.Center.X, BarFoot(attempt));
        yield return DisplayUntilClick("click_kitchen", "TargetCenterSmall", kitchen, s_underTheBar, true);
        yield return Wait.For(ClickIDCardStep());
        yield return Wait.Frame;
        var dialog = attempt.ItemDialogLayer;
        PlaceLeftOfTheArrow(
            "TargetRightSmall",
            UnderTheCardAndItsItem(dialog),
            dialog.DialogPanel.Child<ButtonPanel>(is_ItemDialogPanel.TakeButtonName)
        );
        yield return DisplayUntilClick(
            "click_take_it",
            "TargetRightSmall",
            attempt.ItemDialogLayer.DialogPanel,
            is_ItemDialogPanel.TakeButtonName,
            Vector2.Zero,
            true
        );
        PlaceLeftOfTheArrow(
            "TargetSmallCenterLeft",
            BarFoot(attempt),
            attempt.MenuBar.Child<ButtonPanel>("ButtonInventory")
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
        PlaceAbove(
            Child("TargetCenterUpperRight"),
            card.Object.WorldRect,
            [.. rooms.BGCurrent.FindAll<is_Item>().Where(item => item != card).Select(item => item.Object.WorldRect)]
        );
        yield return DisplayUntilClick("click_id_card", "TargetCenterUpperRight", card, Vector2.Zero, true);
    }

    /// <summary>The bag builds its rows when it opens.</summary>
    public Routine ClickItemDetailsStep()
    {
        var inventory = CurrentAttempt!.Inventory;
        yield return Wait.Until(() => IdCardRow(inventory) is not null);
        var row = IdCardRow(inventory)!;
        var toTheName = new Vector2(row.Object.WorldRect.Min.X + RowNameReach - row.Object.WorldRect.Center.X, 0);
        PlaceRightOfTheArrow(
            Child("TargetSmallLowerRight"),
            row.Object.WorldRect.Min.X + RowNameReach,
            row.Object.WorldRect.Bottom
        );
        yield return DisplayUntilClick("click_details", "TargetSmallLowerRight", row, toTheName, true);
    }

    // The arrow lies below what it points at and to its right: the message stands just under that, to the right of
    // the arrow, rather than in a far corner or the room's middle, where it stood far from what it speaks of.
    private static void PlaceRightOfTheArrow(SceneObject place, float pointX, float under)
    {
        var left = pointX + is_TutorialArrow.Reach + Theme.Gap;
        place.AnchoredPosition = new(left + place.Size.X / 2, under - Theme.Gap - place.Size.Y / 2);
    }

    // An item in the room has its arrow below it: the message stands just above it, from its left edge, and gives
    // up width rather than cover another item, which she could then not see or press.
    private static void PlaceAbove(SceneObject place, Rect item, IEnumerable<Rect> others)
    {
        var (width, height) = (s_places.First(p => p.Name == place.Name).Width, place.Size.Y);
        var band = new Rect(
            new(item.Left, item.Top + Theme.Gap),
            new(item.Left + width, item.Top + Theme.Gap + height)
        );
        foreach (var other in others.Where(band.Overlaps))
            width = MathF.Min(width, other.Left - Theme.Gap - item.Left);
        place.Size = new(width, height);
        place.AnchoredPosition = new(item.Left + width / 2, band.Bottom + height / 2);
    }

    private static float BarFoot(is_Attempt attempt) => attempt.MenuBar.Object.WorldRect.Bottom;

    // The item seen up close reaches lower than its card at the left, where the message may stand.
    private static float UnderTheCardAndItsItem(is_ItemDialogLayer dialog) =>
        MathF.Min(
            dialog.DialogPanel.Object.Find("ItemCard")!.WorldRect.Bottom,
            dialog.Object.Find(is_ItemDialogLayer.TargetRectName)!.WorldRect.Bottom
        );

    // The arrow lies below the control: the message stands just under what holds the control and to the arrow's left,
    // its right edge at the arrow's tip, or at its tail where the arrow lies to the left, so that both lead the eye to
    // the control. Within the window, it gives up width on the left, not height at the foot, where it once stood at
    // the window's edge.
    private void PlaceLeftOfTheArrow(string placeName, float under, ButtonPanel control)
    {
        var place = Child(placeName);
        var size = s_places.First(p => p.Name == placeName);
        var tip = control.Object.WorldRect.Center;
        var right = is_TutorialArrow.SideOf(tip).X > 0 ? tip.X : tip.X - is_TutorialArrow.Reach - Theme.Gap;
        var left = MathF.Max(right - size.Width, Theme.Gap - Screen.CanvasSize.X / 2);
        place.Size = new(right - left, size.Height);
        place.AnchoredPosition = new((left + right) / 2, under - Theme.Gap - size.Height / 2);
    }

    private static ButtonPanel? IdCardRow(InventoryScreen inventory) =>
        inventory.FindAll<ButtonPanel>().Find(row => row.Object.Name == IdCard);
}
