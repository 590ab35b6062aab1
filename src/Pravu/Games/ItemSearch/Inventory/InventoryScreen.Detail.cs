namespace Pravu.Games;

// The packed item up close, and taking it out of the bag.
public sealed partial class InventoryScreen
{
    public void BringInDetailMenu(InventoryRow detailRow, is_Item item, Vector3 fromPosition)
    {
        (LastDetailRow, CurrentDetailItem) = (detailRow, item.ItemInfo);
        DetailMenu.SetDialogText(item.ItemInfo.DisplayName, item.ItemInfo.InventoryDetail);
        DetailMenu.SetDialogImage(item.Child<Image>(is_Item.ImageName).Sprite);
        DetailMenu.TweenImageToCenter(fromPosition);
        DetailMenu.BringIn(CloseDetailsDelegate, RemoveDelegate);
    }

    public void CloseDetailsDelegate()
    {
        DetailMenu.TweenImageFromCenter(ShowLastSelectedItemImage);
        DetailMenu.Dismiss();
    }

    public void RemoveDelegate()
    {
        RemoveItem();
        DetailMenu.ShowImage(false);
        DetailMenu.Dismiss();
    }

    public void RemoveItem()
    {
        var name = CurrentDetailItem!.Name;
        Log.Warning("Removing item named: " + name);
        ItemScroller.Content.Children.FirstOrDefault(row => row.Name == name)?.DestroyNow();
        SearchItems.Find(item => item.Name == name)?.Collected = false;
        ItemsInInventory.RemoveAll(item => item.ItemInfo.Name == name);
        RefreshCollectedItemCountDisplay(animateRefresh: true);
        DetailMenu.TossImage();
        KeepPlaceInList();
    }

    // The rows below the removed one move up into its place; the rest of the list stays where she was looking.
    private void KeepPlaceInList()
    {
        Layout.Flush();
        ItemScroller.VerticalPosition = Math.Clamp(ItemScroller.VerticalPosition, 0, 1);
    }

    public void ShowLastSelectedItemImage() => LastDetailRow.Alive()?.ShowItemImage(true);
}
