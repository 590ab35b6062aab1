/*
 * Puts an item's name and detail on the card and hands presses of its two buttons to the callbacks
 * given to Init. The layer calls Init once per attempt, then Display for each item.
 */
namespace Pravu.Games;

/// <summary>The card beside an item seen up close: its name, what it is, and Leave it or Take it.</summary>
public sealed partial class is_ItemDialogPanel : AdaptiveUIPanel
{
    public const string LeaveButtonName = "ButtonLeaveIt";
    public const string TakeButtonName = "ButtonTakeIt";

    public void Init(Action onLeaveItClick, Action onTakeItClick)
    {
        Bind(LeaveButtonName, "itemsearch_leave_item_button_label", onLeaveItClick);
        Bind(TakeButtonName, "itemsearch_take_item_button_label", onTakeItClick);
    }

    public void Display(TKR_Item itemInfo)
    {
        // Both texts are set before the panel shows, so the previous item's words are not seen.
        SetText("LabelItemName", itemInfo.DisplayName);
        SetText("LabelItemDescription", itemInfo.InventoryDetail);
        Display(true);
    }

    private void Bind(string buttonName, string labelKey, Action onClick)
    {
        var button = Child<ButtonPanel>(buttonName);
        button.SetText(Texts.Get(labelKey));
        button.SetPressActions(onClick);
        button.SetPressAndReleaseSFX(ButtonPanel.DefaultPressSound, ButtonPanel.DefaultReleaseSound);
    }
}
