using Pravu.Games;

namespace Pravu.Workbench;

/// <summary>What she does in the hospital-items search.</summary>
public sealed partial class Patient
{
    private const float RoomWipe = 1.2f;
    private const float ItemFlight = 0.8f;

    /// <summary>
    /// Every step of the tour at the start of an attempt, as its arrow shows them. A journey run beside another that
    /// takes the tour names its pictures for itself, as the two cannot write the same file at once.
    /// </summary>
    public Patient TakeTheTour(string shotPrefix = "is-tour")
    {
        Sees("itemsearch_tut_intro", within: 10).Sees("TutorialButtonSkip").Screenshot($"{shotPrefix}-1-intro");
        Press("TutorialButtonNext").Sees("itemsearch_tut_click_kitchen", within: 5).DoesNotSee("TutorialButtonSkip");
        Screenshot($"{shotPrefix}-2-kitchen").Press("ButtonKitchen");
        Sees("itemsearch_tut_click_id_card", within: 5)
            .Screenshot($"{shotPrefix}-3-id-card")
            .Press("BG_Kitchen/id_card");
        Sees("itemsearch_tut_click_take_it", within: 5).Screenshot($"{shotPrefix}-4-take-it").Press("ButtonTakeIt");
        Sees("itemsearch_tut_click_inventory", within: 5).Screenshot($"{shotPrefix}-5-bag").Press("ButtonInventory");
        Sees("itemsearch_tut_click_details", within: 5)
            .Screenshot($"{shotPrefix}-6-details")
            .Press("Scroll View/id_card");
        Sees("itemsearch_tut_click_remove_from_inventory", within: 5)
            .Screenshot($"{shotPrefix}-7-remove")
            .Press("ItemSubmenu/Button_Right");
        Sees("itemsearch_tut_click_inventory_back_button", within: 5)
            .Screenshot($"{shotPrefix}-8-back")
            .Press("BackButton");
        return Sees("itemsearch_tut_end", within: 5)
            .Screenshot($"{shotPrefix}-9-end")
            .Press("TutorialButtonNext")
            .Wait(1);
    }

    /// <summary>The lesson's last words wait for her Done, and it takes her home.</summary>
    public Patient PressDoneOnTheLastWords()
    {
        Sees("hospital_items_last_line_done_label", within: 20).Wait(15).Sees("hospital_items_last_line_done_label");
        return Press("RoutineNextButton").ArrivesIn(Core.MainMenu.SceneName, within: 30);
    }

    /// <summary>Goes to the room by its button and lets the wipe end.</summary>
    public Patient GoToRoom(ITEM_SEARCH_BG_TYPE room) => Press("Button" + room).Wait(RoomWipe);

    /// <summary>Drags each item of the room that is shown onto the bag.</summary>
    public Patient DragIntoTheBag(ITEM_SEARCH_BG_TYPE room, params SEARCH_ITEM[] items)
    {
        foreach (var item in items)
            Drag(PointOf($"BG_{room}/{item}"), PointOf("ButtonInventory")).Wait(ItemFlight);
        return this;
    }

    /// <summary>Taps the item, reads it up close, and takes it or leaves it.</summary>
    public Patient LookAt(ITEM_SEARCH_BG_TYPE room, SEARCH_ITEM item, bool takeIt) =>
        Press($"BG_{room}/{item}").Wait(ItemFlight).Press(takeIt ? "ButtonTakeIt" : "ButtonLeaveIt").Wait(ItemFlight);

    /// <summary>From the results' first page to the last, and the choice at its end.</summary>
    public Patient ReadTheResults(bool playAgain, string shotPrefix = "is-results")
    {
        Wait(1.5f).Screenshot(shotPrefix + "-0");
        for (var page = 1; page < ResultsScreen_ItemSearch.PageCount; page++)
            Press("NextButton").Wait(page == 6 ? 11 : 4).Screenshot($"{shotPrefix}-{page}");
        return Press(playAgain ? "RestartButton" : "ContinueButton").Wait(1.5f);
    }
}
