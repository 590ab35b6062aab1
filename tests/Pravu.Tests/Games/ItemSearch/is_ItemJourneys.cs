/*
 * Plays the rooms of the item search game as a patient would: looking at items up close, dragging
 * them into the bag, changing rooms and following the tour. InTheHouse starts a game and closes
 * its tour, while the tour's own tests begin the game themselves and leave the tour open. Results
 * are read from the current attempt, which holds the rooms, the close-up layer, the inventory and
 * the tour. Taps, drags and changes of room are animated, so the waits between steps let one
 * movement end before the next begins or is checked.
 */
using Pravu.Core;
using Pravu.Games;
using Pravu.Workbench;
using static Pravu.Games.ITEM_SEARCH_BG_TYPE;
using static Pravu.Games.SEARCH_ITEM;

namespace Pravu.Tests;

public class is_ItemJourneys
{
    /// <summary>
    /// The callback for handing back does nothing, as these journeys end inside the house. Closing
    /// the tour gives the controls back, and without that the items would not answer.
    /// </summary>
    private static (Patient Patient, ItemSearch Game) InTheHouse()
    {
        var patient = Patient.OnEmptyScreen();
        var game = patient.Show<ItemSearch>(Templates.Load(nameof(ItemSearch))!);
        game.Begin(() => { });
        patient.Wait(1.5f).Press("TutorialButtonX").Wait(0.5f);
        return (patient, game);
    }

    /// <summary>
    /// Searches the room now on screen, so the item must belong to that room.
    /// </summary>
    private static is_Item Item(ItemSearch game, SEARCH_ITEM item) =>
        game.CurrentAttempt!.BackgroundController.BGCurrent!.GetItem(item.ToString());

    [Fact]
    public void A_tap_on_another_item_while_one_is_up_close_leaves_it_free_to_be_dragged_later()
    {
        var (patient, game) = InTheHouse();
        patient.Press("BG_LivingRoom/book").Wait(0.8f);
        // The click goes straight to the item instead of through a tap on the screen, as the book
        // is up close at this moment. The book must stay the previewed item, and the glasses must
        // not be left with dragging turned off.
        Item(game, glasses).OnClick();
        Assert.Equal(book.ToString(), game.CurrentAttempt!.ItemDialogLayer.PreviewItem?.Object.Name);
        Assert.False(Item(game, glasses).DisableDragNDrop);

        patient.Press("ButtonLeaveIt").Wait(0.8f);
        patient.DragIntoTheBag(LivingRoom, glasses).LookAt(LivingRoom, book, takeIt: true);
        // The glasses went into the bag first, yet the book is expected first, so this list does
        // not follow the order of packing.
        Assert.Equal(
            [book.ToString(), glasses.ToString()],
            game.CurrentAttempt.Inventory.GetCollectedItems().Select(item => item.Name)
        );

        // Packed things are no longer in the room, and the bag shows them.
        patient.DoesNotSee("BG_LivingRoom/book").Press("ButtonInventory");
        patient.Sees("inventory_menu_label").Sees("book_display_name").Sees("glasses_display_name");
    }

    [Fact]
    public void A_drop_beside_the_bag_flies_back_and_an_item_taken_in_one_room_is_not_there_again()
    {
        var (patient, game) = InTheHouse();
        var book = patient.PointOf("BG_LivingRoom/book");
        // The item is let go 300 above where it lay, away from the bag. After the flight back it
        // must be at exactly the point it started from, with nothing collected.
        patient.Drag(book, book + new Vector2(0, 300)).Wait(0.8f);
        Assert.Equal(0, game.CurrentAttempt!.Inventory.CollectedItemCount);
        Assert.Equal(book, patient.PointOf("BG_LivingRoom/book"));

        // The kitchen is left and entered again after the card was taken there, so the room she
        // returns to is checked, not the one she took it from.
        patient.GoToRoom(Kitchen).LookAt(Kitchen, id_card, takeIt: true).GoToRoom(LivingRoom).GoToRoom(Kitchen);
        // An item counts as lying in the room when the current room is its parent, so one of the
        // same name with another parent does not fail the check.
        Assert.DoesNotContain(
            game.CurrentAttempt.BackgroundController.BGCurrent!.FindAll<is_Item>(),
            item =>
                item.Object.Name == id_card.ToString()
                && item.ParentBG == game.CurrentAttempt.BackgroundController.BGCurrent
        );
        Assert.Equal(1, game.CurrentAttempt.Inventory.CollectedItemCount);
    }

