/*
 * Checks how treasure-trunk enum names and item sprite names are turned into text and back.
 */
using Pravu.Records;

namespace Pravu.Tests;

public class TTNamesTests
{
    /// <summary>
    /// Case and underscores do not matter, but a number is refused: "2" is not read as an enum
    /// value, as Enum.TryParse would do. A refused text leaves Timed in the out value.
    /// </summary>
    [Theory]
    [InlineData("timed with item limit", true, TreasureTrunk_GameMode.Timed_with_Item_Limit)]
    [InlineData("Timed_with_Item_Limit", true, TreasureTrunk_GameMode.Timed_with_Item_Limit)]
    [InlineData("ENDLESS", true, TreasureTrunk_GameMode.Endless)]
    [InlineData("2", false, TreasureTrunk_GameMode.Timed)]
    [InlineData("Forever", false, TreasureTrunk_GameMode.Timed)]
    [InlineData("", false, TreasureTrunk_GameMode.Timed)]
    public void A_stored_name_reads_back_whatever_its_case_and_blanks(
        string text,
        bool read,
        TreasureTrunk_GameMode mode
    )
    {
        Assert.Equal(read, TTNames.TryParse<TreasureTrunk_GameMode>(text, out var value));
        Assert.Equal(mode, value);
    }

    [Fact]
    public void Names_are_shown_with_blanks_and_items_are_keyed_without_underscores()
    {
        Assert.Equal("Timed with Item Limit", TTNames.Display(TreasureTrunk_GameMode.Timed_with_Item_Limit));
        Assert.Equal("Shoulder Girdle", TTNames.Display(TreasureTrunk_SATCO.Shoulder_Girdle));
        Assert.Equal("RedPanda", TTNames.ItemName("Red_Panda_TT"));
        // Both spellings must give one key, RedPanda, or the same item would be looked up under
        // two names.
        Assert.Equal(TTNames.ItemName("Red_Panda_TT"), TTNames.ItemName("RedPanda_TT"));
    }
}
