namespace Pravu.Games;

/// <summary>One item's tile on the results and in the collection: its picture, name and count, or a grey "???" until found.</summary>
public sealed partial class TT_ItemDisplay : AdaptiveUIPanel
{
    public const float TileWidth = 200;
    public const float TileHeight = 250;
    public const string NotFoundCount = "???";

    public Image Frame => field ??= Get<Image>()!;
    public RichText ItemCount => field ??= Child<RichText>("ItemCount");
    public Mask ItemCountMask => field ??= Child<Mask>("ItemCountMask");
    public Image ItemCountGrey => field ??= Child<Image>("ItemCountGrey");
    public RichText ItemName => field ??= Child<RichText>("ItemName");
    public UIImageHelper ItemImageHelper => field ??= Child<UIImageHelper>("ItemImageMask");
    public Mask ItemImageMask => field ??= Child<Mask>("ItemImageMask");
    public Image ItemImageGrey => field ??= Child<Image>("ItemImageGrey");

    public void Init(TT_Item item)
    {
        if (Sprite.Find(item.SpriteName) is { } picture)
            ItemImageHelper.AddAndSetSprite(picture);
        var found = item.Count >= 1;
        ItemName.Text = found ? TTPanel_Game.ShownName(item.SpriteName) : "";
        ItemCount.Text = found ? $"{item.Count}" : NotFoundCount;
        Frame.Color = found ? Color.White : TTColors.NotFoundFrame;
        ItemCountMask.ShowGraphic = ItemImageMask.ShowGraphic = found;
        ItemCountGrey.Enabled = ItemImageGrey.Enabled = !found;
    }
}
