/*
 * Walks one search game from the tour to the last page of the results, as a single journey. The
 * same item is packed, taken out and packed again, so that both an empty and a filled bag are seen
 * before she leaves. At the end the callback given to Begin and the recorded attempt show how the
 * game closed.
 */
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ItemSearchScreensJourneys
{
    [Fact]
    public void She_packs_takes_a_thing_out_again_leaves_the_house_and_reads_the_results_to_the_end()
    {
        var patient = Patient.OnEmptyScreen();
        var done = 0;
        var game = patient.Show<ItemSearch>(Templates.Load(nameof(ItemSearch))!);
        game.Begin(() => done++);
        patient.Press("TutorialButtonX");

        patient.Press("ButtonKitchen").Wait(1.2f).Press("id_card").Press("ButtonTakeIt").Wait(1);
        patient.Sees("LabelinventoryItemCount").Screenshot("is_menu_bar_kitchen");
        patient.Press("ButtonInventory").Sees("inventory_menu_label").Screenshot("is_inventory");
        patient.Press("Scroll View/id_card").Wait(1).Screenshot("is_inventory_detail");
        patient.Press("ItemSubmenu/Button_Right").Wait(1).Sees("inventory_menu_empty_message");
        patient.Press("BackButton").Wait(0.5f);
        // The count is checked in the bag's own data as well, because the empty message alone
        // speaks only for the screen.
        Assert.Equal(0, game.CurrentAttempt!.Inventory.CollectedItemCount);

        patient.Press("id_card").Press("ButtonTakeIt").Wait(1);
        patient.Press("ButtonLeave").Sees("itemsearch_leave_confirm_message").Screenshot("is_leave_confirm");
        patient.Press("ButtonNotYet").DoesNotSee("itemsearch_leave_confirm_message");
        patient.Press("ButtonLeave").Press("ButtonReady").Wait(1.5f).Screenshot("is_results_page_0");
        // Page 0 is already showing after ButtonReady, so the presses start at page 1. Page 6 is
        // given 11 seconds before its picture, the others 4.
        for (var page = 1; page < ResultsScreen_ItemSearch.PageCount; page++)
            patient.Press("NextButton").Wait(page == 6 ? 11 : 4).Screenshot($"is_results_page_{page}");
        patient.Press("ContinueButton").Wait(1);

        // Counting the calls, instead of setting a flag, also catches a game that hands back
        // twice.
        Assert.Equal(1, done);
        var attempt = Assert.Single(game.Data.AttemptData.Values);
        Assert.Equal(Pravu.Records.GameAttemptStatus.MOVE_ON, attempt.Status);
    }
}
