/*
 * Checks the sentence TreasureTrunkCollectionTime.Compose makes from a number of seconds, in
 * English and in Spanish. Units that come to zero are left out, so 7205 gives 2 hours and 5
 * seconds, but a time of 0 still says 0 seconds.
 */
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkCollectionTimeTests
{
    // English's own words and plurals.
    [KeepsItsLanguage]
    [Theory]
    [InlineData(3661, "with 1 hour and 1 minute and 1 second of good posture")]
    [InlineData(7200, "with 2 hours of good posture")]
    [InlineData(3725, "with 1 hour and 2 minutes and 5 seconds of good posture")]
    [InlineData(7205, "with 2 hours and 5 seconds of good posture")]
    [InlineData(60, "with 1 minute of good posture")]
    [InlineData(125, "with 2 minutes and 5 seconds of good posture")]
    [InlineData(59, "with 59 seconds of good posture")]
    [InlineData(1, "with 1 second of good posture")]
    [InlineData(0, "with 0 seconds of good posture")]
    public void The_time_is_told_in_hours_minutes_or_seconds_each_with_its_own_word(int seconds, string expected)
    {
        Patient.OnEmptyScreen();
        var line = TreasureTrunkCollectionTime.Compose(seconds, Texts.Get, TreasureTrunkTimeWords.Current);
        Assert.Contains(expected, line);
        // A brace left in the line would be a placeholder that was never filled.
        Assert.DoesNotContain("{", line);
    }

    [Fact]
    public void Spanish_drops_and_bends_its_own_words()
    {
        var patient = Patient.OnEmptyScreen();
        patient.PreferSpanish();

        // 3601 is one hour, no minutes and one second: the minutes drop out and both words stay
        // singular.
        Assert.StartsWith(
            "En total, abrió candados con 1 hora y 1 segundo de buena postura",
            TreasureTrunkCollectionTime.Compose(3601, Texts.Get, TreasureTrunkTimeWords.Current)
        );
    }
}
