namespace Pravu.Games;

/// <summary>What she packed, scored item by item.</summary>
public class ResultsScreen_ItemSearch : UIElement
{
    private List<TKR_Item> _possible = [];

    public int FinalScore => Sum(item => item.Collected ? item.BringScore : item.LeaveScore);

    public int HighestPossibleScoreWithoutBonuses =>
        Sum(item => item.Priority is ITEM_PRIORITY.IMPORTANT or ITEM_PRIORITY.NICE ? item.BringScore : item.LeaveScore);

    public int FinalScorePlusBonuses => FinalScore;

    public virtual void RunResultsSequence(InventoryScreen inventory, Action<bool, bool> onFinish) =>
        SetInventoryItems(inventory);

    public void SetInventoryItems(InventoryScreen inventory) => _possible = inventory.GetAllItems();

    private int Sum(Func<TKR_Item, int> points) => _possible.Sum(points);
}
