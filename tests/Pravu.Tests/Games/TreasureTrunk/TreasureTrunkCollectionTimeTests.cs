using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkCollectionTimeTests
{
    [Theory]
    [InlineData(3661, "SPENT 1 HOUR AND 1 MINUTE AND 1 SECOND OPENING LOCKS")]
    [InlineData(7200, "SPENT 2 HOURS OPENING LOCKS")]
    [InlineData(3725, "SPENT 1 HOUR AND 2 MINUTES AND 5 SECONDS OPENING LOCKS")]
    [InlineData(7205, "SPENT 2 HOURS AND 5 SECONDS OPENING LOCKS")]
    [InlineData(60, "SPENT 1 MINUTE OPENING LOCKS")]
    [InlineData(125, "SPENT 2 MINUTES AND 5 SECONDS OPENING LOCKS")]
    [InlineData(59, "SPENT 59 SECONDS OPENING LOCKS")]
    [InlineData(1, "SPENT 1 SECOND OPENING LOCKS")]
    [InlineData(0, "SPENT 0 SECONDS OPENING LOCKS")]
    public void The_time_is_told_in_hours_minutes_or_seconds_each_with_its_own_word(int seconds, string expected)
    {
        Patient.OnEmptyScreen();
        var line = TreasureTrunkCollectionTime.Compose(seconds, Texts.Get, TreasureTrunkTimeWords.Current);
        Assert.Contains(expected, line);
        Assert.DoesNotContain("{", line);
    }

    [Fact]
    public void Spanish_drops_and_bends_its_own_words()
    {
        var patient = Patient.OnEmptyScreen();
        patient.PreferSpanish();

        Assert.StartsWith(
            "HA PASADO 1 HORA Y 1 SEGUNDO ABRIENDO",
            TreasureTrunkCollectionTime.Compose(3601, Texts.Get, TreasureTrunkTimeWords.Current)
        );
    }
}
