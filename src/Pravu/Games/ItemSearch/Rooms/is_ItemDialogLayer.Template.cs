namespace Pravu.Games;

public sealed partial class is_ItemDialogLayer
{
    /// <summary>An item seen up close lies on the left, its card on the right, both clear of the menu bar.</summary>
    public static Node Build() =>
        new Node("ItemDialogLayer", is_ItemDialogPanel.Build(), new Node(TargetRectName).Size(420, 420).At(-370, -20))
            .Fill()
            .With<is_ItemDialogLayer>();
}
