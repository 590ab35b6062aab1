/*
 * Plays the search game's bag through presses on the screen, then checks it against the rows
 * drawn, the count labels and the collected items. The tests begin a game on an empty screen
 * through ItemSearchStage, and those that need things in the bag pack them with Take, which works
 * only on items of the room on screen. RowNames and RowPicture read the rows straight from the
 * scroller's content, so they report what the list holds at that moment and need the waits before
 * them.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class InventoryScreenJourneys
{
    [Fact]
    public void An_empty_bag_says_so_opening_it_twice_shows_the_same_rows_and_Rest_works_from_it()
    {
        var patient = Patient.OnEmptyScreen();
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));

        patient.Press("ButtonInventory").Sees("inventory_menu_empty_message").Screenshot("is_inventory_empty");
        patient.Press("BackButton").Take("glasses").Take("book");
        // The bag is opened once and closed again so that the next opening is the second. Rows
        // added again without clearing the first ones would give four names instead of two.
        patient.Press("ButtonInventory").DoesNotSee("inventory_menu_empty_message").Press("BackButton");
        patient.Press("ButtonInventory");

        // Sorted here because this test is about which rows exist, not their order, while a
        // repeated row would still fail the comparison.
        Assert.Equal(["book", "glasses"], RowNames(attempt).Order());
        Assert.Equal("2", attempt.Inventory.CountLabel.Text);

        // Rest works from the bag too: the bag closes and the rest menu opens over the room.
        patient.Press("InventoryScreen/RestButton").Sees("is_pause_menu_title").Screenshot("is_inventory_rest");
        Assert.False(attempt.Inventory.Showing);
        patient.Press("ContinueButton").DoesNotSee("is_pause_menu_text").Press("ButtonKitchen");
    }

    [Fact]
    public void An_item_taken_out_of_the_bag_is_tossed_its_row_goes_and_it_lies_in_its_room_again()
    {
        var patient = Patient.OnEmptyScreen();
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));
        patient.Take("glasses").Take("tablet").Press("ButtonInventory");

        patient.Press("Scroll View/glasses").Wait(0.7f).Sees("glasses_inventory_details");
        // The left button puts the item back in the bag and the right one takes it out. After the
        // left one the row's picture must be fully opaque again, ready for the second press on it.
        patient.Press("ItemSubmenu/Button_Left").Wait(1);
        Assert.Equal(1, RowPicture(attempt, "glasses").Alpha);

        patient.Press("Scroll View/glasses").Wait(0.7f).Hold("ItemSubmenu/Button_Right").Release();
        // Four pictures, six steps apart, cover the first 24 steps after the release. The wait
        // that follows lets the toss finish before the rows are read.
        for (var frame = 1; frame <= 4; frame++)
            patient.Step(6).Screenshot($"is_inventory_toss_{frame}");
        patient.Wait(1);
        Assert.Equal(["tablet"], RowNames(attempt));
        Assert.Equal("1", attempt.MenuBar.GetChild<RichText>("LabelinventoryItemCount")!.Text);
        Assert.DoesNotContain(attempt.Inventory.ItemsInInventory, item => item.ItemInfo.Name == "glasses");

        // The item is pressed in the room and offered again, which shows that it went back to its
        // place and did not merely leave the list.
        patient.Press("BackButton").Press("Rooms/glasses").Sees("ButtonTakeIt");
    }

    [Fact]
    public void Taking_an_item_out_of_a_long_bag_leaves_the_list_where_she_was_looking()
    {
        var patient = Patient.OnEmptyScreen();
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));
        // Seven things here and three from the kitchen make ten rows, so rows[8] below is the
        // ninth of them. The names are read from the screen, which keeps the test free of the sort
        // order.
        foreach (var item in (string[])["book", "newspaper", "tablet", "cell_phone", "glasses", "shoes", "shoes_funny"])
            patient.Take(item);
        patient.Press("ButtonKitchen").Wait(1.2f).Take("id_card").Take("allergy_list").Take("pill_bottle");
        patient.Press("ButtonInventory");
        var rows = RowNames(attempt);

        // Down the list, then one row up from there taken out.
        patient.Press("Scroll View/" + rows[8]).Wait(0.7f).Press("ItemSubmenu/Button_Left").Wait(1);
        // The row just above the one to be removed is the landmark: closing the gap moves only the
        // rows below it, so its top may shift by no more than 1 unless the list itself scrolls.
        var above = attempt.Inventory.ItemScroller.Content.Child(rows[5]);
        var before = above.WorldRect.Top;
        patient.Press("Scroll View/" + rows[6]).Wait(0.7f).Press("ItemSubmenu/Button_Right").Wait(1.5f);

        Assert.DoesNotContain(rows[6], RowNames(attempt));
        Assert.Equal(before, above.WorldRect.Top, 1f);
        Assert.True(attempt.Inventory.ItemScroller.VerticalPosition < 1);
    }

    [Theory]
    [InlineData(LanguagePreference.ENGLISH, new[] { "advance_directive", "allergy_list", "glasses" })]
    [InlineData(LanguagePreference.SPANISH, new[] { "glasses", "advance_directive", "allergy_list" })]
    public void The_bag_lists_its_things_in_the_order_of_her_own_alphabet(LanguagePreference language, string[] order)
    {
        var patient = Patient.OnEmptyScreen();
        // The language is set before the game begins, so the game is built with it. The things are
        // then taken in an order that matches neither expected list.
        ParamsLoader.Instance.SetLanguagePreference(language);
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));
        patient.Take("glasses").Press("ButtonKitchen").Wait(1.2f).Take("allergy_list").Take("advance_directive");

        patient.Press("ButtonInventory").Screenshot($"is_inventory_order_{language}");
        Assert.Equal(order, RowNames(attempt));
        patient.Press("Scroll View/glasses").Wait(0.7f).Screenshot($"is_inventory_item_{language}");
    }

    [Fact]
    public void A_bag_made_in_the_middle_of_a_lesson_keeps_the_texts_that_the_lesson_loaded()
    {
        var patient = Patient.OnEmptyScreen();
        // This text has to be loaded before the game begins, since it is the start of the game
        // that must leave it alone.
        ParamsLoader.Instance.LoadVisibleTextFromXElement(
            XElement.Parse("""<Common><VisibleText name="lesson_only_text">From the lesson</VisibleText></Common>""")
        );
        ItemSearchStage.Begin(patient);

        // A reload of the texts, as a second scene would make, would have dropped it.
        Assert.Equal("From the lesson", Texts.Get("lesson_only_text"));
    }

    /// <summary>
    /// Rows are named after their item's token, and the children come in list order, so this serves
    /// for checks of content and of order alike.
    /// </summary>
    private static List<string> RowNames(is_Attempt attempt) =>
        [.. attempt.Inventory.ItemScroller.Content.Children.Select(row => row.Name)];

    private static Image RowPicture(is_Attempt attempt, string item) =>
        attempt.Inventory.ItemScroller.Content.Child(item).Child<Image>("ItemImage");
}
