using System.Globalization;

namespace Pravu.Diary;

/// <summary>
/// Dates as the calendar writes them, with month names and the hours of the day from the text tables, so that a
/// screen reads the same on every machine.
/// </summary>
public static class CalendarTexts
{
    /// <summary>"December - 2026".</summary>
    public static string MonthAndYear(DateTime date) =>
        Capitalised(MonthName(date)) + " - " + date.Year.ToString(CultureInfo.InvariantCulture);

    /// <summary>"December 05, 2026", or in Spanish "05 de diciembre de 2026".</summary>
    public static string LongDate(DateTime date) =>
        Texts
            .Get("calendar_long_date_format")
            .Replace("{month}", MonthName(date))
            .Replace("{day}", date.Day.ToString("00", CultureInfo.InvariantCulture))
            .Replace("{year}", date.Year.ToString(CultureInfo.InvariantCulture));

    /// <summary>"02:05 pm": twelve hours, in lower case.</summary>
    public static string Time(DateTime date) =>
        (
            date.ToString("hh:mm", CultureInfo.InvariantCulture)
            + " "
            + Texts.Get(date.Hour < 12 ? "calendar_time_am" : "calendar_time_pm")
        ).ToLowerInvariant();

    public static string MonthName(DateTime date) =>
        Texts.Get("calendar_month_" + date.Month.ToString(CultureInfo.InvariantCulture));

    private static string Capitalised(string text) =>
        text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}
