/*
 * Shows one collection tile on an empty screen for each case, then checks its texts, its sprite
 * and the colours painted. Init decides the look from the item's count and from whether it was
 * found before, and the helper At reads single pixels of the captured picture.
 */
using Pravu.Games;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

public class TT_ItemDisplayTests
{
    /// <summary>On the results, an item found in an earlier game but not in this one is grey, and named.</summary>
    [Theory]
    [InlineData(0, false, "???", "")]
    [InlineData(0, true, "0", "Owl")]
    [InlineData(3, false, "3", "Owl")]
    public void A_tile_shows_a_found_item_with_its_name_and_count_and_one_not_found_yet_as_a_grey_shadow(
        int count,
        bool foundBefore,
        string shownCount,
        string shownName
    )
    {
        var patient = Patient.OnEmptyScreen();
        var tile = patient.Show<TT_ItemDisplay>(TT_ItemDisplay.Tile("Tile"));
        tile.Init(
            new TT_Item
            {
                Name = "Owl",
                SpriteName = "Owl_TT",
                Count = count,
            },
            foundBefore
        );
        // An empty name is compared as it is, without looking up a text for it.
        Assert.Equal(
            (shownCount, shownName == "" ? "" : Texts.Get($"tt_item_{shownName}")),
            (tile.ItemCount.Text, tile.ItemName.Text)
        );
        Assert.Equal("Owl_TT", tile.ItemImage.Sprite?.Name);

        using var picture = CanvasPainter.Capture(Color.White);
        var (owl, pill) = (tile.ItemImage.Object.WorldRect, tile.ItemCountPill.Object.WorldRect);
        var found = count > 0;
        // Grey follows this game's count alone: with count 0 and foundBefore true the owl is named
        // but still a shadow.
        Assert.Equal(!found, At(picture, owl.Center) == TTColors.NotFoundShadow.ToSkia());
        Assert.Equal(
            (found ? TTColors.Gold : TTColors.NotFoundFrame).ToSkia(),
            At(picture, new(pill.Left + 10, pill.Center.Y))
        );
    }

    private static SKColor At(SKBitmap picture, Vector2 point)
    {
        // Layout positions must be turned into pixels before the bitmap is read.
        var pixel = Screen.ToPixel(point);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
