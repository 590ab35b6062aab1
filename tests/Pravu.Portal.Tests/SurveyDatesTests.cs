/*
 * Checks the wording of a survey's date and time in both languages. The language comes from the
 * `lang` field of the posted form, so a `Call` with little else in it is enough.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Primitives;

namespace Pravu.Portal.Tests;

/// <summary>The printed plan writes a survey's time as the diary's calendar does.</summary>
public class SurveyDatesTests
{
    /// <summary>
    /// English pads the hour to two digits and Spanish does not; midnight's hour 0 reads as 12 am,
    /// and noon as 12 p. m.
    /// </summary>
    [Theory]
    [InlineData("en", 18, 19, "December 31, 2026, 06:19 pm")]
    [InlineData("en", 9, 5, "December 31, 2026, 09:05 am")]
    [InlineData("en", 0, 30, "December 31, 2026, 12:30 am")]
    [InlineData("es", 18, 19, "31 de diciembre de 2026, 6:19 p. m.")]
    [InlineData("es", 13, 11, "31 de diciembre de 2026, 1:11 p. m.")]
    [InlineData("es", 12, 0, "31 de diciembre de 2026, 12:00 p. m.")]
    public void A_survey_time_reads_as_on_her_calendar(string language, int hour, int minute, string written)
    {
        var form = new FormCollection(new Dictionary<string, StringValues> { ["lang"] = language });
        var call = new Call(null!, form, "", DateTimeOffset.UnixEpoch);

        Assert.Equal(written, SurveyDates.Moment(new DateTime(2026, 12, 31, hour, minute, 0), call));
    }
}
