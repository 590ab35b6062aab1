using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkCollectionTimeTests
{
    [Theory]
    [InlineData(3661, "spent 1 hour and 1 minute and 1 second opening locks")]
    [InlineData(7200, "spent 2 hours opening locks")]
    [InlineData(3725, "spent 1 hour and 2 minutes and 5 seconds opening locks")]
    [InlineData(7205, "spent 2 hours and 5 seconds opening locks")]
    [InlineData(60, "spent 1 minute opening locks")]
    [InlineData(125, "spent 2 minutes and 5 seconds opening locks")]
    [InlineData(59, "spent 59 seconds opening locks")]
    [InlineData(1, "spent 1 second opening locks")]
    [InlineData(0, "spent 0 seconds opening locks")]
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
            "Ha pasado 1 hora y 1 segundo abriendo",
            TreasureTrunkCollectionTime.Compose(3601, Texts.Get, TreasureTrunkTimeWords.Current)
        );
    }
}
