/*
 * Checks a single result tile without playing a game. Two counts meet on it: the one from this
 * game sets the badge and its grey, the one in her collection decides whether name and picture are
 * shown as known. ShowItem is handed only the tile and the item, so the collection has to be
 * filled before it is called.
 */
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TTPanel_PlaythroughResultsTests
{
    // Found in this game: its count. Found before only: hers, with a grey 0. Never found: "???".
    [Theory]
    [InlineData(2, 3, "2", "Owl", false)]
    [InlineData(0, 3, "0", "Owl", true)]
    [InlineData(0, 0, TT_ItemDisplay.NotFoundCount, "", true)]
    public void A_result_tile_tells_this_game_s_count_and_never_calls_an_item_she_owns_unknown(
        int foundThisGame,
        int inHerCollection,
        string badge,
        string name,
        bool greyBadge
    )
    {
        var patient = Patient.OnEmptyScreen();
        // The collection is static, so it is initialized before the count for this case is set.
        TreasureTrunk_CollectionsPanel.InitializeCollection();
        TreasureTrunk_CollectionsPanel.SetCount("Owl", inHerCollection);
        var tile = patient.Show<TT_ItemDisplay>(TT_ItemDisplay.Tile("Tile"));

        TTPanel_PlaythroughResults.ShowItem(
            tile,
            new TT_Item
            {
                Name = "Owl",
                SpriteName = "Owl_TT",
                Count = foundThisGame,
            }
        );

        Assert.Equal((badge, name), (tile.ItemCount.Text, tile.ItemName.Text));
        Assert.Equal(greyBadge, tile.ItemCountGrey.Enabled);
        // The two greys are independent: with 0 now and 3 in the collection, the badge is grey and
        // the picture is not.
        Assert.Equal(inHerCollection == 0, tile.ItemImageGrey.Enabled);
    }
}
