/*
 * Checks the words shown when a playthrough ends: the summary sentence in English and Spanish, and
 * the header above it. Summary and Header are static and take the item count and seconds as
 * arguments, but the summary also reads the selected item type from the game's static state, so
 * the tests set that first.
 */
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkResultsSummaryTests
{
    // English's own words and plurals; Spanish has its own rows below.
    [KeepsItsLanguage]
    [Theory]
    [InlineData(3, 125.7f, "Gems", "", "You found 3 treasures. You held a good posture for 2 minutes and 5 seconds.")]
    [InlineData(1, 61, "Gems", "", "You found 1 treasure. You held a good posture for 1 minute and 1 second.")]
    [InlineData(2, 59.9f, "Bugs", "", "You found 2 bugs. You held a good posture for 59 seconds.")]
    [InlineData(4, 180, "RandomizeAll", "", "You found 4 things. You held a good posture for 3 minutes.")]
    [InlineData(1, 20, "RandomSet", "Food", "You found 1 food item. You held a good posture for 20 seconds.")]
    [InlineData(0, 90, "Animals", "", "You held a good posture for 1 minute and 30 seconds. Keep it up")]
    [InlineData(0, 0.6f, "Animals", "", "No locks were opened this time.")]
    public void The_summary_names_the_items_and_the_time_in_the_singular_or_the_plural(
        int items,
        float seconds,
        string itemType,
        string drawnSet,
        string expected
    )
    {
        // The drawn set matters when the type is RandomSet: with Food drawn, one item is called a
        // food item.
        Patient.OnEmptyScreen();
        (TreasureTrunk.SelectedItemType, TreasureTrunk.SelectedItemType_RandomOption) = (itemType, drawnSet);

        // Seconds are cut, not rounded: 125.7 gives 2 minutes and 5 seconds, 59.9 stays at 59
        // seconds, and 0.6 counts as no time at all. A part that is zero is left out, as in 180.
        // Only the start is compared, because some rows give just the opening of the text.
        Assert.StartsWith(expected, TTPanel_PlaythroughResults.Summary(items, seconds));
    }

    [Theory]
    [InlineData(1, 61, "Encontró 1 tesoro. Mantuvo una buena postura durante 1 minuto y 1 segundo.")]
    [InlineData(5, 120, "Encontró 5 tesoros. Mantuvo una buena postura durante 2 minutos.")]
    [InlineData(2, 45, "Encontró 2 tesoros. Mantuvo una buena postura durante 45 segundos.")]
    public void Spanish_follows_the_same_rules_with_its_own_words(int items, float seconds, string expected)
    {
        var patient = Patient.OnEmptyScreen();
        // The language must be chosen before the summary is built, since its words are looked up
        // then.
        patient.PreferSpanish();
        TreasureTrunk.SelectedItemType = "Gems";

        Assert.Equal(expected, TTPanel_PlaythroughResults.Summary(items, seconds));
    }

    [Fact]
    public void Nothing_found_and_no_good_posture_take_the_header_that_encourages_her()
    {
        Patient.OnEmptyScreen();
        var phrases = Texts.Get("tt_end_of_session_congratulation_phrases").Split('~');

        Assert.Equal(
            Texts.Get("tt_end_of_session_congratulation_replacement"),
            TTPanel_PlaythroughResults.Header(0, 0)
        );
        // Either one item or one second is enough for a congratulation. The phrases are one text
        // split at the tilde, and any of them will do.
        Assert.Contains(TTPanel_PlaythroughResults.Header(0, 1), phrases);
        Assert.Contains(TTPanel_PlaythroughResults.Header(2, 0), phrases);
    }
}
