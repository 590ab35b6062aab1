using System.Globalization;

namespace Pravu.Portal;

/// <summary>Days and times as a patient reads them on paper, in her language, whatever the server's culture.</summary>
internal static class SurveyDates
{
    private static readonly string[] s_english =
    [
        "January",
        "February",
        "March",
        "April",
        "May",
        "June",
        "July",
        "August",
        "September",
        "October",
        "November",
        "December",
    ];

    private static readonly string[] s_spanish =
    [
        "enero",
        "febrero",
        "marzo",
        "abril",
        "mayo",
        "junio",
        "julio",
        "agosto",
        "septiembre",
        "octubre",
        "noviembre",
        "diciembre",
    ];

    /// <summary>"December 28, 2026", or "28 de diciembre de 2026".</summary>
    public static string Day(DateOnly day, Call call) =>
        call.InLanguage(
            string.Create(CultureInfo.InvariantCulture, $"{s_english[day.Month - 1]} {day.Day}, {day.Year}"),
            string.Create(CultureInfo.InvariantCulture, $"{day.Day} de {s_spanish[day.Month - 1]} de {day.Year}")
        );

    /// <summary>"December 28, 2026, 07:40 pm", or "28 de diciembre de 2026, 7:40 p. m.".</summary>
    public static string Moment(DateTime time, Call call) =>
        Day(DateOnly.FromDateTime(time), call) + ", " + Time(time, call);

    /// <summary>As the diary's calendar writes a survey's time, so that her copy on paper reads as her screen did.</summary>
    private static string Time(DateTime time, Call call) =>
        time.ToString(call.InLanguage("hh:mm", "h:mm"), CultureInfo.InvariantCulture)
        + " "
        + (time.Hour < 12 ? call.InLanguage("am", "a. m.") : call.InLanguage("pm", "p. m."));
}