    /// <summary>
    /// The cases put the living room before the kitchen and the bathroom after it. Kitchen to
    /// living room goes back and wipes left; kitchen to bathroom goes forward and does not.
    /// GetWipeLeft takes the new room first and the old one second.
    /// </summary>
    [Theory]
    [InlineData(Kitchen, LivingRoom, true)]
    [InlineData(Kitchen, Bathroom, false)]
    [InlineData(Bathroom, LivingRoom, true)]
    public void A_wipe_runs_towards_the_left_when_the_new_room_comes_earlier_in_the_house(
        ITEM_SEARCH_BG_TYPE from,
        ITEM_SEARCH_BG_TYPE to,
        bool left
    ) => Assert.Equal(left, is_BackgroundController.GetWipeLeft(to, from));

    [Fact]
    public void During_the_tour_only_its_control_answers_and_its_close_button_gives_every_control_back()
    {
        var patient = Patient.OnEmptyScreen();
        var game = patient.Show<ItemSearch>(Templates.Load(nameof(ItemSearch))!);
        game.Begin(() => { });
        patient.Sees("itemsearch_tut_intro", within: 5).Press("TutorialButtonNext");
        patient.Sees("itemsearch_tut_click_kitchen", within: 5);
        var tour = game.CurrentAttempt!.Tutorial;
        Assert.True(tour.Arrow.Showing);
        // As it bobs, it points at the kitchen's button from below its foot, and leaves its name to be read.
        var name = patient.Find<RichText>("itemsearch_menu_room_kitchen").Object.WorldRect;
        var onTheName = false;
        var bobs = 0;
        // The arrow is looked at again at each check. One overlap sets onTheName for good and ends
        // the wait at once; otherwise the wait ends at the 101st clear check. The counter counts
        // checks, not movements of the arrow.
        patient.WaitUntil(
            () => (onTheName |= tour.Arrow.Object.Find("ArrowPicture")!.WorldRect.Overlaps(name)) || ++bobs > 100,
            5,
            "two bobs of the arrow"
        );
        Assert.False(onTheName, "The arrow stood on the kitchen's name");
        patient.Screenshot("item_search_tour_kitchen");

        // The book neither opens nor moves, and the bathroom stays shut, while the tour asks for the kitchen.
        var book = patient.PointOf("BG_LivingRoom/book");
        // Both ways of taking the book are tried, a press and a drag to the bag, and then another
        // room's button. None of them is what this step of the tour asks for.
        patient.PressOver("BG_LivingRoom/book").Drag(book, patient.PointOf("ButtonInventory")).Wait(0.8f);
        patient.PressOver("ButtonBathroom").Wait(1.2f);
        Assert.Null(game.CurrentAttempt.ItemDialogLayer.PreviewItem);
        Assert.Equal(0, game.CurrentAttempt.Inventory.CollectedItemCount);
        Assert.Equal(ITEM_SEARCH_BG_TYPE.LivingRoom, game.CurrentAttempt.BackgroundController.BGCurrent!.BgType);

        patient.Press("TutorialButtonX").Wait(0.5f);
        Assert.False(tour.Arrow.Showing);
        // The same drag and the same room that were refused during the tour must now work.
        patient.DoesNotSee("itemsearch_tut_click_kitchen").DragIntoTheBag(LivingRoom, SEARCH_ITEM.book);
        patient.GoToRoom(Bathroom);
        Assert.Equal(1, game.CurrentAttempt.Inventory.CollectedItemCount);
        Assert.Equal(Bathroom, game.CurrentAttempt.BackgroundController.BGCurrent!.BgType);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_tours_steps_stand_beside_their_arrows_inside_the_window(bool wide, bool spanish)
    {
        var patient = Patient.OnEmptyScreen().Resize(wide);
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var game = patient.Show<ItemSearch>(Templates.Load(nameof(ItemSearch))!);
        game.Begin(() => { });
        patient.Sees("itemsearch_tut_intro", within: 5).Press("TutorialButtonNext");
        var shape = $"{(spanish ? "es" : "en")}-{(wide ? "wide" : "4-3")}";
        var tour = game.CurrentAttempt!.Tutorial;
        // Each entry holds the end of the step's text key, the control the step asks for, and a
        // neighbour the message must not cover. The order is the tour's own, as pressing one
        // target brings up the next step.
        foreach (
            var (step, target, besides) in new[]
            {
                ("kitchen", "ButtonKitchen", "is_MenuBar"),
                ("id_card", "BG_Kitchen/id_card", "BG_Kitchen/pill_bottle"),
                ("take_it", "ButtonTakeIt", "ItemDialogLayer/id_card"),
                ("inventory", "ButtonInventory", "is_MenuBar"),
                ("details", "Scroll View/id_card", "Header"),
                ("remove_from_inventory", "ItemSubmenu/Button_Right", "ItemSubmenu/Card"),
                ("inventory_back_button", "BackButton", "EmptyBag"),
            }
        )
        {
            patient.Sees("itemsearch_tut_click_" + step, within: 5).Wait(1);
            if (besides != "")
            {
                patient.Screenshot($"is-tour-{step}-{shape}");
                var card = tour.Dialog.Object.WorldRect;
                var arrow = tour.Arrow.Object.Find("ArrowPicture")!.WorldRect;
                var control = patient.Find<SceneObject>(target).WorldRect;
                // Growing by a negative gap shrinks the canvas on all sides, so the message must
                // keep that margin. It lies inside when its intersection with the window is the
                // whole message.
                var window = Rect.Around(Vector2.Zero, Screen.CanvasSize).Grow(-Theme.Gap);
                Assert.True(window.Intersect(card) == card, $"{step}: the message {card} is not inside {window}");
                Assert.False(card.Overlaps(arrow), $"{step}: the message covers the arrow");
                Assert.False(card.Overlaps(control), $"{step}: the message covers what it asks for");
                Assert.False(
                    card.Overlaps(patient.Find<SceneObject>(besides).WorldRect),
                    $"{step}: it covers {besides}"
                );
                // The message must stand close enough for the arrow to bridge the space. If the
                // two are 30 apart sideways and overlap by 20 in height, Apart takes the larger of
                // 30 and -20, which is 30.
                Assert.InRange(Apart(card, control), 0, is_TutorialArrow.Reach);
                // Nor does the arrow stand on the words of what it points at, as it stood on "Llevar".
                foreach (var words in patient.Find<SceneObject>(target).FindAll<RichText>())
                    if (words.Object.IsActiveInHierarchy && words.Text != "")
                        Assert.False(
                            arrow.Overlaps(words.Object.WorldRect),
                            $"{step}: the arrow covers \"{words.Text}\""
                        );
            }
            patient.Press(target);
        }
    }

    // How far apart two rects that do not overlap stand, across the nearer of the two ways.
    private static float Apart(Rect a, Rect b) =>
        MathF.Max(MathF.Max(a.Left - b.Right, b.Left - a.Right), MathF.Max(a.Bottom - b.Top, b.Bottom - a.Top));

    [Fact]
    public void The_wipe_between_rooms_and_an_item_flying_up_close_move_in_frames_and_come_to_rest()
    {
        var (patient, game) = InTheHouse();
        patient.TapAt(patient.PointOf("ButtonKitchen"));
        for (var frame = 1; frame <= 4; frame++)
            patient.Wait(0.22f).Screenshot($"is-wipe-{frame}");
        // The pictures took 0.88 of the wipe, and this wait gives it time to end. Then the kitchen
        // must be the one room left, with the old one gone.
        patient.Wait(0.5f);
        Assert.Equal(Kitchen, game.CurrentAttempt!.BackgroundController.BGCurrent!.BgType);
        Assert.Single(game.CurrentAttempt.BackgroundController.FindAll<is_Background>());

        patient.TapAt(patient.PointOf("BG_Kitchen/pill_bottle"));
        for (var frame = 1; frame <= 3; frame++)
            patient.Wait(0.15f).Screenshot($"is-close-look-{frame}");
        // The place the item flies to is read from the layer's target rect, and after the last
        // wait the item's centre must match it exactly.
        var target = game.CurrentAttempt.ItemDialogLayer.Find(is_ItemDialogLayer.TargetRectName)!.WorldRect.Center;
        patient.Wait(0.5f);
        Assert.Equal(target, game.CurrentAttempt.ItemDialogLayer.PreviewItem!.Object.WorldRect.Center);
    }
}
