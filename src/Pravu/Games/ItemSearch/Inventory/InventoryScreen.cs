using System.Globalization;
using Pravu.Core;

namespace Pravu.Games;

/// <summary>
/// Her bag: every item of the house, and which of them she has packed. It lists what is in the bag; a row opens the
/// item up close, from where she can take it out again. Closing the bag rebuilds the room, so what she took out is
/// back in its place.
/// </summary>
public sealed partial class InventoryScreen : UIElement
{
    public const int RowSizeAdjustment = -100;

    private const float PackTime = 0.25f;

    public List<TKR_Item> SearchItems => field ??= [];

    /// <summary>The items on screen that went into the bag; a row takes its picture from the one of its name.</summary>
    public List<is_Item> ItemsInInventory => field ??= [];

    public ScrollView ItemScroller => field ??= Child<ScrollView>("Scroll View");
    public RichText InventoryLabel => field ??= Child<RichText>("MenuLabel");
    public RichText CountLabel => field ??= Child<RichText>("Count");
    public RichText EmptyMessage => field ??= Child<RichText>("EmptyMessage");
    public SceneObject HeaderBar => field ??= Child("Header");
    public ButtonPanel BackButton => field ??= Child<ButtonPanel>("BackButton");
    public ButtonPanel RestButton => field ??= Child<ButtonPanel>("RestButton");
    public Inventory_DetailDialog DetailMenu => field ??= Child<Inventory_DetailDialog>("ItemSubmenu");

    public TKR_Item? CurrentDetailItem { get; private set; }
    public is_Attempt? CurrentAttempt { get; private set; }
    public InventoryRow? LastDetailRow { get; private set; }

    public int CollectedItemCount => SearchItems.Count(item => item.Collected);
    public int ItemCount => SearchItems.Count;

    public void Init(is_Attempt currentAttempt)
    {
        CurrentAttempt = currentAttempt;
        // Beside the lesson's own parameters: reloading would clear them in the middle of the lesson.
        ParamsLoader.Instance.LoadParamsBeside(nameof(InventoryScreen));
        InventoryLabel.Text = Texts.Get("inventory_menu_label");
        EmptyMessage.Text = Texts.Get("inventory_menu_empty_message");
        DetailMenu.SetButtonLabelsAndCaptionText(
            Texts.Get("inventory_menu_dialog_left_button_text"),
            Texts.Get("inventory_menu_dialog_right_button_text")
        );
        foreach (var button in (ButtonPanel[])[DetailMenu.LeftButton, DetailMenu.RightButton, BackButton])
            button.SetPressAndReleaseSFX("sfx_button_press_on", "sfx_button_press_off");
        RefreshCollectedItemCountDisplay(animateRefresh: false);
        BackButton.SetPressActions(BackDelegate);
        // Rest is on every screen of the game: from the bag it closes the bag and opens the rest menu.
        RestButton.SetPressActions(RestDelegate);
        RestButton.SetPressAndReleaseSFX("sfx_button_press_on", "sfx_button_press_off");
        currentAttempt.Tutorial.RegisterButtons(RestButton);
        SetDisplaySFX("sfx_open_bag");
        SetDismissSFX("sfx_close_bag");
    }

    public void AddItem(TKR_Item item) => SearchItems.Add(item);

    public List<TKR_Item> GetAllItems() => SearchItems;

    public List<TKR_Item> GetCollectedItems() => SearchItems.FindAll(item => item.Collected);

    public List<TKR_Item> GetUncollectedItems() => SearchItems.FindAll(item => !item.Collected);

    public bool ContainsItem(string itemName) => SearchItems.Exists(item => item.Name == itemName);

    public void SetItemAsCollected(is_Item item)
    {
        if (SearchItems.Find(candidate => candidate.Name == item.ItemInfo.Name) is not { } packed)
            return;
        packed.Collected = true;
        RefreshCollectedItemCountDisplay(animateRefresh: true);
        if (ItemsInInventory.Contains(item))
            return;
        ItemsInInventory.Add(item);
        // Into the bag: it would otherwise lie on the bag's button with the others.
        item.Object.ScaleTo(0, PackTime, Ease.InSine);
    }

    public override void Display(bool show, bool playSounds = true)
    {
        if (show)
        {
            ClearRows();
            BuildInventoryScreen();
        }
        BackButton.Display(show, playSounds);
        base.Display(show, playSounds);
    }

    public void BackDelegate()
    {
        CurrentAttempt!.BackgroundController.RefreshBG();
        Display(false);
    }

    public void RestDelegate()
    {
        BackDelegate();
        CurrentAttempt!.MenuBar.OnPauseClick();
    }

    public void RefreshCollectedItemCountDisplay(bool animateRefresh)
    {
        var count = CollectedItemCount;
        CountLabel.Text = count.ToString(CultureInfo.InvariantCulture);
        ShowListOrEmptyMessage(count);
        CurrentAttempt?.MenuBar.SetInventoryItemCount(count, animateRefresh);
    }

    public void BuildInventoryScreen()
    {
        ShowListOrEmptyMessage(CollectedItemCount);
        foreach (var item in InListOrder(GetCollectedItems()))
        {
            var row = SpawnAndParent<InventoryRow>(nameof(InventoryRow), ItemScroller.Content)!;
            var shown = ItemsInInventory.First(packed => packed.ItemInfo.Name == item.Name);
            row.InitRowResult(this, shown, CurrentAttempt?.Tutorial);
            row.Object.Name = row.Name;
            row.Object.LocalScale = Vector3.One;
            row.MinWidthUpdate(Object.Parent!.Size.X + RowSizeAdjustment);
        }
    }

    // By the names she reads, in her language's alphabet.
    private static IEnumerable<TKR_Item> InListOrder(List<TKR_Item> items)
    {
        var culture = CultureInfo.GetCultureInfo(Texts.LanguageCode);
        return items.OrderBy(item => item.DisplayName, StringComparer.Create(culture, ignoreCase: true));
    }

    public void ClearRows() => ItemScroller.Content.DestroyChildren();

    // The rows follow a window made wider or narrower while the bag is open.
    protected override void OnResized()
    {
        foreach (var row in ItemScroller.Content.Children.Select(child => child.Get<InventoryRow>()))
            row?.MinWidthUpdate(Object.Parent!.Size.X + RowSizeAdjustment);
    }

    private void ShowListOrEmptyMessage(int count)
    {
        EmptyMessage.Object.Active = count == 0;
        ItemScroller.Object.Active = count > 0;
    }
}
