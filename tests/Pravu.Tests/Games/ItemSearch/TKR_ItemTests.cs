/*
 * Checks the data behind the searchable items: that the house's own items have texts, a priority
 * and sensible points, and that odd or missing settings fall back to neutral and zero. The first
 * test reads the game's real texts, while the two theories load small made-up ones through
 * WithTexts and read them back from an item named "x".
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TKR_ItemTests
{
    [Fact]
    public void Every_item_of_the_house_has_its_words_a_priority_and_points_that_add_up_to_a_fair_game()
    {
        _ = Patient.OnEmptyScreen();
        // An item finds its texts by its name, so the enum's member names double as text keys.
        var items = Enum.GetValues<SEARCH_ITEM>().Select(item => new TKR_Item(item.ToString())).ToList();
        Assert.Equal(19, items.Count);
        foreach (var item in items)
        {
            // A display name equal to its own key would mean that no text was found for it.
            Assert.NotEqual(item.Name + "_display_name", item.DisplayName);
            Assert.NotEqual(item.Name + "_inventory_details", item.InventoryDetail);
            Assert.NotEqual(item.Name + "_results_details", item.ResultsDetail);

            // What should come earns points, and so does what should stay.
            var earns = item.Priority is ITEM_PRIORITY.IMPORTANT or ITEM_PRIORITY.NICE
                ? item.BringScore
                : item.LeaveScore;
            // A nice item may earn 0 for being brought; the other priorities must earn more than 0
            // for the right choice.
            Assert.True(earns > 0 || item.Priority == ITEM_PRIORITY.NICE && earns >= 0, item.Name);
        }
        Assert.Equal(ITEM_PRIORITY.IMPORTANT, new TKR_Item("id_card").Priority);
        Assert.All(
            Enum.GetValues<ITEM_PRIORITY>(),
            priority => Assert.Contains(items, item => item.Priority == priority)
        );
    }

    [Theory]
    [InlineData("important", ITEM_PRIORITY.IMPORTANT)]
    [InlineData("Bad", ITEM_PRIORITY.BAD)]
    [InlineData(" important", ITEM_PRIORITY.NEUTRAL)]
    [InlineData("urgent", ITEM_PRIORITY.NEUTRAL)]
    [InlineData(null, ITEM_PRIORITY.NEUTRAL)]
    public void A_priority_is_read_without_regard_to_case_and_anything_else_is_neutral(
        string? text,
        ITEM_PRIORITY priority
    )
    {
        _ = Patient.OnEmptyScreen();
        var item = WithTexts(("x_priority", text));
        Assert.Equal(priority, item.Priority);
    }

    [Theory]
    [InlineData("-10", -10)]
    [InlineData(" 25 ", 25)]
    [InlineData("+5", 5)]
    [InlineData("ten", 0)]
    [InlineData("2.5", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void A_score_that_is_missing_or_no_whole_number_is_worth_nothing(string? text, int score)
    {
        _ = Patient.OnEmptyScreen();
        var item = WithTexts(("x_bring_score", text), ("x_leave_score", text));
        Assert.Equal((score, score), (item.BringScore, item.LeaveScore));
    }

    private static TKR_Item WithTexts(params (string Key, string? Text)[] texts)
    {
        // A null text gets no entry, which tests a missing key, while "" gives an entry that is
        // there but empty.
        var entries = texts
            .Where(text => text.Text is not null)
            .Select(text => new XElement("VisibleText", new XAttribute("name", text.Key), text.Text));
        ParamsLoader.Instance.LoadVisibleTextFromXElement(new XElement("Common", entries));
        return new TKR_Item("x");
    }
}
