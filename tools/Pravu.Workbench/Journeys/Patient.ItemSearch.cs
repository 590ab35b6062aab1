using Pravu.Games;

namespace Pravu.Workbench;

/// <summary>What she does in the hospital-items search.</summary>
public sealed partial class Patient
{
    private static ItemSearch Search => ItemSearch.Instance ?? throw new InvalidOperationException("No search game.");

    /// <summary>Every step of the tour at the start of an attempt, as its arrow shows them.</summary>
    public Patient TakeTheTour()
    {
        Sees("itemsearch_tut_intro", within: 10).Screenshot("is-tour-1-intro").Press("TutorialButtonNext");
        Sees("itemsearch_tut_click_kitchen", within: 5).Screenshot("is-tour-2-kitchen").Press("ButtonKitchen");
        Sees("itemsearch_tut_click_id_card", within: 5).Screenshot("is-tour-3-id-card").Press("BG_Kitchen/id_card");
        Sees("itemsearch_tut_click_take_it", within: 5).Screenshot("is-tour-4-take-it").Press("ButtonTakeIt");
        Sees("itemsearch_tut_click_inventory", within: 5).Screenshot("is-tour-5-bag").Press("ButtonInventory");
        Sees("itemsearch_tut_click_details", within: 5).Screenshot("is-tour-6-details").Press("Scroll View/id_card");
        Sees("itemsearch_tut_click_remove_from_inventory", within: 5)
            .Screenshot("is-tour-7-remove")
            .Press("ItemSubmenu/Button_Right");
        Sees("itemsearch_tut_click_inventory_back_button", within: 5).Screenshot("is-tour-8-back").Press("BackButton");
        return Sees("itemsearch_tut_end", within: 5).Screenshot("is-tour-9-end").Press("TutorialButtonNext").Wait(1);
    }
}
