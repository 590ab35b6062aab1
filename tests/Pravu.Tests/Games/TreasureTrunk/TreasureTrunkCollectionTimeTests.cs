using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkCollectionTimeTests
{
    [Theory]
    [InlineData(3661, "FOR 1 HOUR AND 1 MINUTE AND 1 SECOND IN ALL")]
    [InlineData(7200, "FOR 2 HOURS IN ALL")]
    [InlineData(3725, "FOR 1 HOUR AND 2 MINUTES AND 5 SECONDS IN ALL")]
    [InlineData(7205, "FOR 2 HOURS AND 5 SECONDS IN ALL")]
    [InlineData(60, "FOR 1 MINUTE IN ALL")]
    [InlineData(125, "FOR 2 MINUTES AND 5 SECONDS IN ALL")]
    [InlineData(59, "FOR 59 SECONDS IN ALL")]
    [InlineData(1, "FOR 1 SECOND IN ALL")]
    [InlineData(0, "FOR 0 SECONDS IN ALL")]
    public void The_time_is_told_in_hours_minutes_or_seconds_each_with_its_own_word(int seconds, string expected)
    {
        Patient.OnEmptyScreen();
        var line = TreasureTrunkCollectionTime.Compose(seconds, Texts.Get, TreasureTrunkTimeWords.Current);
        Assert.EndsWith(expected, line);
        Assert.DoesNotContain("{", line);
    }

    [Fact]
    public void Spanish_drops_and_bends_its_own_words()
    {
        var patient = Patient.OnEmptyScreen();
        patient.PreferSpanish();

        Assert.EndsWith(
            "DURANTE 1 HORA Y 1 SEGUNDO EN TOTAL",
            TreasureTrunkCollectionTime.Compose(3601, Texts.Get, TreasureTrunkTimeWords.Current)
        );
    }
}
