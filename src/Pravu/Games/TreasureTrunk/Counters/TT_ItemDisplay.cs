namespace Pravu.Games;

/// <summary>One item's tile on the results and in the collection: its picture, name and count, or a grey "???" until found.</summary>
public sealed partial class TT_ItemDisplay : AdaptiveUIPanel
{
    public const float TileWidth = 200;
    public const float TileHeight = 250;
    public const string NotFoundCount = "???";

    public Image Frame => field ??= Get<Image>()!;
    public RichText ItemCount => field ??= Child<RichText>("ItemCount");
    public Image ItemCountPill => field ??= Child<Image>("ItemCountPill");
    public RichText ItemName => field ??= Child<RichText>("ItemName");
    public Image ItemImage => field ??= Child<Image>("ItemImage");

    /// <param name="foundBefore">
    /// On the results, the item is in her collection from an earlier game: it is grey, as it was not found this time,
    /// but named and counted 0 there, since "???" would call it unknown.
    /// </param>
    public void Init(TT_Item item, bool foundBefore = false)
    {
        var found = item.Count >= 1;
        // Its shadow is drawn as a picture of its own, not cut from a grey layer, which the card would draw with
        // programs that nothing else needs.
        if (Sprite.Find(item.SpriteName) is { } picture)
            ItemImage.Sprite = found ? picture : picture.Silhouette();
        ItemImage.Color = found ? Color.White : TTColors.NotFoundShadow;
        ItemName.Text = found || foundBefore ? TTPanel_Game.ShownName(item.SpriteName) : "";
        ItemCount.Text = found || foundBefore ? $"{item.Count}" : NotFoundCount;
        Frame.Color = found ? Color.White : TTColors.NotFoundFrame;
        ItemCountPill.Color = found ? TTColors.Gold : TTColors.NotFoundFrame;
    }
}
