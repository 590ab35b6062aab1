using System.Globalization;
using System.Text.RegularExpressions;

namespace Pravu.Diary;

/// <summary>
/// Dates as the calendar writes them, with month names and the hours of the day from the text tables, so that a
/// screen reads the same on every machine.
/// </summary>
public static partial class CalendarTexts
{
    /// <summary>"December - 2026".</summary>
    public static string MonthAndYear(DateTime date) =>
        Capitalised(MonthName(date)) + " - " + date.Year.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// "December 05, 2026", or in Spanish "1 de enero de 2027": the day's digits come from the text tables too, since
    /// Spanish writes no zero before a day.
    /// </summary>
    public static string LongDate(DateTime date) => LongDate(date, Texts.Get("calendar_long_date_day_format"));

    /// <summary>
    /// "January 1, 2027": the day as the app's other dates write it, for a heading outside the calendar, such as her
    /// earlier check-ins, where "January 01" stood above "December 30" as no other date of the app reads.
    /// </summary>
    public static string PlainLongDate(DateTime date) => LongDate(date, "0");

    private static string LongDate(DateTime date, string dayFormat) =>
        Texts
            .Get("calendar_long_date_format")
            .Replace("{month}", MonthName(date))
            .Replace("{day}", date.Day.ToString(dayFormat, CultureInfo.InvariantCulture))
            .Replace("{year}", date.Year.ToString(CultureInfo.InvariantCulture));

    /// <summary>"02:05 pm": twelve hours, in lower case, written as her language writes them.</summary>
    public static string Time(DateTime date) =>
        (
            date.ToString(Texts.Get("calendar_time_format"), CultureInfo.InvariantCulture)
            + " "
            + Texts.Get(date.Hour < 12 ? "calendar_time_am" : "calendar_time_pm")
        ).ToLowerInvariant();

    /// <summary>"Survey at 02:05 pm: a yellow day". Spanish says one o'clock in the singular ("de la 1:11").</summary>
    public static string ReportHeader(DateTime date, string color) =>
        Texts
            .Get(
                date.Hour % 12 == 1
                    ? "calendar_copd_action_plan_day_report_header_at_one"
                    : "calendar_copd_action_plan_day_report_header"
            )
            .Replace("(time)", Time(date))
            .Replace("(color)", color);

    /// <summary>
    /// Puts the number of surveys where the text has a lone "X". A capital X inside a word, as a translation may
    /// have, is left alone.
    /// </summary>
    public static string WithCount(string text, int count) =>
        LoneX().Replace(text, count.ToString(CultureInfo.InvariantCulture));

    public static string MonthName(DateTime date) =>
        Texts.Get("calendar_month_" + date.Month.ToString(CultureInfo.InvariantCulture));

    [GeneratedRegex(@"(?<![\p{L}\p{N}])X(?![\p{L}\p{N}])")]
    private static partial Regex LoneX();

    private static string Capitalised(string text) =>
        text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}
