/*
 * Takes a tapped item out of its room, shows it beside its card, and sends it to the inventory or
 * puts it back. Init must run before Preview or EndPreview, as both use the attempt's menu bar,
 * locked while an item is up. PreviewItem carries the state: Preview sets it, and the panel's
 * buttons clear it through EndPreview.
 */
namespace Pravu.Games;

/// <summary>Above the rooms: brings a tapped item up close, with its dialog, one item at a time.</summary>
public sealed partial class is_ItemDialogLayer : Component
{
    public const string TargetRectName = "ItemTargetRect";

    private const float PreviewFlightTime = 0.5f;

    public is_Item? PreviewItem { get; private set; }
    public is_Attempt? CurrentAttempt { get; private set; }

    public is_ItemDialogPanel DialogPanel => field ??= Child<is_ItemDialogPanel>();
    private SceneObject ItemTargetRect => field ??= Child(TargetRectName);

    public void Init(is_Attempt attempt)
    {
        CurrentAttempt = attempt;
        DialogPanel.Init(OnButtonLeaveItClick, OnButtonTakeItClick);
        DialogPanel.SetDisplaySFX("sfx_item_pickup");
    }

    /// <summary>False when another item is already up close: the tapped one stays where it is, and stays draggable.</summary>
    public bool Preview(is_Item item)
    {
        if (PreviewItem.Alive() is not null)
            return false;
        PreviewItem = item;
        // Keeping the world placement lets the flight start from where the item lay, though its
        // parent changes.
        item.Object.SetParent(Object, keepWorldPlacement: true);
        item.TweenTo(ItemTargetRect, PreviewFlightTime);
        item.ToggleOutline(true);
        DialogPanel.Display(item.ItemInfo);
        CurrentAttempt!.MenuBar.Locked = true;
        return true;
    }

    public void EndPreview(bool takeIt)
    {
        // A press with no item up ends here, so no item is sent or put back twice.
        if (PreviewItem.Alive() is not { } item)
            return;
        if (takeIt)
            item.SendToInventory();
        else
            item.PutBack();
        PreviewItem = null;
        DialogPanel.Display(false);
        CurrentAttempt!.MenuBar.Locked = false;
    }

    public void OnButtonLeaveItClick()
    {
        EndPreview(false);
        ItemSearch.PlayEffect(ItemSearch.is_game_pickup_dialog_leave, this);
    }

    public void OnButtonTakeItClick()
    {
        EndPreview(true);
        ItemSearch.PlayEffect(ItemSearch.is_game_pickup_dialog_take, this);
    }
}
