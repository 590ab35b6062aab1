/*
 * Turns dates and durations into text and reads dates back, in the invariant culture, so regional
 * settings change nothing. ParseDate builds on TryParseDate, and the precise format is shared
 * through one constant.
 */
using System.Globalization;

namespace Pravu.UI;

public static partial class Utilities
{
    /// <summary>
    /// Hyphens stand in for the colons of the time, and zz gives the signed offset hours: 14:07:09
    /// at UTC+1 ends in "14-07-09.0000 +0100".
    /// </summary>
    public const string XMLFriendlyDateTimeFormat = "yyyy'-'MM'-'dd' 'HH'-'mm'-'ss'.'ffff' 'zz00";

    /// <summary>"1:05" for 65 seconds. Whole hours are dropped.</summary>
    public static string FormatToMinutesAndSeconds(float sourceSeconds)
    {
        // Rounding to whole milliseconds carries 59.9996 seconds up to "1:00", while 59.9 stays
        // "0:59".
        var duration = TimeSpan.FromMilliseconds(Math.Round(sourceSeconds * 1000.0));
        return FormattableString.Invariant($"{duration.Minutes}:{duration.Seconds:00}");
    }

    public static string DatetimeNowPreciseXMLFriendly() => DateTimeToPreciseXMLFriendlyString(Clock.Now);

    public static string DateTimeToPreciseXMLFriendlyString(DateTime time) =>
        time.ToString(XMLFriendlyDateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads a date with the month before the day, or an ISO 8601 one.</summary>
    public static bool TryParseDate(string? valueAsString, out DateTime date) =>
        DateTime.TryParse(valueAsString, CultureInfo.InvariantCulture, out date);

    public static DateTime ParseDate(string? valueAsString, DateTime defaultDateTime) =>
        TryParseDate(valueAsString, out var date) ? date : defaultDateTime;

    /// <summary>"3/5/2024 2:07:09 PM".</summary>
    public static string DateTimeToUSRegionString(DateTime dt) =>
        dt.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);
}
