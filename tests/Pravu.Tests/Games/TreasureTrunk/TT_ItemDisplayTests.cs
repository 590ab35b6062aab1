using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TT_ItemDisplayTests
{
    [Theory]
    [InlineData(0, "???", "")]
    [InlineData(3, "3", "Owl")]
    public void A_tile_shows_a_found_item_with_its_name_and_count_and_hides_one_not_found_yet(
        int count,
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
            }
        );
        Assert.Equal((shownCount, shownName), (tile.ItemCount.Text, tile.ItemName.Text));
        Assert.Equal(count == 0, tile.ItemImageGrey.Enabled);
        Assert.Equal("Owl_TT", tile.ItemImageHelper.Image.Sprite?.Name);
    }
}
