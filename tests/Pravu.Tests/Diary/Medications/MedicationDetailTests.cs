/*
 * Pins what FrequencyPart returns for a medication line: nothing when the name is missing or ends
 * the line, and otherwise the text after its first mention, even if the name comes again.
 */
using Pravu.Diary;
using Pravu.Records;

namespace Pravu.Tests;

public class MedicationDetailTests
{
    [Theory]
    [InlineData("Use your inhaler", "")]
    [InlineData("Albuterol - ", "")]
    [InlineData("Albuterol - Twice a day", "Twice a day")]
    [InlineData("Take Albuterol - before Albuterol runs out", "- before Albuterol runs out")]
    public void The_frequency_is_what_the_line_says_after_the_name(string line, string frequency) =>
        Assert.Equal(
            frequency,
            MedicationDetailWindow.FrequencyPart(
                new ActivityDataJson { MedicationName = "Albuterol", MedicationText = line }
            )
        );
}
