using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkResultsSummaryTests
{
    [Theory]
    [InlineData(
        3,
        125.7f,
        "Gems",
        "",
        "YOU FOUND 3 GEMS, OPENING THE LOCKS WITH 2 MINUTES AND 5 SECONDS OF GOOD POSTURE."
    )]
    [InlineData(1, 61, "Gems", "", "YOU FOUND 1 GEM, OPENING THE LOCKS WITH 1 MINUTE AND 1 SECOND OF GOOD POSTURE.")]
    [InlineData(2, 59.9f, "Bugs", "", "YOU FOUND 2 BUGS, OPENING THE LOCKS WITH 59 SECONDS OF GOOD POSTURE.")]
    [InlineData(4, 180, "RandomizeAll", "", "YOU FOUND 4 THINGS, OPENING THE LOCKS WITH 3 MINUTES OF GOOD POSTURE.")]
    [InlineData(
        1,
        20,
        "RandomSet",
        "Food",
        "YOU FOUND 1 FOOD ITEM, OPENING THE LOCKS WITH 20 SECONDS OF GOOD POSTURE."
    )]
    [InlineData(0, 90, "Animals", "", "YOUR GOOD POSTURE WORKED ON THE LOCKS FOR 1 MINUTE AND 30 SECONDS. KEEP IT UP")]
    [InlineData(0, 0.6f, "Animals", "", "NO LOCKS WERE OPENED THIS TIME.")]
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
    [InlineData(1, 61, "ENCONTRÓ 1 GEMA Y ABRIÓ LOS CANDADOS CON 1 MINUTO Y 1 SEGUNDO DE BUENA POSTURA.")]
    [InlineData(5, 120, "ENCONTRÓ 5 GEMAS Y ABRIÓ LOS CANDADOS CON 2 MINUTOS DE BUENA POSTURA.")]
    [InlineData(2, 45, "ENCONTRÓ 2 GEMAS Y ABRIÓ LOS CANDADOS CON 45 SEGUNDOS DE BUENA POSTURA.")]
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
