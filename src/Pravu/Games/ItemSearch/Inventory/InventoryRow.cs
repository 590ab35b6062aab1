/*
 * Shows an item of the bag as a row that opens the item's detail menu when pressed. The template
 * builds the row empty, InitRowResult fills it from the item and sets the press action, and a
 * press starts a routine that hands row, item and picture position to the inventory.
 */
namespace Pravu.Games;

/// <summary>One item in her bag: its picture and its name. A press brings it up close.</summary>
public sealed class InventoryRow : ButtonPanel
{
    public const float PictureSize = 110;

    public string Name { get; private set; } = "";
    public is_Item? is_Item { get; private set; }
    public InventoryScreen? Inventory { get; private set; }

    public RichText ItemName => field ??= Child<RichText>("ItemName");
    public Image ItemImage => field ??= Child<Image>("ItemImage");

    /// <summary>
    /// Must run before the row can be pressed, since the routine behind a press relies on the
    /// inventory and item stored here.
    /// </summary>
    public void InitRowResult(InventoryScreen inventory, is_Item item, TutorialSystemBase? tutorialSystem)
    {
        (is_Item, Inventory, Name) = (item, inventory, item.ItemInfo.Name);
        ItemName.Text = item.ItemInfo.DisplayName;
        ItemImage.Sprite = item.Child<Image>(is_Item.ImageName).Sprite;
        SetPressActions(RowDelegate);
        SetPressAndReleaseSFX("sfx_button_press_on", "sfx_button_press_off");
        if (tutorialSystem != null)
            RegisterWithTutorialSystem(tutorialSystem);
    }

    public void RowDelegate() => Run(SwitchToItemDialog());

    /// <summary>
    /// Only the opacity changes, so the picture's object stays active and keeps its position.
    /// </summary>
    public void ShowItemImage(bool show) => ItemImage.Alpha = show ? 1 : 0;

    public void MinWidthUpdate(float width) => GetOrAdd<LayoutElement>().MinWidth = width;

    private Routine SwitchToItemDialog()
    {
        yield return Wait.Frame;
        Inventory!.BringInDetailMenu(this, is_Item!, ItemImage.Object.Position);
        // The picture stays hidden until something calls ShowItemImage(true); the row does not do
        // so itself.
        ShowItemImage(false);
    }

    /// <summary>
    /// The height is 110 + 20 = 130, which leaves the picture the padding of 10 above and below.
    /// </summary>
    [Template(nameof(InventoryRow))]
    private static Node Build() =>
        Kit.Row(
                nameof(InventoryRow),
                Kit.Picture("ItemImage").Fixed(PictureSize, PictureSize),
                Kit.Label("ItemName").Grows(),
                Kit.Icon("Open", "MagnifyPlusOutline", Theme.Primary)
            )
            .Spaced(Theme.Gap)
            .Padded(Edges.Symmetric(Theme.Gap, 10))
            .Tall(PictureSize + 20)
            .Painted(Theme.Paper, Theme.ControlShape)
            .With<Button>()
            .Element<InventoryRow>(showing: true);
}
