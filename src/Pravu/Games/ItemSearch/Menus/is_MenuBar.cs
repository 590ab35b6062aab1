namespace Pravu.Games;

/// <summary>The bar above the rooms: the room buttons, the bag with its count, leaving and pausing.</summary>
public class is_MenuBar : AdaptiveUIPanel
{
    private CoroutineToggle? _inventoryPunchLoopToggle;

    public bool Locked { get; set; }
    public is_Attempt? CurrentAttempt { get; private set; }
    public CoroutineToggle InventoryPunchLoopToggle => _inventoryPunchLoopToggle ??= new(this, Still());

    public virtual void Init(is_Attempt attempt)
    {
        CurrentAttempt = attempt;
        attempt.BackgroundController.SetBackground(ITEM_SEARCH_BG_TYPE.LivingRoom, 1, false);
    }

    public virtual void OnLeaveClick() { }

    public virtual void SetInventoryItemCount(int items, bool animateButton) { }

    private static Routine Still()
    {
        yield return Wait.Frame;
    }
}
