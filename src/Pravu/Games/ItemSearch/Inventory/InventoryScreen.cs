namespace Pravu.Games;

/// <summary>Her bag: every item of the house, and which of them she has packed.</summary>
public class InventoryScreen : UIElement
{
    public List<TKR_Item> SearchItems { get; } = [];
    public ButtonPanel BackButton => Child<ButtonPanel>("BackButton");
    public Inventory_DetailDialog DetailMenu => Child<Inventory_DetailDialog>();

    public virtual void Init(is_Attempt attempt) { }

    public void AddItem(TKR_Item item) => SearchItems.Add(item);

    public virtual void SetItemAsCollected(is_Item item)
    {
        if (SearchItems.Find(candidate => candidate.Name == item.ItemInfo.Name) is { } packed)
            packed.Collected = true;
    }

    public List<TKR_Item> GetAllItems() => SearchItems;

    public List<TKR_Item> GetCollectedItems() => SearchItems.FindAll(item => item.Collected);
}
