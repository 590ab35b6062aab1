using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkResultsSummaryTests
{
    // English's own words and plurals; Spanish has its own rows below.
    [KeepsItsLanguage]
    [Theory]
    [InlineData(
        3,
        125.7f,
        "Gems",
        "",
        "You found 3 treasures. You opened the locks with 2 minutes and 5 seconds of good posture."
    )]
    [InlineData(
        1,
        61,
        "Gems",
        "",
        "You found 1 treasure. You opened the locks with 1 minute and 1 second of good posture."
    )]
    [InlineData(2, 59.9f, "Bugs", "", "You found 2 bugs. You opened the locks with 59 seconds of good posture.")]
    [InlineData(4, 180, "RandomizeAll", "", "You found 4 things. You opened the locks with 3 minutes of good posture.")]
    [InlineData(
        1,
        20,
        "RandomSet",
        "Food",
        "You found 1 food item. You opened the locks with 20 seconds of good posture."
    )]
    [InlineData(0, 90, "Animals", "", "Your good posture worked on the locks for 1 minute and 30 seconds. Keep it up")]
    [InlineData(0, 0.6f, "Animals", "", "No locks were opened this time.")]
    public void The_summary_names_the_items_and_the_time_in_the_singular_or_the_plural(
        int items,
        float seconds,
        string itemType,
        string drawnSet,
        string expected
    )
    {
        Patient.OnEmptyScreen();
        (TreasureTrunk.SelectedItemType, TreasureTrunk.SelectedItemType_RandomOption) = (itemType, drawnSet);

        Assert.StartsWith(expected, TTPanel_PlaythroughResults.Summary(items, seconds));
    }

    [Theory]
    [InlineData(1, 61, "Encontró 1 tesoro. Abrió los candados con 1 minuto y 1 segundo de buena postura.")]
    [InlineData(5, 120, "Encontró 5 tesoros. Abrió los candados con 2 minutos de buena postura.")]
    [InlineData(2, 45, "Encontró 2 tesoros. Abrió los candados con 45 segundos de buena postura.")]
    public void Spanish_follows_the_same_rules_with_its_own_words(int items, float seconds, string expected)
    {
        var patient = Patient.OnEmptyScreen();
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
        Assert.Contains(TTPanel_PlaythroughResults.Header(0, 1), phrases);
        Assert.Contains(TTPanel_PlaythroughResults.Header(2, 0), phrases);
    }
}
