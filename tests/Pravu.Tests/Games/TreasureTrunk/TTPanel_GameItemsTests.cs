/*
 * Checks which pictures a game draws for the two choices left to chance, and that each picture has
 * a set word, artwork and a translated name.
 */
using Pravu.Games;
using Pravu.Records;

namespace Pravu.Tests;

public class TTPanel_GameItemsTests
{
    [Fact]
    public void A_bit_of_everything_offers_ten_different_items_each_also_in_a_set()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            // Fixed seeds make every draw repeatable, so a failing draw can be run again.
            Chance.Source = new Random(seed);
            var items = TTPanel_Game.PicturesFor(TTPanel_Game.RandomizeAllChoice);
            Assert.Equal(10, items.Distinct().Count());
            Assert.All(items, item => Assert.NotEqual("no type found", TTPanel_Game.GetItemType(item)));
        }
    }

    [Fact]
    public void A_surprise_set_is_one_whole_set_and_is_named_for_the_results()
    {
        var drawn = new HashSet<string>();
        for (var seed = 0; seed < 40; seed++)
        {
            Chance.Source = new Random(seed);
            var items = TTPanel_Game.PicturesFor(TTPanel_Game.RandomSetChoice);
            // Read after PicturesFor, which is what stores the name of the set it drew.
            var set = TreasureTrunk.SelectedItemType_RandomOption;
            Assert.Equal(TreasureTrunk_CollectionsPanel.ItemSpriteDictionary[set], items);
            drawn.Add(set);
        }
        // Over 40 seeds each of the four sets must turn up at least once and no other name may
        // appear.
        Assert.Equal(["Animals", "Bugs", "Food", "Gems"], drawn.Order());
    }

    /// <summary>
    /// A picture outside the sets gets the "no type found" text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("Lady_Bug_TT", "bug")]
    [InlineData("Red_Fox_TT", "animal")]
    [InlineData("Bread_Loaf_TT", "food")]
    [InlineData("Gold_Coin_TT", "gem")]
    [InlineData("Unicorn_TT", "no type found")]
    public void Each_picture_is_recorded_with_the_word_for_its_set(string sprite, string word) =>
        Assert.Equal(word, TTPanel_Game.GetItemType(sprite));

    [Fact]
    public void Every_item_has_a_picture_and_a_name()
    {
        foreach (var sprite in TreasureTrunkItemArt.All)
        {
            Assert.NotNull(Sprite.Find(sprite));
            var key = TreasureTrunkItemArt.NameKey(TTNames.ItemName(sprite));
            // A text equal to its own key counts as a missing name, so each item needs a real
            // entry.
            Assert.NotEqual(key, Texts.Get(key));
        }
        // Distinct makes a sprite listed twice show up as a count below 24.
        Assert.Equal(24, TreasureTrunkItemArt.All.Distinct().Count());
    }
}
