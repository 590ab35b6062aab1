/*
 * Checks the collection screen: its tiles, its headings, its totals and the set at which it opens.
 * Each test puts counts into the panel's static collection, calls Init to build the screen from
 * them, and lets it settle before reading positions and texts. Counts therefore have to be set
 * before Init. The scroll position runs from 1 at the top set, Animals, down to 0 at the bottom
 * set, Gems.
 */
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunk_CollectionsPanelTests
{
    [Fact]
    public void With_nothing_found_every_tile_is_a_shadow_and_the_screen_opens_at_the_last_set()
    {
        var patient = Patient.OnEmptyScreen();
        var panel = Hud.Get<TreasureTrunk_CollectionsPanel>();
        panel.Init();
        patient.Settle().Sees(panel.CountText.Text).Sees(panel.TimeText.Text);
        // Only the end is compared, since the words before the number depend on the language.
        Assert.EndsWith(": 0", panel.CountText.Text);

        var tiles = panel.FindAll<TT_ItemDisplay>();
        // The total is four times the largest set, not the sum of the sets' own sizes.
        Assert.Equal(4 * TreasureTrunkItemArt.LargestSet, tiles.Count);
        Assert.All(tiles, tile => Assert.Equal(TT_ItemDisplay.NotFoundCount, tile.ItemCount.Text));
        Assert.Equal(0, panel.Scroll.VerticalPosition, 2);
    }

    /// <summary>
    /// One item from each of the four sets, top to bottom, so the expected positions lie a third
    /// apart. The last set is tried in Spanish too, where the texts differ in length.
    /// </summary>
    [Theory]
    [InlineData("RedFox", 1, false)]
    [InlineData("Bee", 0.66f, false)]
    [InlineData("Cheese", 0.33f, false)]
    [InlineData("Ruby", 0, false)]
    [InlineData("Ruby", 0, true)]
    public void It_opens_at_the_first_set_that_holds_something_with_its_heading_whole(
        string item,
        float scroll,
        bool spanish
    )
    {
        var patient = Patient.OnEmptyScreen();
        if (spanish)
            patient.PreferSpanish();
        var panel = Hud.Get<TreasureTrunk_CollectionsPanel>();
        TreasureTrunk_CollectionsPanel.SetCount(item, 2);
        panel.Init();
        patient.Settle();

        // The slack of 0.12 is less than half the step between sets, so a neighbouring set cannot
        // pass: 0.66 accepts 0.54 to 0.78, and 0.33 accepts 0.21 to 0.45.
        Assert.InRange(panel.Scroll.VerticalPosition, scroll - 0.12f, scroll + 0.12f);
        var heading = panel.FindAll<TreasureTrunk_Collections_Subset>().First(set => set.CollectedCount > 0).SetLabel;
        var view = panel.Scroll.Viewport.WorldRect;
        // The top edge of the heading has to lie inside the viewport, with half a unit of slack
        // above.
        Assert.InRange(heading.Object.WorldRect.Top, view.Bottom, view.Top + 0.5f);
        patient.Sees(heading.Text);
    }

    [Fact]
    public void Each_set_counts_what_she_found_of_it_and_the_total_and_time_are_told_above()
    {
        var patient = Patient.OnEmptyScreen();
        var panel = Hud.Get<TreasureTrunk_CollectionsPanel>();
        TreasureTrunk_CollectionsPanel.SetCount("Owl", 2);
        // SetCount puts the owls at 2 and this adds one more, so 3 owls and 1 bee give the total
        // of 4 below.
        TreasureTrunk_CollectionsPanel.AddToCollection("Owl");
        TreasureTrunk_CollectionsPanel.SetCount("Bee", 1);
        TreasureTrunk.TotalSeconds_GoodPosture = 3661;

        // Filling the collection again, as the game does each time it opens, keeps the counts.
        TreasureTrunk_CollectionsPanel.InitializeCollection();
        panel.Init();
        patient.Settle().Sees(panel.TimeText.Text).Screenshot("tt_collection");
        Assert.EndsWith(": 4", panel.CountText.Text);
        Assert.Equal(
            TreasureTrunkCollectionTime.Compose(3661, Texts.Get, TreasureTrunkTimeWords.Current),
            panel.TimeText.Text
        );

        // Each set starts with its name, then how many of its kinds she has found of how many: two owls are one kind.
        Assert.Equal(
            (
                TreasureTrunk_Collections_Subset.Heading(
                    TreasureTrunk_ItemType.Animals,
                    1,
                    TreasureTrunkItemArt.Animals.Count
                ),
                TreasureTrunk_Collections_Subset.Heading(
                    TreasureTrunk_ItemType.Bugs,
                    1,
                    TreasureTrunkItemArt.Bugs.Count
                ),
                TreasureTrunk_Collections_Subset.Heading(
                    TreasureTrunk_ItemType.Gems,
                    0,
                    TreasureTrunkItemArt.Gems.Count
                )
            ),
            (panel.AnimalSet.SetLabel.Text, panel.BugsSet.SetLabel.Text, panel.GemsSet.SetLabel.Text)
        );
        var gems = panel.GemsSet.SetLabel.Text;
        Assert.StartsWith(Texts.Get("tt_item_type_name_Gems"), gems);
        // The word boundaries make both numbers stand alone, so the 0 of a 10 would not match.
        Assert.Matches($"\\b0\\b.*\\b{TreasureTrunkItemArt.Gems.Count}\\b", gems);
        // CollectedCount counts items, unlike the heading, which counts kinds: three owls are 3
        // here and 1 there.
        Assert.Equal((3, 1), (panel.AnimalSet.CollectedCount, panel.BugsSet.CollectedCount));
        // The owl is the second kind in the animal set. The first has not been found, so its tile
        // keeps the text of a shadow.
        Assert.Equal("3", panel.AnimalSet.ItemUIList[1].ItemCount.Text);
        Assert.Equal(TT_ItemDisplay.NotFoundCount, panel.AnimalSet.ItemUIList[0].ItemCount.Text);

        patient.Press("TreasureTrunk_CollectionsPanel/DoneButton");
        Assert.False(panel.Showing);
    }
}
